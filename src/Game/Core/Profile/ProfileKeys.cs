namespace Vroomery.Game;

/// <summary>The keys of "user-prefs" that more than one accessor uses.</summary>
static class ProfileKeys
{
    public const string Session = "app-session";
    public const string AllVersions = "appAllVersions";
    public const string IsOldUser = "IsOldUser";
    public const string LastVersion = "last_version";
    public const string FirstLaunch = "launch_first_time";

    /// <summary>Opens the version history of an installation that ran before the history was kept.</summary>
    public const string OldVersionMarker = "old_version";
}
