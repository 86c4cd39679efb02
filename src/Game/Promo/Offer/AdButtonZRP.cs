/*
 * Slides a button in when Init hands it an app, and opens the popup that the loader built. Until
 * Init has run, OnShow does nothing and OpenADPopup has no popup to show.
 */
namespace Vroomery.Game;

/// <summary>The street's button that opens the offer at any time. Such a show is not counted.</summary>
public sealed class AdButtonZRP : Component
{
    public CataloguePicture _rawImage = null!;
    public Vector2 _hidePosition, _showPosition;
    public float _durationTween = 1;
    public UiRect _rectTransform = null!;

    AdContainer? _adContainer;
    string? _jsonKey;
    AdBannerZRP? _adBannerZrp;
    bool _isInit;
    Tween? _moveTween;

    public void Init(string jsonKey, AdContainer adContainer, AdBannersPopupLoader adBannersPopupLoader)
    {
        (_jsonKey, _adContainer, _adBannerZrp) = (jsonKey, adContainer, adBannersPopupLoader.ADBannerZrp);
        Node.Active = _isInit = true;
        _rawImage.Show(_adContainer, ImagePropertyType.iconbutton);
        // Comes after Show, because the size is taken from the texture that Show loads.
        _rawImage.TakeOwnSize();
        OnShow();
    }

    public void OnShow()
    {
        if (_isInit)
            SlideTo(_showPosition);
    }

    public void OnHide() => SlideTo(_hidePosition);

    public void OpenADPopup() => _adBannerZrp?.Show();

    void SlideTo(Vector2 position)
    {
        // Ends the slide under way, so that two tweens do not pull the rect to different places.
        _moveTween?.Kill();
        _moveTween = _rectTransform.SlideTo(position, _durationTween);
    }
}
