using Vroomery.Game;

namespace VelmoCore.Utils.UserPrefs;

/// <summary>
/// The profile as the shared services see it, without the game's profile component. The two use one store object, because with
/// a copy each the later save would wipe the other's keys.
/// </summary>
public static class UserPreferences
{
    const string DeviceIdKey = "device-id";

    static Prefs.Data? _userPrefs;
    static string? _appAllVersionsString;

    static UserPreferences() => World.WasReset += () => (_userPrefs, _appAllVersionsString) = (null, null);

    public static Prefs.Data UserPrefs => _userPrefs ??= Prefs.Load("user-prefs");

    public static string DeviceId { get => UserPrefs.Get(DeviceIdKey, ""); set => UserPrefs.SetAndSave(DeviceIdKey, value); }
    public static int Session { get => UserPrefs.Get(ProfileKeys.Session, 0); set => UserPrefs.SetAndSave(ProfileKeys.Session, value); }

    public static bool IsOldUser
    {
        get => UserPrefs.Get(ProfileKeys.IsOldUser, false);
        set => UserPrefs.SetAndSave(ProfileKeys.IsOldUser, value);
    }

    public static string[] AppAllVersions
    {
        get => UserPrefs.Get<string[]>(ProfileKeys.AllVersions, []);
        set => UserPrefs.SetAndSave(ProfileKeys.AllVersions, value);
    }

    /// <summary>The current language's code. A language that the game lacks is ignored.</summary>
    public static string Language
    {
        get => Localisation.Code;
        set
        {
            if (!Localisation.Has(value))
                return;
            Localisation.Use(value);
            _userPrefs?.Save();
        }
    }

    /// <summary>The history as it stood when this was first read.</summary>
    public static string AppAllVersionsString => _appAllVersionsString ??= GetAllVersionAsOneString();

    public static string MinAppVersion => AppAllVersions.FirstOrDefault(Device.Current.AppVersion);
    public static string LastAppVersion => AppAllVersions.LastOrDefault(Device.Current.AppVersion);

    public static string GetAllVersionAsOneString() => string.Join(", ", AppAllVersions);
}
