namespace Vroomery.Content;

/// <summary>The paint department: a rack of tools on the left, the sponge on the right, and the pots on the floor.</summary>
static class PaintStall
{
    /// <summary>The side of a tool's or a pot's target: 12% of the window's height.</summary>
    const float Target = 132;

    const float RackOffset = -253;
    /// <summary>
    /// Chosen on arrival, and again on each return while no other has been. Without it no tool would show as chosen while the finger drew a
    /// hairline, and after a visit to the stickers the finger would paint nothing at all.
    /// </summary>
    const string FirstTool = "brush";
    const int FoamOrder = DragablePart.AboveSceneOrder;

    /// <summary>Pale enough for a tool's outline to show against it.</summary>
    static readonly Rgba Resting = new(222, 214, 245);

    /// <summary>At 4:3 the rack just fits beside the car; a wider window gives it room on both sides.</summary>
    static readonly Vector2 RackAnchor = new(0.28f, 0.5f);

    static readonly Tool[] Tools =
    [
        new("brush", DrawMode.Brush, () => Stamps.SoftDab, Sfx.BrushLoop),
        new("pencil", DrawMode.Pencil, () => Stamps.Nothing, Sfx.PencilLoop),
        new("spray", DrawMode.Spray, () => Stamps.Mist, Sfx.SprayLoop),
        new("rainbow", DrawMode.Rainbow, () => Stamps.RoundDab, Sfx.RainbowLoop),
        new("bubbles", DrawMode.Scatter, () => Stamps.Bubble, Sfx.SpongeLoop),
        new("wand", DrawMode.ScatterPro, () => Stamps.Star, Sfx.GlitterLoop),
        new("stripes", DrawMode.Rail, () => Stamps.Checks, Sfx.BrushLoop),
        new("bands", DrawMode.Pattern, () => Stamps.RainbowBands, Sfx.StampLoop),
        new("glitter", DrawMode.Sand, () => Stamps.Glitter, Sfx.GlitterLoop),
        new("stamp", DrawMode.Paster, () => Stamps.Paw, null),
    ];

    static readonly (string Name, Colour Colour)[] Paints =
    [
        ("Red", ColorPickElement.FirstOnLoad), ("Orange", Colour.Hex("#FF9029")), ("Yellow", Colour.Hex("#FFDD33")),
        ("Lime", Colour.Hex("#A5E34B")), ("Green", Colour.Hex("#25B35B")), ("Teal", Colour.Hex("#3ED9D9")),
        ("Blue", Colour.Hex("#3080F5")), ("Violet", Palette.Violet), ("Pink", Colour.Hex("#FF7DB8")),
        ("Brown", Colour.Hex("#A5653A")), ("Black", Colour.Hex("#45405C")), ("White", Colour.White),
    ];

    static Drawing Sheet => Art.Of("garage/tools");

    public static PaintDepartment Build(Node garage, Node stall)
    {
        // The car's own sprite shows the painted texture, between its cabin and its trim, so the quad need not.
        var painter = garage.AddChild("PaintQuad").With(new MeshView { Enabled = false }).Add(new TintDab { _PaintTexture = new(2, 2) });
        List<ColoringObjects> coloured = [];
        var tools = stall.Rect("Tools").Stretched();
        var rack = tools.Picture(Sheet["rack"]).Pinned(RackAnchor, RackOffset, -2);
        foreach (var (i, tool) in Tools.Index())
            AddBrush(tools, tool, coloured).Pinned(RackAnchor, RackOffset - 3 + (i % 2 - 0.5f) * Target, (2 - i / 2) * Target + 3);
        rack.Require<Picture>().CatchesPointer = true;
        AddSponge(garage, tools);

        var elements = stall.Add(new PaintElements { objetcs = [.. coloured] });
        elements.Recolour(ColorPickElement.FirstOnLoad);
        AddPots(stall.Rect("Pots").Stretched(), elements);

        return garage.Add(new PaintDepartment
        {
            departMentObjects = [stall], tintDab = painter, paintCarMesh = painter.Node, lastBrush = tools[FirstTool].Require<Brush>(),
        });
    }

