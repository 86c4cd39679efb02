namespace Vroomery.Engine;

/// <summary>The outline of a sprite's solid pixels as seen from above and below: holes and overhangs are filled in.</summary>
public static class Silhouette
{
    const int ColumnWidth = 12;
    const byte SolidAlpha = 128;

    /// <summary>A corner that stands out less than this, in pixels, is left out.</summary>
    const float Tolerance = 3;

    /// <summary>In the space of the sprite's node, anticlockwise. It never crosses itself.</summary>
    public static Vector2[] Of(Sprite sprite)
    {
        var (texture, region) = (sprite.Texture, sprite.Region);
        List<Vector2> floor = [], roof = [];
        for (var x = (int)region.Min.X; x < (int)region.Max.X; x += ColumnWidth)
        {
            var (low, high) = ((int)region.Min.Y, (int)region.Max.Y - 1);
            while (low <= high && texture[x, low].A < SolidAlpha)
                low++;
            while (high > low && texture[x, high].A < SolidAlpha)
                high--;
            if (high - low <= 2 * Tolerance)
                continue;

            floor.Add(new(x, low));
            roof.Add(new(x, high + 1));
        }
        roof.Reverse();
        return [.. Corners(floor).Concat(Corners(roof)).Select(pixel => (pixel - region.At(sprite.Pivot)) / sprite.PixelsPerUnit)];
    }

    static List<Vector2> Corners(List<Vector2> line)
    {
        if (line.Count <= 2)
            return line;

        var across = (line[^1] - line[0]).Unit().Perpendicular();
        var (index, offset) = line.Select(point => MathF.Abs(Vector2.Dot(point - line[0], across))).Index().MaxBy(one => one.Item);
        return offset < Tolerance ? [line[0], line[^1]] : [.. Corners(line[..(index + 1)])[..^1], .. Corners(line[index..])];
    }
}
