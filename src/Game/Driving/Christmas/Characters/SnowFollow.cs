namespace Vroomery.Game;

/// <summary>Keeps the snowfall over its target.</summary>
public sealed class SnowFollow : Component
{
    public const float Height = 70;

    public Node targetFollow = null!;

    protected override void EachFrame() => Node.Position = new(targetFollow.Position.X, Height, 0);
}
