namespace Vroomery.Game;

public static partial class CountryName
{
    /// <summary>The English name of the device's country, or "" when it is unknown. Only the Android layer can tell.</summary>
    public static string GetCountry() =>
        Device.Current.Platform == PlatformKind.Android ? codeToName.GetValueOrDefault(Device.Current.Region, "") : _getCountry();

    /// <summary>The answer where the device cannot tell.</summary>
    public static string _getCountry() => "";
}
