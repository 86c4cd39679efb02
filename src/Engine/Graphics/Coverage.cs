using System.Runtime.CompilerServices;

namespace Vroomery.Engine;

/// <summary>
/// What a sprite really covers: boxes round the pixels that show, so that its clear rim counts for nothing. They are few, so that a
/// shape can be tried at many places quickly.
/// </summary>
public static class Coverage
{
    /// <summary>Fine enough to follow a round edge or a thin string.</summary>
    const int BandHeight = 4;

    /// <summary>A box goes on up through the next band where that band's pixels reach no further than this to either side of it.</summary>
    const int Tolerance = 4;

    /// <summary>Fainter than this, the soft rim of an edge hides nothing behind it.</summary>
    const byte ShowingAlpha = 32;

    static readonly ConditionalWeakTable<Sprite, Box[]> Measured = [];

    /// <summary>As fractions of the sprite's region, bottom left at 0 and top right at 1. Measured once for each sprite.</summary>
    public static Box[] Of(Sprite sprite) => Measured.GetValue(sprite, Measure);

    static Box[] Measure(Sprite sprite)
    {
        var (texture, region) = (sprite.Texture, sprite.Region);
        List<Box> boxes = [];
        List<int> below = [];
        for (var band = (int)region.Min.Y; band < (int)region.Max.Y; band += BandHeight)
        {
            List<int> reached = [];
            foreach (var run in Runs(texture, region, band, Math.Min(band + BandHeight, (int)region.Max.Y)))
            {
                var under = below.FindIndex(index => IsAlike(boxes[index], run));
                if (under < 0)
                    boxes.Add(run);
                else
                    boxes[below[under]] = boxes[below[under]].Union(run);
                reached.Add(under < 0 ? boxes.Count - 1 : below[under]);
                if (under >= 0)
                    below.RemoveAt(under);
            }
            below = reached;
        }
        return [.. boxes.Select(box => new Box((box.Min - region.Min) / region.Size, (box.Max - region.Min) / region.Size))];
    }

    static bool IsAlike(Box box, Box run) => MathF.Abs(box.Min.X - run.Min.X) <= Tolerance && MathF.Abs(box.Max.X - run.Max.X) <= Tolerance;

    /// <summary>Each run of columns that show something in a band of rows, as high and as low as it shows, in pixels.</summary>
    static IEnumerable<Box> Runs(Texture texture, Box region, int low, int high)
    {
        Box? run = null;
        for (var x = (int)region.Min.X; x <= (int)region.Max.X; x++)
        {
            if (x < (int)region.Max.X && Showing(texture, x, low, high) is { } column)
                run = run?.Union(column) ?? column;
            else if (run is { } done)
            {
                yield return done;
                run = null;
            }
        }
    }

    /// <summary>The pixels of a column, from the lowest to the highest that shows, if one does.</summary>
    static Box? Showing(Texture texture, int x, int low, int high)
    {
        while (low < high && texture[x, low].A < ShowingAlpha)
            low++;
        while (high > low && texture[x, high - 1].A < ShowingAlpha)
            high--;
        return low < high ? new(x, low, 1, high - low) : null;
    }
}
