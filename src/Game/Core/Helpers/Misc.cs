namespace Vroomery.Game;

public static class Misc
{
    /// <summary>Whether the device reports a network. Nothing is sent, so a captive portal counts as one.</summary>
    public static bool InternetAvailable() => Device.Current.HasNetwork;
}
