namespace Vroomery.Game;

/// <summary>The names that content can choose a catalogue's key from.</summary>
public sealed class AdvertisingKeysConfiguration : IShared
{
    public string[] adKeyNames = [AdvertisingInternalID.None.keyName];

    public IReadOnlyList<string> ADKeyNames => adKeyNames;

    public AdvertisingInternalID Select(string keyName) => Array.IndexOf(adKeyNames, keyName) is >= 0 and var index
        ? new(keyName, index)
        : throw new ArgumentException($"\"{keyName}\" is not one of the catalogues' keys.", nameof(keyName));
}

/// <summary>Marks a field whose key is chosen from the <see cref="AdvertisingKeysConfiguration"/>. The tests hold scenes to that.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdvertisingSelectAttribute : Attribute;
