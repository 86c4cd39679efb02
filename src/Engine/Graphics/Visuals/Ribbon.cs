namespace Vroomery.Engine;

/// <summary>What lines and trails share: a band along world points. Plain, it is smooth with round ends; textured, it tiles.</summary>
public abstract class Ribbon : Visual
{
    /// <summary>In world units.</summary>
    public float Width = 0.1f;

    /// <summary>Multiplies the width, from the first point at 0 to the last at 1.</summary>
    public Curve? WidthAlong;

    /// <summary>Multiplies the alpha in the same way.</summary>
    public Curve? AlphaAlong;

    public Material? Material;

    private protected virtual float WorldWidth => Width;

    private protected void DrawThrough(Plotter plotter, ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2 || !plotter.View.Sees(points[0].Z))
            return;

        if (Material?.Stripes(WorldWidth) is not { } stripes)
            DrawStripe(plotter, points, new(0, WorldWidth, Colour.White));
        else
            foreach (var stripe in stripes)
                DrawStripe(plotter, points, stripe);
    }

    void DrawStripe(Plotter plotter, ReadOnlySpan<Vector3> points, Stripe stripe)
    {
        // A plain band is the middle column of a disc drawn out long, with the disc's two halves as its ends.
        var texture = Material?.Texture ?? DrawnTexture.Disc;
        var isPlain = Material?.Texture is null;
        var tint = Colour * (Material?.Colour ?? Colour.White) * stripe.Tint;
        var (width, lift) = (stripe.Width, new Vector3(0, stripe.Lift, 0));
        plotter.Use(texture, width / texture.Height, points[0].Z);

        var (last, length, ahead, previous) = (points.Length - 1, 0f, Vector2.UnitX, -1);
        for (var i = 0; i <= last; i++)
        {
            var direction = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).XY().Unit();
            ahead = direction == Vector2.Zero ? ahead : direction;
            length += i == 0 ? 0 : Vector3.Distance(points[i - 1], points[i]);

            var along = (float)i / last;
            var half = ahead * (width * (WidthAlong?.At(along) ?? 1) / 2);
            var colour = tint.WithAlpha(tint.A * (AlphaAlong?.At(along) ?? 1));
            var u = isPlain ? 0.5f : Material!.Map(new(length / width * texture.Height / texture.Width, 0)).X;
            if (isPlain && i == 0)
                previous = Rung(plotter, previous, points[i] + lift - half.AtZ(), half, 0, colour);
            previous = Rung(plotter, previous, points[i] + lift, half, u, colour);
            if (isPlain && i == last)
                Rung(plotter, previous, points[i] + lift + half.AtZ(), half, 1, colour);
        }
    }

    static int Rung(Plotter plotter, int previous, Vector3 centre, Vector2 halfAhead, float u, Colour colour)
    {
        var side = halfAhead.Perpendicular().AtZ();
        var rung = plotter.Vertex(centre - side, new(u, 0), colour);
        plotter.Vertex(centre + side, new(u, 1), colour);
        if (previous >= 0)
            plotter.Patch(previous, rung, rung + 1, previous + 1);
        return rung;
    }
}
