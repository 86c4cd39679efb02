namespace Vroomery.Game;

/// <summary>Lets a list drift sideways without end. It waits while it is dragged, and then goes on the way it was dragged.</summary>
public sealed class UIAutoScroll : Component
{
    /// <summary>A list that was flung is left alone until it is slower than this.</summary>
    const float FlingSpeed = 100;

    /// <summary>Times <see cref="smoothValue"/>, the drift in one frame, in the list's own units.</summary>
    public float scrollSpeed = 2;

    public float smoothValue = 0.5f;
    public float scrollSpeedForPhone = 2, scrollSpeedForTablet = 1.5f;
    public bool initOnStart;

    ScrollView? _scrollRect;
    bool _blockMove;
    float _touchPositionX;
    int _scrollDirection = -1;

    public void InitUiAutoScroll(ScrollView scrollRect) => _scrollRect = scrollRect;

    public void ChangeScrollSpeed(bool isTablet) => scrollSpeed = isTablet ? scrollSpeedForTablet : scrollSpeedForPhone;

    protected override void WhenStarted()
    {
        if (initOnStart)
            InitUiAutoScroll(Require<ScrollView>());
    }

    protected override void EachFrame()
    {
        if (!_blockMove && _scrollRect.IsAlive() && MathF.Abs(_scrollRect.Velocity.X) <= FlingSpeed)
            _scrollRect.Content.Offset += Vector2.UnitX * Maths.Lerp(0, scrollSpeed * _scrollDirection, smoothValue);
    }

    protected override void WhenDragBegan() => (_blockMove, _touchPositionX) = (true, Finger.Position.X);

    protected override void WhenDragEnded()
    {
        _blockMove = false;
        if (Finger.Position.X != _touchPositionX)
            _scrollDirection = Finger.Position.X > _touchPositionX ? 1 : -1;
    }

    protected override void WhenPauseChanged(bool isPaused) => _blockMove = isPaused;
}
