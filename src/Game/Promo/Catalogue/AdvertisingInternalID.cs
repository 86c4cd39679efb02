namespace Vroomery.Game;

/// <summary>Names one catalogue.</summary>
/// <param name="selectedId">The name's place in the <see cref="AdvertisingKeysConfiguration"/> that it was chosen from.</param>
public sealed record AdvertisingInternalID(string keyName, int selectedId = 0) : IShared
{
    public static readonly AdvertisingInternalID None = new("None");

    public bool IsNone => keyName == None.keyName;

    /// <summary>The list comes as a <see cref="WaitAdContainers"/>: within this call if it is complete, else when it is.</summary>
    public void Ask()
    {
        if (IsNone)
            Log.Warning("jsonPropertyKey is None key");
        else
            Signals.Get<TryGetAdContainers>().Dispatch(keyName);
    }
}

/// <summary>A widget asks for the apps of a key.</summary>
public sealed class TryGetAdContainers : ASignal<string>;

/// <summary>Every app of a key has its pictures on the disk. The list is never empty, and a newer catalogue refills it.</summary>
public sealed class WaitAdContainers : ASignal<string, List<AdContainer>>;
