using Shared = Vroomery.Game.CountryName;

namespace VelmoCore.Utils.DeviceData;

/// <summary>The core library's way to the device's country.</summary>
public sealed class CountryName
{
    public string GetCountry() => Shared.GetCountry();

    public string _getCountry() => Shared._getCountry();
}
