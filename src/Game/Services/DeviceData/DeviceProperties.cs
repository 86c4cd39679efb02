using View = VelmoCore.Utils.UserPrefs.UserPreferences;

namespace Vroomery.Game;

/// <summary>The device as the shared services know it. Analytics has an id of its own.</summary>
public static class DeviceProperties
{
    static string? _deviceCountry;

    static DeviceProperties() => World.WasReset += () => _deviceCountry = null;

    public static string DeviceId => View.DeviceId is not "" ? View.DeviceId : View.DeviceId = GetDeviceId();
    public static string DeviceCountry => _deviceCountry ??= new VelmoCore.Utils.DeviceData.CountryName().GetCountry();
    public static string IDFA => DeviceId;
    public static string IDFV => "";

    /// <summary>Makes a new random id.</summary>
    public static string GetDeviceId()
    {
        var id = Guid.NewGuid().ToString();
        Log.Info(id);
        return id;
    }
}
