namespace Vroomery.Content;

/// <summary>The trails and sounds that the painter takes when a tool brings none of its own. The painter tints the trails.</summary>
public static class PaintingContent
{
    const string Folder = "Tint Dab/";

    /// <summary>Trails fly in front of everything else in the world.</summary>
    const int TrailLayer = 10;

    static Drawing Specks => Art.Of("painting/specks");

    public static void Define()
    {
        Assets.Define(Folder + "pencil", () => Sfx.PencilLoop);
        Assets.Define(Folder + "brush", () => Sfx.BrushLoop);
        Assets.Define(Folder + "spray", () => Sfx.SprayLoop);

        Trail("PencilParticle", () => new()
        {
            Sprites = Specks.Sprites("Crumb"), PerSecond = 30, Life = 0.5f, Size = (0.12f, 0.22f),
            Speed = (0.5f, 2), Spin = (-300, 300), Gravity = 7,
        });
        Trail("BrushParticle", () => new()
        {
            PerSecond = 36, Life = 0.6f, Size = (0.1f, 0.26f), Speed = (1.5f, 3.5f), Direction = (10, 170), Gravity = 12,
        });
        Trail("SprayParticle", () => new()
        {
            PerSecond = 130, Life = 0.4f, Size = (0.05f, 0.16f), Speed = (1.5f, 4), Drag = 3,
        });
        Trail("ScatterParticle", () => new()
        {
            Sprites = Specks.Sprites("Twinkle"), PerSecond = 36, Life = 0.7f, Size = (0.3f, 0.6f),
            Speed = (1, 3), Spin = (-200, 200), Drag = 2, SizeOverLife = Curve.Through(0.4f, 1, 0.3f),
        });
        Trail("WipeParticle", () => new()
        {
            Sprites = Specks.Sprites("Crumb"), PerSecond = 30, Life = 0.8f, Size = (0.2f, 0.32f),
            Speed = (1, 2.5f), Spin = (-400, 400), Gravity = 3,
        });
    }

    static void Trail(string name, Func<Emitter> make) =>
        Assets.DefineTemplate(Folder + name, root => root.Add(make()).SortLayer = TrailLayer);
}
