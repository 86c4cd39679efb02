namespace Vroomery.Game;

/// <summary>Decides when parents are asked to rate the game: by a button from the second session on, and three times by itself.</summary>
public sealed class RateManager : Component
{
    const string ButtonKey = "show_rate_button";
    const string UsualStorePath = "/s/gi3ts";

    /// <summary>Each lets the popup come by itself once. Its key is stored as false when it is used up.</summary>
    static readonly (string Key, Func<bool> IsDue)[] Chances =
    [
        ("show_native_first_rate", () => Profile.Session >= 2 && Profile.trackFinishCount >= 2),
        ("show_native_third_rate", () => Profile.Session >= 8),
        ("show_native_fourth_rate", () => Profile.Session >= 16 && Device.Current.Platform == PlatformKind.Android),
    ];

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
        if (_isRateShownInSession || !MayAsk || Popup is not { } popup || FirstOpenChance() is not { } chance)
            return;

        popup.Show();
        Profile.prefs.SetAndSave(chance, false);
        OnTimelineRatePopupShown();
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

    protected override void WhenStarted()
    {
        ScenesManager.onMainMenuLoaded += ShowRateBtnInAvailable;
        ScenesManager.onCarsListLoaded += ShowRateBtnInAvailable;
        ScenesManager.onGarageLoaded += ShowRateInAvailable;
    }

    protected override void WhenDestroyed()
    {
        ScenesManager.onMainMenuLoaded -= ShowRateBtnInAvailable;
        ScenesManager.onCarsListLoaded -= ShowRateBtnInAvailable;
        ScenesManager.onGarageLoaded -= ShowRateInAvailable;
    }

    static string? FirstOpenChance() => Array.Find(Chances, chance => Profile.prefs.Get(chance.Key, true) && chance.IsDue()).Key;

    void OnTimelineRatePopupShown()
    {
        _isRateShownInSession = true;
        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.rate_ontimeline_show, new() { ["times"] = ++Profile.rateShowCount });
    }
}
