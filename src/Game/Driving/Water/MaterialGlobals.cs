namespace Vroomery.Game;

/// <summary>Values that any material can read by name.</summary>
public static class MaterialGlobals
{
    public static Dictionary<string, float> Numbers { get; } = [];
    public static Dictionary<string, Texture> Textures { get; } = [];
}
