namespace Vroomery.Game;

/// <summary>Keeps the promotion's services for the whole run. A later copy disappears with everything on and under it.</summary>
public sealed class AdvertisingKeepAliveContainer : KeepAliveContainer<AdvertisingKeepAliveContainer>;
