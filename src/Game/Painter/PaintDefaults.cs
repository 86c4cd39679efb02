namespace Vroomery.Game;

/// <summary>
/// Where the trails and loops lie that a tool takes when it brings none of its own: content defines them at these paths, and the
/// painter loads them from here.
/// </summary>
public static class PaintDefaults
{
    const string Folder = "Tint Dab/";

    public const string PencilTrail = Folder + "PencilParticle";
    public const string BrushTrail = Folder + "BrushParticle";
    public const string SprayTrail = Folder + "SprayParticle";
    public const string ScatterTrail = Folder + "ScatterParticle";
    public const string WipeTrail = Folder + "WipeParticle";

    public const string PencilSound = Folder + "pencil";
    public const string BrushSound = Folder + "brush";
    public const string SpraySound = Folder + "spray";
}
