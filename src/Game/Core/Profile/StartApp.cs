using View = VelmoCore.Utils.UserPrefs.UserPreferences;

namespace Vroomery.Game;

public sealed class AppLaunchSignal : ASignal;

/// <summary>Someone who has played before starts a new version for the first time.</summary>
public sealed class AppUpdateSignal : ASignal;

/// <summary>
/// Counts the session and announces the launch, for a start-up that has no <see cref="UserPreferences"/>. With both, every launch
/// would count twice.
/// </summary>
public sealed class StartApp : Component
{
    bool _isUpdated;

    protected override void WhenWoken()
    {
        if (!View.AppAllVersions.Contains(Device.Current.AppVersion))
            NewAppVersion([.. View.AppAllVersions]);

        View.Session++;
        Signals.Get<AppLaunchSignal>().Dispatch();
        if (_isUpdated)
            Signals.Get<AppUpdateSignal>().Dispatch();
    }

    void NewAppVersion(List<string> allVersions)
    {
        if (View.Session > 0)
            View.IsOldUser = true;
        if (View.IsOldUser && allVersions.Count == 0)
            allVersions.Add(ProfileKeys.OldVersionMarker);

        View.AppAllVersions = [.. allVersions, Device.Current.AppVersion];
        _isUpdated = View.IsOldUser;
    }
}
