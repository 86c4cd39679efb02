namespace Vroomery.Game;

/// <summary>Keeps a reflection's camera where the main one is, and lets it draw only while its water is in sight.</summary>
public sealed class ReflectionRig : Component
{
    public Node reflection = null!;
    public SpriteView water = null!;

    protected override void AfterFrame()
    {
        if (Camera.Main is not { } main)
            return;

        reflection.Position = main.Node.Position;
        reflection.Active = main.VisibleAt(water.Node.Position.Z).Overlaps(water.WorldBounds);
    }
}
