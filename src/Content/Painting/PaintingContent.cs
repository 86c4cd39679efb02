/*
 * Registers the painter's fallback sounds and particle trails with Assets, under the paths in
 * PaintDefaults. Everything goes in as a callback that makes or fetches the asset. The trails pass
 * through one helper, which puts them on the same layer. Define has to run before a painter asks
 * for these paths.
 */
namespace Vroomery.Content;

/// <summary>The trails and sounds that the painter takes when a tool brings none of its own. The painter tints the trails.</summary>
public static class PaintingContent
{
    /// <summary>Trails fly in front of everything else in the world.</summary>
    const int TrailLayer = 10;

    static Drawing Specks => Art.Of("painting/specks");

    public static void Define()
    {
        Assets.Define(PaintDefaults.PencilSound, () => Sfx.PencilLoop);
        Assets.Define(PaintDefaults.BrushSound, () => Sfx.BrushLoop);
        Assets.Define(PaintDefaults.SpraySound, () => Sfx.SprayLoop);

        // Crumbs tumble and drop under gravity.
        Trail(PaintDefaults.PencilTrail, () => new()
        {
            Sprites = Specks.Sprites("Crumb"), PerSecond = 30, Life = 0.5f, Size = (0.12f, 0.22f),
            Speed = (0.5f, 2), Spin = (-300, 300), Gravity = 7,
        });
        // Drops without a sprite of their own: they leave upwards, between 10 and 170 degrees, and
        // the strong gravity bends them down again.
        Trail(PaintDefaults.BrushTrail, () => new()
        {
            PerSecond = 36, Life = 0.6f, Size = (0.1f, 0.26f), Speed = (1.5f, 3.5f), Direction = (10, 170), Gravity = 12,
        });
        // The short life keeps the count low despite the rate: 130 a second for 0.4 seconds is
        // about 52 at once.
        Trail(PaintDefaults.SprayTrail, () => new()
        {
            PerSecond = 130, Life = 0.4f, Size = (0.05f, 0.16f), Speed = (1.5f, 4), Drag = 3,
        });
        // Twinkles swell from 0.4 to full size and shrink to 0.3, slowed by drag and not pulled
        // down.
        Trail(PaintDefaults.ScatterTrail, () => new()
        {
            Sprites = Specks.Sprites("Twinkle"), PerSecond = 36, Life = 0.7f, Size = (0.3f, 0.6f),
            Speed = (1, 3), Spin = (-200, 200), Drag = 2, SizeOverLife = Curve.Through(0.4f, 1, 0.3f),
        });
        Trail(PaintDefaults.WipeTrail, () => new()
        {
            Sprites = Specks.Sprites("Crumb"), PerSecond = 30, Life = 0.8f, Size = (0.2f, 0.32f),
            Speed = (1, 2.5f), Spin = (-400, 400), Gravity = 3,
        });
    }

    /// <summary>
    /// The emitter is made inside the template's callback, so each run of it gets a new one.
    /// </summary>
    static void Trail(string path, Func<Emitter> make) =>
        Assets.DefineTemplate(path, root => root.Add(make()).SortLayer = TrailLayer);
}
