namespace Vroomery.Engine;

/// <summary>A rectangle of whole pixels, from its bottom left pixel up to, not including, <see cref="Right"/> and <see cref="Top"/>.</summary>
public readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Right <= Left || Top <= Bottom;

    /// <summary>All of a picture of that size.</summary>
    public static PixelBox Whole(int width, int height) => new(0, 0, width, height);

    /// <summary>The smallest box that holds both. An empty box adds nothing.</summary>
    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>The part that lies on a picture of that size.</summary>
    public PixelBox Within(int width, int height) =>
        new(Math.Max(Left, 0), Math.Max(Bottom, 0), Math.Min(Right, width), Math.Min(Top, height));

    /// <summary>The pixels of a picture half as large, each the mean of two by two, that these pixels go into.</summary>
    public PixelBox Halved() => IsEmpty ? default : new(Left >> 1, Bottom >> 1, (Right + 1) >> 1, (Top + 1) >> 1);
}
