namespace Vroomery.Game;

/// <summary>A strip of icons. A few stand still, spread out; more go round in a ring.</summary>
public class AdPanel : AdStrip
{
    const int FewestToScroll = 5;
    const float TabletAspect = 1.4f;

    public UiScrollBase _uiScrollBase = null!;
    public RowLayout _horizontalLayoutGroup = null!;
    public float _spacingForTablets = 180, _spacingForPhone = 280;

    /// <summary>Its shape decides the spacing. None for a strip on an overlay, which goes by the window's.</summary>
    public Camera? _camera;

    protected float Aspect => _camera.IfAlive()?.Aspect ?? Screen.Aspect;
    protected bool IsTablet => Aspect < TabletAspect;

    protected override void OnShow()
    {
        base.OnShow();
        if (_icons.Count >= FewestToScroll)
        {
            CloseRing(_uiScrollBase);
        }
        else
        {
            _scrollRect.Enabled = false;
            SpaceByAspect();
        }
    }

    protected void SpaceByAspect() => _horizontalLayoutGroup.Spacing = IsTablet ? _spacingForTablets : _spacingForPhone;
}
