namespace Vroomery.Game;

/// <summary>A node's pose, noted so that it can be put back.</summary>
public sealed class CloneTransform(Node transform)
{
    public Vector3 Position { get; } = transform.Position;
    public Quaternion Rotation { get; } = transform.Rotation;
    public Vector3 LocalScale { get; } = transform.LocalScale;

    public void Reset(Node node) => (node.Position, node.Rotation, node.LocalScale) = (Position, Rotation, LocalScale);
}
