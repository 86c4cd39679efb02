namespace Vroomery.Content;

/// <summary>Places in a parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 Bottom = new(0.5f, 0);
}

/// <summary>Building canvases. Sizes and offsets are canvas units, which are the pixels of the drawings.</summary>
public static class Ui
{
    public const int PopupOrder = 100;

    static readonly Colour Dimmed = Palette.Ink.WithAlpha(0.6f);

    /// <summary>The round buttons: "home", "arrow" (to the right), "play", "tick", "cross", "parents", "leave".</summary>
    public static Drawing Buttons => Art.Of("ui/buttons");

    /// <summary>An overlay, or with a camera a sheet among the things of the world.</summary>
    public static Node Sheet(this Node stage, string name, Camera? camera = null, int order = 0) =>
        stage.AddChild(name).With(new UiRect(), new Canvas { Camera = camera, Order = order });

    public static Node Rect(this Node parent, string name, float width = 0, float height = 0) =>
        parent.AddChild(name).With(new UiRect { Size = new(width, height) });

    /// <summary>Keeps the node at an offset from a place in its parent's rectangle.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = node.GetOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Offset) = (anchor, anchor, new(x, y));
        return node;
    }

    /// <summary>Fills the parent's rectangle, less a margin all round.</summary>
    public static Node Stretched(this Node node, float margin = 0)
    {
        var rect = node.GetOrAdd<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, new(-2 * margin));
        return node;
    }

    public static Node Sized(this Node node, float width, float height) => node.Do(n => n.GetOrAdd<UiRect>().Size = new(width, height));

    /// <summary>A new child that shows a sprite at its own size, placed by its middle.</summary>
    public static Node Picture(this Node parent, Sprite sprite) =>
        parent.Rect(sprite.PartName(), sprite.Region.Width, sprite.Region.Height).With(new Picture { Sprite = sprite });

    /// <summary>A rounded card of any size, which the finger does not pass through.</summary>
    public static Node Panel(this Node parent, float width, float height) =>
        parent.Rect("Panel", width, height).With(new Picture { Sprite = Art.Of("ui/panels")["card"], CatchesPointer = true });

    /// <summary>A new child in which things made for the world, such as puppets, have their drawn size.</summary>
    public static Node WorldSized(this Node parent, string name) => parent.AddChild(name).Scaled(Sprite.ArtPixelsPerUnit);

    /// <summary>A button that gives way under the finger and clicks. Its picture is the child "Face".</summary>
    public static Node Button(this Node parent, string name, Sprite sprite, float scale = 1, SoundClip? sound = null)
    {
        var size = sprite.Region.Size * scale;
        var button = parent.Rect(name, size.X, size.Y).With(new Picture { Colour = Colour.Clear, CatchesPointer = true });
        var face = button.Picture(sprite).Named("Face").Stretched();
        return button.With(new BtnSound { clickSound = sound ?? Sfx.Click }, new Button { Face = face });
    }

    public static Node OnClick<T>(this Node button, T target, Action<T> call) where T : Entity =>
        button.Do(n => n.Require<Button>().Clicked.Add(target, call));

    /// <summary>The way back, always in the same corner.</summary>
    public static Node HomeButton(this Node sheet) => sheet.Button("HomeButton", Buttons["home"]).Pinned(Anchor.TopLeft, 110, -110);

    /// <summary>Builds a hidden popup with its dimmed background, and gives the node for its content.</summary>
    public static Node Popup(this Node sheet, string name, BasePopup popup) => sheet.Rect(name).AsPopup(popup);

    /// <summary>The same in a node that is there already, such as a template's root.</summary>
    public static Node AsPopup(this Node root, BasePopup popup)
    {
        root.Stretched().With(popup).Off();
        popup.fadeScreen = root.Rect("Dim").Stretched().With(new Picture { Colour = Dimmed, CatchesPointer = true }).Add<Fader>();
        popup.content = root.Rect("Content").Stretched().Require<UiRect>();
        popup.popupSound = Sfx.PopupWhoosh;
        return popup.content.Node;
    }
}
