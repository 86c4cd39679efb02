namespace Vroomery.Game;

/// <summary>Decides when parents are asked to rate the game: by a button from the second session on, and three times by itself.</summary>
public sealed class RateManager : Component
{
    const string ButtonKey = "show_rate_button";
    const string FirstKey = "show_native_first_rate", ThirdKey = "show_native_third_rate", FourthKey = "show_native_fourth_rate";
    const string UsualStorePath = "/s/gi3ts";

    public static RateManager? instance;

    /// <summary>Set at a finish, and cleared by the next garage.</summary>
    public bool isStartFromRace;

    bool _isRateShownInSession;

    static UserPreferences Profile => UserPreferences.Instance;
    static RatePopup? Popup => UIController.instance.IfAlive()?.ratePopup.IfAlive();

    /// <summary>Without an address for the store there is nothing to ask for.</summary>
    static bool MayAsk => Settings.Current.Review is not null && Misc.InternetAvailable() && Profile.likeApp && !Profile.isRated;

    static bool canShowRateBtn
    {
        get
        {
            if (!Profile.prefs.HasKey(ButtonKey) && Profile.Session >= 2 && Profile.trackFinishCount >= 1)
                Profile.prefs.SetAndSave(ButtonKey, true);
            return Profile.prefs.Get(ButtonKey, false);
        }
    }

    // The three chances. Each lets the popup come by itself once.
    static bool _canShowFirstRate
    {
        get => Profile.prefs.Get(FirstKey, true) && Profile.trackFinishCount >= 2 && Profile.Session >= 2;
        set => Profile.prefs.SetAndSave(FirstKey, value);
    }

    static bool _canShowThirdRate
    {
        get => Profile.prefs.Get(ThirdKey, true) && Profile.Session >= 8;
        set => Profile.prefs.SetAndSave(ThirdKey, value);
    }

    static bool _canShowFourthRate
    {
        get => Profile.prefs.Get(FourthKey, true) && Device.Current.Platform == PlatformKind.Android && Profile.Session >= 16;
        set => Profile.prefs.SetAndSave(FourthKey, value);
    }

    public bool IsShowRateBtnInAvailable() => MayAsk && canShowRateBtn;

    public void ShowRateBtnInAvailable()
    {
        if (IsShowRateBtnInAvailable())
            RateBtn.instance.IfAlive()?.Show();
    }

    public void ShowRateInAvailable()
    {
        if (!isStartFromRace)
            return;

        isStartFromRace = false;
        if (!_isRateShownInSession && MayAsk && (_canShowFirstRate || _canShowThirdRate || _canShowFourthRate))
            ShowRatePopup();
    }

    public void OnRateBtnPress() => Popup?.Show();

    public void HideRateBtn() => RateBtn.instance.IfAlive()?.Hide();

    /// <summary>Nobody is asked again after this, whether or not the page is reached.</summary>
    public void GoToStore()
    {
        Profile.isRated = true;
        if (Settings.Current.Review is not { } address)
            return;

        var link = new UriBuilder(address);
        link.Path = link.Path == "/" ? UsualStorePath : link.Path;
        link.Query += $"{(link.Query is "" ? "" : "&")}lang={Profile.Language}";
        Device.Current.OpenLink(link.Uri.AbsoluteUri);
    }

    protected override void WhenWoken() => instance = this;

    SceneListeners Listeners => new()
    {
        onMainMenuLoaded = ShowRateBtnInAvailable, onCarsListLoaded = ShowRateBtnInAvailable, onGarageLoaded = ShowRateInAvailable,
    };

    protected override void WhenStarted() => Listeners.Add();

    protected override void WhenDestroyed() => Listeners.Remove();

    /// <summary>Uses up the first chance that is open, unless the scene has no popup.</summary>
    void ShowRatePopup()
    {
        if (Popup is not { } popup)
            return;

        popup.Show();
        if (_canShowFirstRate)
            _canShowFirstRate = false;
        else if (_canShowThirdRate)
            _canShowThirdRate = false;
        else
            _canShowFourthRate = false;
        OnTimelineRatePopupShown();
    }

    void OnTimelineRatePopupShown()
    {
        _isRateShownInSession = true;
        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.rate_ontimeline_show, new() { ["times"] = ++Profile.rateShowCount });
    }
}
