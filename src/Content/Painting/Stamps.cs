namespace Vroomery.Content;

/// <summary>The pictures that the paint tools stamp, at their size on the car. White ones take the paint colour.</summary>
public static class Stamps
{
    public static Texture SoftDab => Of(nameof(SoftDab));
    public static Texture RoundDab => Of(nameof(RoundDab));
    public static Texture Mist => Of(nameof(Mist));
    public static Texture Bubble => Of(nameof(Bubble));
    public static Texture Star => Of(nameof(Star));
    public static Texture Flower => Of(nameof(Flower));
    public static Texture Heart => Of(nameof(Heart));

    /// <summary>In its own colours, for Paster.</summary>
    public static Texture Paw => Of(nameof(Paw));

    /// <summary>A stencil tile, for Rail.</summary>
    public static Texture Checks => Of(nameof(Checks));

    /// <summary>A tile of lighter and darker grains, for Sand.</summary>
    public static Texture Glitter => Of(nameof(Glitter));

    /// <summary>A tile in its own colours, for Pattern.</summary>
    public static Texture RainbowBands => Of(nameof(RainbowBands));

    /// <summary>For a painter that is to stamp nothing.</summary>
    public static Texture Nothing { get; } = new(2, 2);

    static Texture Of(string part) => Art.Of("painting/stamps")[part].Texture;
}
