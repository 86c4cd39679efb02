namespace Vroomery.Engine;

/// <summary>A rectangle of a texture, with the point that it is placed by.</summary>
/// <param name="Texture">Where its pixels are.</param>
/// <param name="Region">In the texture's pixels, from its bottom left.</param>
/// <param name="Pivot">As a fraction of the region; it may lie outside.</param>
/// <param name="PixelsPerUnit">How large it is in the world.</param>
public sealed record Sprite(Texture Texture, Box Region, Vector2 Pivot, float PixelsPerUnit = Sprite.ArtPixelsPerUnit) : IShared
{
    public const float ArtPixelsPerUnit = 100;

    /// <summary>The whole texture, placed by its centre.</summary>
    public Sprite(Texture texture) : this(texture, new(Vector2.Zero, texture.Size), new(0.5f)) { }

    /// <summary>This many pixels along each edge keep their size when the sprite is stretched.</summary>
    public float Border { get; init; }

    public Vector2 Size => Region.Size / PixelsPerUnit;

    /// <summary>What it covers in its node's space.</summary>
    public Box Bounds => BoundsAt(Size);

    public Box Uv => new(Region.Min / Texture.Size, Region.Max / Texture.Size);

    public Box BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);
}
