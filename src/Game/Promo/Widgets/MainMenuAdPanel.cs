namespace Vroomery.Game;

/// <summary>The menu's strip. It rises when its apps arrive with their pictures, and drifts by itself if they are enough.</summary>
public sealed class MainMenuAdPanel : AdPanel
{
    const float HorizontalInitTime = 0.5f, RiseSeconds = 0.3f;
    const float WideAspect = 2.16f;

    public UIAutoScroll uiAutoScroll = null!;
    public Vector2 _showPosition;

    /// <summary>The fewest icons that drift, by the window's shape. Each is at least 2.</summary>
    public int tabletCountOfIconsForInfiniteScroll, iphoneCountOfIconsForInfiniteScroll, iphoneXcountOfIconsForInfiniteScroll;

    public StartSceneCar? _startSceneCar;

    Tween? _popupMove;

    int FewestToDrift =>
        IsTablet ? tabletCountOfIconsForInfiniteScroll
        : Aspect > WideAspect ? iphoneXcountOfIconsForInfiniteScroll
        : iphoneCountOfIconsForInfiniteScroll;

    public override void PressIcon(AdContainer adContainer)
    {
        if (AdvertisingInstallApps.GetAppIsWasBeenInstalled(adContainer.UrlScheme))
            UIController.instance!.parentGateNumber!.Show(() => Device.Current.OpenApp(adContainer.UrlScheme!));
        else
            base.PressIcon(adContainer);
    }

    /// <summary>Also turns the camera's aim over, which lifts the car clear of the strip.</summary>
    public void ShowAfterIconsLoaded(Action? onComplete)
    {
        _popupMove?.Kill();
        _startSceneCar?.cameraDoubler *= -1;
        _popupMove = Node.MoveLocalYTo(_showPosition.Y, RiseSeconds).Then(onComplete);
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (_icons.Count == 0)
            return;

        ShowAfterIconsLoaded(null);
        SpaceByAspect();
        if (_icons.Count < FewestToDrift)
        {
            _scrollRect.Enabled = true;
            return;
        }

        uiAutoScroll.ChangeScrollSpeed(IsTablet);
        After(HorizontalInitTime, () =>
        {
            CloseRing(_uiScrollBase);
            uiAutoScroll.InitUiAutoScroll(_scrollRect);
        });
    }
}
