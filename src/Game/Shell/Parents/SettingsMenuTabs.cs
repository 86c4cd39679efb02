/*
 * Choosing a tab passes its type to each entry of _tabs, which compares it with its own and
 * switches its body on or off. The title bar follows the scroll view instead: OnScroll decides and
 * HideTitleBar moves. Both need WhenWoken to have run first, since it gives the tabs their owner
 * and records where the bar and the close button rest.
 */
namespace Vroomery.Game;

/// <summary>
/// Tab indices are cast straight to this, so the order matters: 0 opens Settings, 1 Downloads.
/// </summary>
public enum TabType { Settings, Downloads }

/// <summary>Switches the tabs of the parents' corner, and slides its title bar out of the way while the body is scrolled down.</summary>
public sealed partial class SettingsMenuTabs : Component
{
    /// <summary>
    /// The gap stops flicker: at 0.92 a shown bar stays and a hidden one stays hidden.
    /// </summary>
    const float HideBelow = 0.9f, ShowAbove = 0.95f;
    const float BarSeconds = 0.5f, ResetSeconds = 0.2f;

    public ScrollView? _rect;
    public UiRect _titleBar = null!, _closeButton = null!;

    /// <summary>The tab that it opens on.</summary>
    public TabType _activeTab;

    public Tabs[] _tabs = [];
    public float _titleBarOffsetY = 120, _closeButtonOffsetY = 25;

    Vector2 _titleBarPosition, _closeButtonPosition;
    bool _titleBarHide;

    public void SelectTab(int index)
    {
        Select((TabType)index, withAnimation: true);
        ForParentsPopup.ReportTap("");
    }

    public void SelectWithOutAnimationTab(int index)
    {
        Select((TabType)index, withAnimation: false);
        ForParentsPopup.ReportTap("", tab: "moreapps");
    }

    public void HideTitleBar(bool hide)
    {
        this.KillTweens();
        _titleBarHide = hide;
        var up = hide ? Vector2.UnitY : Vector2.Zero;
        // Measured from the recorded rest, not the current offset, so repeated or interrupted
        // calls never add up.
        _titleBar.SlideTo(_titleBarPosition + up * _titleBarOffsetY, BarSeconds).OwnedBy(this);
        _closeButton.SlideTo(_closeButtonPosition + up * _closeButtonOffsetY, BarSeconds).OwnedBy(this);
    }

    public void ResetScroll()
    {
        _rect?.Velocity = Vector2.Zero;
        _rect?.Content.SlideTo(_rect.Content.Offset with { Y = 0 }, ResetSeconds);
    }

    protected override void WhenWoken()
    {
        foreach (var tab in _tabs)
            tab.SettingsMenu = this;
        (_titleBarPosition, _closeButtonPosition) = (_titleBar.Offset, _closeButton.Offset);
    }

    protected override void WhenEnabled()
    {
        _rect?.Changed.Raised += OnScroll;
        Select(_activeTab, withAnimation: true);
    }

    protected override void WhenDisabled()
    {
        _rect?.Changed.Raised -= OnScroll;
        // Stops the slides before the offsets are restored, or they would move them again.
        this.KillTweens();
        _titleBarHide = false;
        _rect?.Content.Offset = Vector2.Zero;
        (_titleBar.Offset, _closeButton.Offset) = (_titleBarPosition, _closeButtonPosition);
    }

    void Select(TabType type, bool withAnimation)
    {
        foreach (var tab in _tabs)
            tab.SetActiveTab(type, withAnimation);
    }

    void OnScroll()
    {
        if (_titleBarHide ? _rect?.NormalisedY > ShowAbove : _rect?.NormalisedY < HideBelow)
            HideTitleBar(!_titleBarHide);
    }
}
