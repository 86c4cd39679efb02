namespace Vroomery.Content;

/// <summary>The stickers. Each drawing under <c>art/stickers</c> is a platform's type, and each of its parts a sticker.</summary>
public static class Stickers
{
    const string Folder = "stickers/";

    /// <summary>The most of an easel that a sticker covers, in world units.</summary>
    static readonly Vector2 Easel = new(2.6f, 1.7f);

    public static IEnumerable<string> Types =>
        Art.Names.Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Select(name => name[Folder.Length..]);

    public static string[] OfferedIn(GarageTheme theme) => ["Animals", "Shapes", "Treats", theme.Name];

    public static string[] KeysOf(string type) => [.. Art.Of(Folder + type).Parts.Select(part => part.Name)];

    public static void Define()
    {
        foreach (var type in Types)
            foreach (var key in KeysOf(type))
                Assets.DefineTemplate(AssetPaths.Sticker(type, key), root => Build(root, Art.Of(Folder + type)[key]));
    }

    static void Build(Node sticker, Sprite picture)
    {
        var fit = MathF.Min(1, MathF.Min(Easel.X / picture.Size.X, Easel.Y / picture.Size.Y));

        // The painter stamps a texture about its middle, so the sticker must be held there too.
        sticker.Scaled(fit * Sprite.ArtPixelsPerUnit).With(
            new SpriteView { Sprite = new(picture.Texture) },
            new BoxCollider { Size = new Vector2(2.9f, 2) / fit, IsTrigger = true },
            new Sound { clips = [Sfx.PickUp, Sfx.StickerSlap] },
            new DragableSticker { stickerTexture = picture.Texture, missSound = Sfx.Miss });
    }
}