    static Node AddBrush(Node tools, Tool tool, List<ColoringObjects> coloured)
    {
        var brush = new Brush { paintToolName = tool.Name, drawMode = tool.Mode, brush = tool.Stamp(), audioClip = tool.Sound };
        var button = AddTool(tools, brush, scale: 1).OnClick(brush, b => b.UseBrush());
        if (Layer($"{tool.Name}_paint") is { } paint)
            coloured.Add(new(paint, Layer($"{tool.Name}_pattern")));
        Layer(tool.Name)!.Node.Named("Outline");
        return button;

        SpriteView? Layer(string name) => Sheet.Find(name) is { } part ? brush.tool.Show(part.Sprite).Require<SpriteView>() : null;
    }

    static void AddSponge(Node garage, Node tools)
    {
        Sprite[] foam = [Sheet["foam"]], bubbles = [Sheet["bubble"]];
        var swell = Curve.Through(0.2f, 1, 1, 1, 0);
        var sponge = new Sponge
        {
            paintToolName = "sponge",
            audioClip = Sfx.SpongeLoop,
            foamSponge = Foam("FingerFoam", new()
            {
                Sprites = [.. foam, .. foam, .. bubbles], PerSecond = 40, Area = Box.Around(default, new(0.7f)), Speed = (0.1f, 0.6f),
                Size = (0.4f, 1), Life = (1, 1.6f), Gravity = 0.3f, SizeOverLife = swell,
            }),
            foamOne = Foam("BodyFoam", new()
            {
                Sprites = foam, Loops = false, Burst = 130, Size = (0.9f, 1.7f), Life = (1, 1.5f), SizeOverLife = swell,
            }),
            foamTwo = Foam("Bubbles", new()
            {
                Sprites = bubbles, Loops = false, Burst = 50, Size = (0.4f, 1.1f), Life = (1.5f, 2.6f),
                Speed = (0.4f, 1.6f), Gravity = -1.5f,
            }),
        };
        tools.Picture(Sheet["hook"]).Pinned(Anchor.TopRight, -110, -113);
        AddTool(tools, sponge, scale: 1.25f).Pinned(Anchor.TopRight, -110, -110)
            .With(new Sound { clip = Sfx.FoamBurst }).OnClick(sponge, s => s.UseSponge());
        sponge.tool.Show(Sheet["sponge"]).Named("Outline").Scaled(0.76f);

        Emitter Foam(string name, Emitter emitter)
        {
            (emitter.Order, emitter.PlaysWhenEnabled) = (FoamOrder, false);
            return garage.AddChild(name).Add(emitter);
        }
    }

    static Node AddTool(Node tools, PaintTool tool, float scale)
    {
        var button = Touchable(tools, tool.paintToolName, out var face).Scaled(scale).With(new BtnSound { clickSound = Sfx.Pop }, tool);
        tool._deactive = Resting;
        tool.selection = face.Show(Sheet["selection"]).Tinted(tool._deactive).Require<SpriteView>();
        tool.tool = face.AddChild("Tool");
        return button;
    }

    /// <summary>Two staggered rows: twelve targets would not fit side by side at 4:3. They spread out with the window.</summary>
    static void AddPots(Node floor, PaintElements elements)
    {
        const float Spacing = 47, SpacingPerWidth = 0.046f, FrontRow = 78, BackRow = 138;
        foreach (var (i, (name, colour)) in Paints.Index().OrderBy(pot => pot.Index % 2 == 0))
        {
            var place = i - (Paints.Length - 1) / 2f;
            var pot = Touchable(floor, name, out var face)
                .Pinned(new(0.5f + place * SpacingPerWidth, 0), place * Spacing, i % 2 == 0 ? FrontRow : BackRow);
            pot.Scaled(i == 0 ? ColorPickElement.PickedScale : 1).With(new Sound { clip = Sfx.ColourPick }, new ColorPickElement
            {
                paintElements = elements,
                selection = Layer("pot_selection", i == 0 ? ColorPickElement.Active : ColorPickElement.Deactive),
                colorPick = Layer("pot_paint", colour),
            });
            Layer("pot", Colour.White);

            SpriteView Layer(string part, Colour tint) => face.Show(Sheet[part]).Tinted(tint).Require<SpriteView>();
        }
    }

    /// <summary>A button whose face is made of sprites, since those can be tinted one by one.</summary>
    static Node Touchable(Node parent, string name, out Node face)
    {
        var button = parent.Rect(name, Target, Target).With(new Picture { Colour = Colour.Clear, CatchesPointer = true });
        var springy = button.AddChild("Face");
        face = springy.WorldSized("Sprites");
        return button.With(new Button { Face = springy });
    }

    sealed record Tool(string Name, DrawMode Mode, Func<Texture> Stamp, SoundClip? Sound);
}
