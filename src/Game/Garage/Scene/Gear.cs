namespace Vroomery.Game;

/// <summary>Notes on a gear how fast it turns. <see cref="GearRotation"/> does the turning.</summary>
public sealed class Gear : Component
{
    public Node gear = null!;
    public float speed;
}
