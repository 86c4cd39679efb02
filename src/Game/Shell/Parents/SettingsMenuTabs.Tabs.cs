namespace Vroomery.Game;

public sealed partial class SettingsMenuTabs
{
    /// <summary>One tab. The scene places it unselected.</summary>
    public sealed class Tabs
    {
        const float SlideDistance = 100, SlideSeconds = 0.3f;

        public TabType _type;
        public Label _head = null!;
        public UiRect _content = null!;

        /// <summary>Marks the Downloads tab as advertising while that is selected.</summary>
        public Node? _adLabel;

        public Colour _activeTextColor = new(0.59f, 0.59f, 0.59f), _inactiveTextColor = new(0.76f, 0.76f, 0.76f);

        /// <summary>The owner, which fills this in itself.</summary>
        public SettingsMenuTabs SettingsMenu = null!;

        bool _isFirstOpen = true, _isActive;
        Tween? _showTween;
        float _restX;

        public void SetActiveTab(TabType type, bool withAnimation)
        {
            if (_isActive == (type == _type))
                return;

            if (!_isFirstOpen)
                SettingsMenu.HideTitleBar(false);
            _adLabel?.Active = type == TabType.Downloads;
            (_isFirstOpen, _isActive) = (false, type == _type);
            _head.Colour = _isActive ? _activeTextColor : _inactiveTextColor;
            _content.Node.Active = _isActive;
            if (_isActive && withAnimation)
                SlideIn(_content.Node);
        }

        void SlideIn(Node body)
        {
            // A slide that is cut short has not left the body where it rests.
            if (_showTween?.IsRunning != true)
                _restX = body.LocalPosition.X;
            _showTween?.Kill();
            body.LocalPosition = body.LocalPosition with { X = _restX + SlideDistance };
            _showTween = body.MoveLocalXTo(_restX, SlideSeconds);
        }
    }
}
