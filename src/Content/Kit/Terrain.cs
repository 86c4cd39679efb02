namespace Vroomery.Content;

/// <summary>Ground laid along a path whose points run from left to right.</summary>
public static class Terrain
{
    const float ColumnWidth = 1;

    /// <summary>A path of evenly spaced points from x = 0 to <paramref name="length"/>.</summary>
    public static Vector2[] Path(float length, Func<float, float> heightAt)
    {
        var columns = (int)MathF.Ceiling(length / ColumnWidth);
        return [.. Enumerable.Range(0, columns + 1).Select(i => length * i / columns).Select(x => new Vector2(x, heightAt(x)))];
    }

    public static float HeightAt(this Vector2[] path, float x)
    {
        var next = Array.FindIndex(path, 1, point => point.X >= x) is > 0 and var found ? found : path.Length - 1;
        return Maths.Lerp(path[next - 1].Y, path[next].Y, Maths.InverseLerp(path[next - 1].X, path[next].X, x));
    }

    /// <summary>
    /// A new child that repeats a tile along the path, with the tile's pivot on it. The tile is stretched a little so that whole ones
    /// fit, and sheared, never bent, so that neighbouring paths join without a seam.
    /// </summary>
    public static Node Band(this Node parent, Vector2[] path, Sprite tile, int order, float scale = 1, float lift = 0)
    {
        var (left, length) = (path[0].X, path[^1].X - path[0].X);
        var tiles = Math.Max(1, (int)MathF.Round(length / (tile.Size.X * scale)));
        var columns = (int)MathF.Ceiling(length / tiles / ColumnWidth);
        var strip = new Strip();
        for (var t = 0; t < tiles; t++)
            for (var column = 0; column <= columns; column++)
            {
                var u = (float)column / columns;
                var x = left + length * (t + u) / tiles;
                var y = path.HeightAt(x) + lift;
                strip.Add(x, y + tile.Bounds.Min.Y * scale, y + tile.Bounds.Max.Y * scale, u, joined: column > 0);
            }
        return parent.AddChild(tile.PartName())
            .With(new MeshView { Mesh = strip.ToMesh(), Material = new() { Texture = tile.Texture }, Order = order });
    }

    /// <summary>A new child that fills plain colour from some way under the path down to a fixed height.</summary>
    public static Node Fill(this Node parent, Vector2[] path, Colour colour, int order, float below, float downTo)
    {
        var strip = new Strip();
        foreach (var (i, point) in path.Index())
            strip.Add(point.X, downTo, point.Y - below, 0, joined: i > 0);
        return parent.AddChild("Fill").With(new MeshView { Mesh = strip.ToMesh(), Colour = colour, Order = order });
    }

    sealed class Strip
    {
        readonly List<Vector2> _points = [], _uvs = [];
        readonly List<int> _triangles = [];

        public void Add(float x, float bottom, float top, float u, bool joined)
        {
            var i = _points.Count;
            _points.AddRange(new(x, bottom), new(x, top));
            _uvs.AddRange(new(u, 0), new(u, 1));
            if (joined)
                _triangles.AddRange(i - 2, i, i + 1, i - 2, i + 1, i - 1);
        }

        public Mesh ToMesh() => new([.. _points], [.. _uvs], [.. _triangles]);
    }
}
