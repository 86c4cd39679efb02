namespace Vroomery.Game;

/// <summary>A strip that shows one banner at a time.</summary>
public sealed class AdBanners : AdStrip
{
    public UiScrollBase _uiInfiniteScroll = null!;
    public Node _arrowsParent = null!;

    protected override void OnInit()
    {
        base.OnInit();
        _arrowsParent.Active = _scrollRect.Enabled = _icons.Count > 1;
        if (_icons.Count > 1)
            CloseRing(_uiInfiniteScroll);
    }
}
