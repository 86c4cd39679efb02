using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>
/// A picture of RGBA bytes with straight alpha, row 0 at the bottom. Changes show after <see cref="Apply()"/>, or after
/// <see cref="Apply(PixelBox)"/> for those within a box. The graphics card gets it at a size near that at which it is shown, since it
/// would shimmer if shrunk much.
/// </summary>
public class Texture(int width, int height) : IShared
{
    public const int BytesPerPixel = 4;

    /// <summary>Level n is 2^n times smaller than the texture; only drawn textures have levels below 0.</summary>
    private protected const int LargestLevel = -2, SmallestLevel = 5;

    /// <summary>Lets a level be enlarged a little before the next larger one is used.</summary>
    const float LevelSlack = 0.15f;

    /// <summary>A slow machine draws only every few ticks.</summary>
    const int LatelyTicks = 10;

    static readonly HashSet<Texture> OnCard = [];

    readonly Surface?[] _levels = new Surface?[SmallestLevel - LargestLevel + 1];
    byte[]? _pixels;

    /// <summary>Whether a drawn texture may show at a wrong size for a moment while the right one is made on another thread.</summary>
    public static bool RefinesInBackground { get; set; }

    public string Name { get; set; } = "";
    public int Width => width;
    public int Height => height;
    public Vector2 Size => new(width, height);

    /// <summary>Tiles beyond its edges. Set it before the texture is first drawn.</summary>
    public bool Repeats { get; set; }

    public byte[] Pixels => _pixels ??= MakePixels();

    public Span<Rgba> Texels => MemoryMarshal.Cast<byte, Rgba>(Pixels.AsSpan());

    public ref Rgba this[int x, int y] => ref Texels[y * width + x];

    /// <summary>Frees the card's copies of everything that has not been drawn lately. They come back when needed.</summary>
    internal static void ReleaseUnused() => OnCard.RemoveWhere(static texture => texture.Trim(Clock.Frame - LatelyTicks));

    public void Apply() => Apply(PixelBox.Whole(width, height));

    /// <summary>Only the pixels in the box have changed, so only they are prepared again and sent to the card.</summary>
    public void Apply(PixelBox changed)
    {
        for (var level = 0; level <= SmallestLevel; level++, changed = changed.Halved())
            if (Level(level) is { } surface)
                surface.Stale = surface.Stale.Union(changed.Within(surface.Width, surface.Height));
    }

    /// <summary>Frees the card's copies now.</summary>
    public void Release()
    {
        Trim(long.MaxValue);
        OnCard.Remove(this);
    }

    public Texture Copy() => new(width, height) { Name = Name, Repeats = Repeats, _pixels = _pixels is null ? MakePixels() : [.. _pixels] };

    /// <summary>Blends the four pixels round (u × width, v × height), clamped to the edges.</summary>
    public Colour Sample(float u, float v)
    {
        var (x, y) = (Math.Clamp(u * width, 0, width - 1), Math.Clamp(v * height, 0, height - 1));
        var (left, bottom) = ((int)x, (int)y);
        var (right, top) = (Math.Min(left + 1, width - 1), Math.Min(bottom + 1, height - 1));
        return Colour.Lerp(
            Colour.Lerp(this[left, bottom], this[right, bottom], x - left),
            Colour.Lerp(this[left, top], this[right, top], x - left), y - bottom);
    }

    internal Surface SurfaceFor(float screenPixelsPerTexel)
    {
        var level = (int)Math.Clamp(MathF.Floor(LevelSlack - MathF.Log2(screenPixelsPerTexel + 1e-6f)), LargestLevel, SmallestLevel);
        var surface = Prepare(level);
        surface.LastDrawn = Clock.Frame;
        return surface;
    }

    private protected virtual byte[] MakePixels() => new byte[width * height * BytesPerPixel];

    private protected virtual Surface Prepare(int level)
    {
        level = Math.Max(level, 0);
        if (Level(level) is not { } surface)
        {
            surface = Keep(level, new(Math.Max(1, width >> level), Math.Max(1, height >> level)) { Repeats = Repeats });
            surface.Stale = PixelBox.Whole(surface.Width, surface.Height);
        }
        if (!surface.Stale.IsEmpty)
        {
            if (level == 0)
                PixelWork.Premultiply(Pixels, surface, surface.Stale);
            else
                PixelWork.Halve(Prepare(level - 1), surface, surface.Stale);
            surface.Stale = default;
        }
        return surface;
    }

    private protected Surface? Level(int level) => level is >= LargestLevel and <= SmallestLevel ? _levels[level - LargestLevel] : null;

    private protected Surface Keep(int level, Surface surface)
    {
        OnCard.Add(this);
        return _levels[level - LargestLevel] = surface;
    }

    /// <summary>Drops the levels last drawn before a tick; true when none is left.</summary>
    bool Trim(long before)
    {
        for (var i = 0; i < _levels.Length; i++)
        {
            if (_levels[i] is not { } surface || surface.LastDrawn >= before)
                continue;

            Renderer.Graphics?.Forget(surface);
            surface.FreePixels();
            _levels[i] = null;
        }
        return Array.TrueForAll(_levels, static surface => surface is null);
    }
}
