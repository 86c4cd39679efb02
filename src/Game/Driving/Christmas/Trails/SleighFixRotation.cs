namespace Vroomery.Game;

/// <summary>Keeps a point on the same side of its parent, however the parent rolls or tilts.</summary>
public sealed class SleighFixRotation : Component
{
    Vector3 dirrectionFromParrent;

    protected override void WhenWoken() => dirrectionFromParrent = Node.Position - Node.Parent!.Position;

    protected override void EachFrame() =>
        (Node.Rotation, Node.Position) = (Quaternion.Identity, Node.Parent!.Position + dirrectionFromParrent);
}
