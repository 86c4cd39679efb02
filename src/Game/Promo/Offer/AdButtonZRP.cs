namespace Vroomery.Game;

/// <summary>The street's button that opens the offer at any time. Such a show is not counted.</summary>
public sealed class AdButtonZRP : Component
{
    public CataloguePicture _rawImage = null!;
    public Vector2 _hidePosition, _showPosition;
    public float _durationTween = 1;
    public UiRect _rectTransform = null!;

    AdBannerZRP? _adBannerZrp;
    Tween? _moveTween;

    public void Init(AdContainer adContainer, AdBannersPopupLoader adBannersPopupLoader)
    {
        _adBannerZrp = adBannersPopupLoader.ADBannerZrp;
        Node.Active = true;
        _rawImage.Show(adContainer, ImagePropertyType.iconbutton);
        _rawImage.TakeOwnSize();
        OnShow();
    }

    public void OnShow()
    {
        if (_adBannerZrp is not null)
            SlideTo(_showPosition);
    }

    public void OnHide() => SlideTo(_hidePosition);

    public void OpenADPopup() => _adBannerZrp?.Show();

    void SlideTo(Vector2 position)
    {
        _moveTween?.Kill();
        _moveTween = _rectTransform.SlideTo(position, _durationTween);
    }
}
