namespace Vroomery.Game;

public static class InstalledAppChecker
{
    /// <summary>The package ids that have an installed flag, by short name: this game's, and those in the settings.</summary>
    public static IReadOnlyDictionary<string, string> AppIdCheck =>
        new Dictionary<string, string>(Settings.Current.Promo.Apps) { [GameInfo.Name] = Device.Current.AppId };

    /// <summary>Asks the device now.</summary>
    public static bool CheckInstallApp(string? idApp)
    {
        if (string.IsNullOrEmpty(idApp))
        {
            Log.Warning("empty id");
            return false;
        }

        var isInstalled = false;
        try
        {
            isInstalled = Device.Current.IsAppInstalled(idApp);
        }
        catch (Exception failure) when (WholeFile.IsDiskFailure(failure))
        {
            Log.Error(failure.Message);
        }
        Log.Info($"{idApp} installed: {isInstalled}");
        return isInstalled;
    }
}
