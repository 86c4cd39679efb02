/*
 * Picks a random app from those not flagged as installed and slides its picture in; a tap asks for
 * that app's store page. The list's arrival and each call of Show lead to OnShow, which picks
 * again.
 */
namespace Vroomery.Game;

/// <summary>A button that slides in with one app, picked anew each time from those that are not installed.</summary>
public sealed class AdButton : AdComponentBase
{
    public CataloguePicture _rawImage = null!;
    public ImagePropertyType _imageType;
    public Vector2 _showPosition;
    public float _durationTween = 1;
    public UiRect _rectTransform = null!;

    Vector2 _hidePosition;
    Tween? _moveTween;

    public AdContainer ADContainer { get; private set; } = null!;

    public void TryGoToStore() => Signals.Get<OpenAppStore>().Dispatch(ADContainer);

    /// <summary>
    /// The place held on waking is the hidden one, so it is read before a slide moves the rect.
    /// </summary>
    protected override void OnAwakened() => _hidePosition = _rectTransform.Offset;

    protected override void OnInit() => OnShow();

    protected override void OnShow()
    {
        // FindAll makes a new list, so the loader's own keeps its apps.
        AdContainers = AdContainers.FindAll(app => !AdvertisingInstallApps.GetAppIsWasBeenInstalled(app.UrlScheme));
        if (AdContainers.Count == 0)
            return;

        ADContainer = Dice.Pick(AdContainers);
        _rawImage.Show(ADContainer, _imageType);
        _rawImage.TakeOwnSize();
        SlideTo(_showPosition);
    }

    protected override void OnHide() => SlideTo(_hidePosition);

    void SlideTo(Vector2 position)
    {
        _moveTween?.Kill();
        _moveTween = _rectTransform.SlideTo(position, _durationTween);
    }
}
