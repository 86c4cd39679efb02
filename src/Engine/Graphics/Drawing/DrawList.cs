using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>A corner of a triangle: target pixels counted from the first row, a premultiplied colour, texture coordinates.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector4 Colour, Vector2 Uv);

/// <summary>A run of triangles with one surface and one clip rectangle. Its indices count from its first vertex.</summary>
public record struct Batch(Surface? Surface, Box? Clip, int FirstVertex, int FirstIndex, int VertexCount = 0, int IndexCount = 0);

/// <summary>A whole picture: textured triangles from back to front.</summary>
public sealed class DrawList
{
    readonly List<Vertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<Batch> _batches = [];

    /// <summary>What to clear the target to first.</summary>
    public Colour? Background { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    ref Batch Current => ref CollectionsMarshal.AsSpan(_batches)[^1];

    public void Clear(Colour? background)
    {
        Background = background;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
    }

    public void Use(Surface? surface, Box? clip)
    {
        if (_batches.Count == 0 || Current.Surface != surface || Current.Clip != clip)
            _batches.Add(new(surface, clip, _vertices.Count, _indices.Count));
    }

    public int Add(Vertex vertex)
    {
        _vertices.Add(vertex);
        return Current.VertexCount++;
    }

    public void AddTriangle(int a, int b, int c)
    {
        _indices.AddRange(a, b, c);
        Current.IndexCount += 3;
    }
}
