namespace Vroomery.Game;

public static class ExtendedMethods
{
    public static Vector3 WithZ(this Vector3 xyz, float z) => xyz with { Z = z };

    /// <summary>Copies every child of <paramref name="source"/> under the parent, in the same local place.</summary>
    public static void AddChildrenOf(this Node parent, Node source, bool enable = false)
    {
        foreach (var child in source.Children.ToList())
            child.Copy(parent).Active |= enable;
    }
}
