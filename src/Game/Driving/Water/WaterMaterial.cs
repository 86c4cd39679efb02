namespace Vroomery.Game;

/// <summary>Shows, rippled and upside down, what stands above the top of its box. The reflection fades out towards the bottom.</summary>
public sealed class WaterMaterial : Material
{
    /// <summary>The layer of water, which a reflection's camera must leave out.</summary>
    public const string Layer = "Water";

    const int Rows = 24, Columns = 12;

    /// <summary>Little is seen below the road, so the reflection is squeezed for a whole car to fit.</summary>
    const float Squeeze = 1.9f;

    const float RipplesPerUnit = 4, RipplePace = 5, RippleSlant = 0.15f;

    public override void Fill(Plotter plotter, in Matrix4x4 toWorld, Box box, Colour tint)
    {
        if (!plotter.Shows(toWorld, box) || !GlobalTextures.TryGetValue(WorldSpaceReflection.Picture, out var picture))
            return;

        var (view, z) = (plotter.View, toWorld.M43);
        var pool = Box.Of(Vector2.Transform(box.Min, toWorld), Vector2.Transform(box.Max, toWorld));
        var left = MathF.Max(pool.Min.X, view.ToWorld(Vector2.Zero, z).X);
        var right = MathF.Min(pool.Max.X, view.ToWorld(view.Size, z).X);
        var visibility = Globals.GetValueOrDefault(WorldSpaceReflection.Visibility).X;
        var magnitude = Globals.GetValueOrDefault(WorldSpaceReflection.Magnitude).X;
        var inset = Vector2.One / picture.Size;

        plotter.Use(picture, 1, z);
        for (var row = 0; row <= Rows; row++)
            for (var column = 0; column <= Columns; column++)
            {
                var (x, down) = (Maths.Lerp(left, right, (float)column / Columns), (float)row / Rows);
                var depth = down * pool.Height;
                var ripple = magnitude * MathF.Sin(depth * RipplesPerUnit + x * RippleSlant - (float)Clock.Now * RipplePace);
                var mirrored = view.ToScreen(new(x + ripple, pool.Max.Y + depth * Squeeze, z)) / view.Size;
                var corner = plotter.Vertex(
                    new(x, pool.Max.Y - depth, z), Vector2.Clamp(mirrored, inset, Vector2.One - inset),
                    (Colour * tint).WithAlpha(visibility * (1 - down * down)));
                if (row > 0 && column > 0)
                    plotter.Patch(corner, corner - 1, corner - Columns - 2, corner - Columns - 1);
            }
    }
}
