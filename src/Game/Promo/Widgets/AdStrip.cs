namespace Vroomery.Game;

/// <summary>Base of a row of apps that slides in and out.</summary>
public abstract class AdStrip : AdComponentBase
{
    public readonly Hook _onHide = new();
    public UiRect _content = null!;
    public Fader _canvasGroup = null!;
    public ScrollView _scrollRect = null!;
    public AdPanelIcon iconTemplate = null!;
    public Vector2 _hideContentPosition = new(0, -2048);
    public float _durationTween = 0.3f;

    protected readonly List<AdPanelIcon> _icons = [];

    Tween? _tweenMove, _tweenFade;

    public virtual void PressIcon(AdContainer adContainer) => Signals.Get<OpenAppStore>().Dispatch(adContainer);

    /// <summary>
    /// Leaves out an app whose picture cannot be shown, one set aside since the list arrived say: a blank tile would still open a
    /// store. A strip left with none hides. The picture is fetched again at the next start.
    /// </summary>
    protected override void OnInit()
    {
        foreach (var app in AdContainers)
        {
            var icon = iconTemplate.Node.Copy(_scrollRect.Content.Node).Require<AdPanelIcon>();
            icon.InitIcon(app, PressIcon);
            if (icon.rawImage.IsShown)
                _icons.Add(icon);
            else
                icon.Node.DestroyNow();
        }
        _content.Node.Active = _icons.Count > 0;
    }

    protected override void OnShow()
    {
        Node.Active = true;
        Slide(Vector2.Zero, alpha: 1);
    }

    protected override void OnHide() => Slide(_hideContentPosition, alpha: 0).Then(_onHide.Raise);

    /// <summary>Joins the row's ends, with the icons as far apart as they stand now.</summary>
    protected void CloseRing(UiScrollBase ring)
    {
        if (ring.Items.Count > 0)
            return;

        Canvas.ArrangeTree(_scrollRect.Content.Node);
        ring.Offset = Vector2.Distance(_icons[0].Require<UiRect>().Offset, _icons[1].Require<UiRect>().Offset);
        ring.Init();
        _scrollRect.Enabled = true;
    }

    Tween Slide(Vector2 to, float alpha)
    {
        _tweenMove?.Kill();
        _tweenFade?.Kill();
        _tweenFade = _canvasGroup.FadeTo(alpha, _durationTween);
        return _tweenMove = _content.Node.MoveLocalTo(to.AtZ(), _durationTween);
    }
}
