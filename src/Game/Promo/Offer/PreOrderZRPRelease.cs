namespace Vroomery.Game;

/// <summary>The offer's popup is showing by itself.</summary>
public sealed class AdBannerShowOnStartSignal : ASignal;

/// <summary>
/// The state of the offer: the last app of the offer's catalogue, while that is active. Its popup may show by itself from the sixth
/// session on, once a day, and five times in each version of this game.
/// </summary>
public sealed class PreOrderZRPRelease : Component
{
    public const int CanShowSessionValue = 5, MaxShowPopupsCount = 5;

    const string DayKey = "LastShowPopupDay", MonthKey = "LastShowPopupMonth", YearKey = "LastShowPopupYear";

    [AdvertisingSelect] public AdvertisingInternalID jsonKeyPreOrder = AdvertisingInternalID.None;
    [AdvertisingSelect] public AdvertisingInternalID jsonKeyOfferZrp = AdvertisingInternalID.None;

    string? _currentAppName;

    public static bool ZrpIsAvailableToOffer { get; private set; }

    /// <summary>The pre-order and push variants of the offer. Nothing switches them on.</summary>
    public static bool ZrpIsAvailableToPreOrder { get; set; }

    /// <inheritdoc cref="ZrpIsAvailableToPreOrder"/>
    public static bool ShowDownloadZrpGamePopupByPush { get; set; }

    public static bool CanShowPreorderOrOffer { get; private set; }
    public static string CurrentJsonKey { get; private set; } = NoKey;

    static string NoKey => AdvertisingInternalID.None.keyName;
    static Prefs.Data Store => UserPreferences.Instance.prefs;

    /// <summary>True until the popup has shown by itself today.</summary>
    public static bool CanShowPopupOnStart()
    {
        var today = Clock.Calendar.GetLocalNow();
        return (today.Day, today.Month, today.Year) != (Store.Get(DayKey, 0), Store.Get(MonthKey, 0), Store.Get(YearKey, 0));
    }

    public static void SetCurrentDate(DateTime dateTime)
    {
        (Store[DayKey], Store[MonthKey], Store[YearKey]) = (dateTime.Day, dateTime.Month, dateTime.Year);
        Store.Save();
    }

    public static bool CanShowButton() => UserPreferences.Instance.Session > CanShowSessionValue;

    public static int GetPopupShowCount(string? nameKey) => Store.Get(CountKey(nameKey), 0);

    public static void IncrementPopupShowCount(string? nameKey) => Store.SetAndSave(CountKey(nameKey), GetPopupShowCount(nameKey) + 1);

    protected override void WhenWoken()
    {
        Signals.Get<WaitAdContainers>().AddListener(OnList);
        Signals.Get<AdBannerShowOnStartSignal>().AddListener(CountShow);
    }

    protected override void WhenStarted()
    {
        Signals.Get<TryGetAdContainers>().Dispatch(jsonKeyPreOrder.keyName);
        Signals.Get<TryGetAdContainers>().Dispatch(jsonKeyOfferZrp.keyName);
    }

    protected override void WhenDestroyed()
    {
        Signals.Get<WaitAdContainers>().RemoveListener(OnList);
        Signals.Get<AdBannerShowOnStartSignal>().RemoveListener(CountShow);
        (ZrpIsAvailableToOffer, CanShowPreorderOrOffer, CurrentJsonKey) = (false, false, NoKey);
    }

    static string CountKey(string? appName) => $"{appName}_{Device.Current.AppVersion}_popup_show_count";

    void OnList(string key, List<AdContainer> apps)
    {
        if (key != jsonKeyOfferZrp.keyName)
            return;

        (ZrpIsAvailableToOffer, _currentAppName) = (apps[^1].IsActive, apps[^1].AppName);
        CurrentJsonKey = ZrpIsAvailableToOffer ? key : NoKey;
        ZrpIsAvailableToPreOrder &= !ZrpIsAvailableToOffer;
        UpdatePermission();
    }

    void CountShow()
    {
        IncrementPopupShowCount(_currentAppName);
        UpdatePermission();
    }

    void UpdatePermission() =>
        CanShowPreorderOrOffer = CurrentJsonKey != NoKey && CanShowButton() && GetPopupShowCount(_currentAppName) < MaxShowPopupsCount;
}
