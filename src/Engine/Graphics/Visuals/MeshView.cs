/*
 * Draws shared triangle meshes through a node's transform. A mesh measures its bounds and texture
 * spread once, when made; each draw uses the bounds to skip unseen meshes and the spread to tell
 * the plotter the texel size. Only then are vertices and triangles sent.
 */
namespace Vroomery.Engine;

/// <summary>Flat triangles with texture coordinates. It does not change once made.</summary>
public sealed class Mesh(Vector2[] points, Vector2[] uvs, int[] triangles) : IShared
{
    public Vector2[] Points => points;
    public Vector2[] Uvs => uvs;
    public int[] Triangles => triangles;

    /// <summary>One for each point; white when left out.</summary>
    public Colour[]? Colours { get; init; }

    /// <summary>
    /// Worked out once, like the texture spread, so later edits to the points array would leave
    /// both stale.
    /// </summary>
    public Box Bounds { get; } = Box.Of(points);

    /// <summary>The area over which one whole texture is spread.</summary>
    internal float AreaPerTexture { get; } = Area(points, triangles) / MathF.Max(Area(uvs, triangles), 1e-6f);

    /// <summary>
    /// Half the cross product of two edges, made positive so winding does not matter: (0,0), (2,0),
    /// (0,2) gives 2.
    /// </summary>
    static float Area(Vector2[] corners, int[] triangles) => triangles.Chunk(3)
        .Sum(t => MathF.Abs(Vector2.Dot((corners[t[1]] - corners[t[0]]).Perpendicular(), corners[t[2]] - corners[t[0]])) / 2);
}

/// <summary>Shows a mesh in its node's space.</summary>
public sealed class MeshView : Visual
{
    public Mesh? Mesh;
    public Material Material = new();

    protected internal override void Draw(Plotter plotter)
    {
        ref readonly var toWorld = ref Node.ToWorld;
        if (Mesh is null || !plotter.Shows(toWorld, Mesh.Bounds))
            return;

        var texels = (Material.Texture?.Size ?? Vector2.One) * Vector2.Abs(Material.Tiling);
        // World units per texel: 4 square units over 200 × 200 texels gives 0.01 at scale 1.
        plotter.Use(Material.Texture, MathF.Sqrt(Mesh.AreaPerTexture / (texels.X * texels.Y)) * toWorld.X.Length(), toWorld.M43);

        var (tint, first) = (Colour * Material.Colour, 0);
        for (var i = 0; i < Mesh.Points.Length; i++)
        {
            var colour = Mesh.Colours is null ? tint : Mesh.Colours[i] * tint;
            // Subtracting i gives the mesh's base index, provided vertices are numbered
            // consecutively: 41 at i = 1 gives 40.
            first = plotter.Vertex(Vector3.Transform(Mesh.Points[i].AtZ(), toWorld), Material.Map(Mesh.Uvs[i]), colour) - i;
        }
        for (var i = 0; i < Mesh.Triangles.Length; i += 3)
            plotter.Triangle(first + Mesh.Triangles[i], first + Mesh.Triangles[i + 1], first + Mesh.Triangles[i + 2]);
    }
}
