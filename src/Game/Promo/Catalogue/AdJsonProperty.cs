namespace Vroomery.Game;

/// <summary>Where the catalogue of one key comes from.</summary>
public sealed class AdJsonProperty
{
    [AdvertisingSelect] public AdvertisingInternalID jsonPropertyKey = AdvertisingInternalID.None;
    public string? urlJsonIos, urlJsonAndroid;

    /// <summary>The text asset that is read in test mode.</summary>
    public string localPathName = "appsjson";

    /// <summary>When clear, apps that are installed are left out.</summary>
    public bool canDownloadInstalledApps;

    public string Key => jsonPropertyKey.keyName;
    public string? Address => IsAndroid ? urlJsonAndroid : urlJsonIos;
    public string TestAsset => IsAndroid ? localPathName + "_android" : localPathName;

    static bool IsAndroid => Device.Current.Platform == PlatformKind.Android;
}
