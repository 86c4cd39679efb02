/*
 * Build stacks the bus from its cabin, a paintable body and its trim, then surrounds it with round
 * knobs. Knob makes each one with a disc and a collider, and the caller adds the component that
 * gives it a task, such as TDBrush, TDColor or one of the two clearers. Only the ScatterPro knob
 * is tied to the painter here, through a click handler of its own.
 */
namespace Vroomery.Content;

/// <summary>The painter's own controls over a car's body: one button for each mode, the colours, and the two ways of clearing.</summary>
static class PainterWorkshop
{
    /// <summary>
    /// A knob is 1.2 across, so these spacings leave gaps of 0.15 between tools and 0.1 between
    /// colours.
    /// </summary>
    const float ToolSpacing = 1.35f, ColourSpacing = 1.3f, ButtonRadius = 0.6f;

    /// <summary>
    /// The list is built anew at each read, and Build reads it twice. Its order is the order of the
    /// knobs from left to right.
    /// </summary>
    static (DrawMode Mode, Texture Picture)[] Tools =>
    [
        (DrawMode.Pencil, Art.Of("painting/specks")["Crumb"].Texture), (DrawMode.Brush, Stamps.SoftDab), (DrawMode.Spray, Stamps.Mist),
        (DrawMode.Scatter, Stamps.Star), (DrawMode.ScatterPro, Stamps.Flower), (DrawMode.Rail, Stamps.Checks),
        (DrawMode.Sand, Stamps.Glitter), (DrawMode.Pattern, Stamps.RainbowBands), (DrawMode.Paster, Stamps.Paw),
        (DrawMode.Rainbow, Stamps.RoundDab),
    ];

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);

        var drawing = Art.Of("cars/12_Bus");
        var car = stage.AddChild("Car").At(0, -0.8f);
        car.Show(drawing["cabin"]);
        // The painter works on a copy, so the strokes do not end up in the texture that the art
        // itself holds.
        var painter = car.AddChild("Painter").Add(new TintDab { _PaintTexture = drawing["body"].Texture.Copy() });
        car.Show(drawing["trim"]);

        // Half the row's length is taken off to centre it: ten tools give 1.35 * 9 / 2 = 6.075, so
        // the knobs run from -6.075 to 6.075.
        var tools = stage.AddChild("Tools").At(-ToolSpacing * (Tools.Length - 1) / 2, 4.5f);
        // Each knob is named after its mode, and the ScatterPro knob is looked up by that name
        // below.
        foreach (var (index, (mode, picture)) in Tools.Index())
            Knob(tools, mode.ToString(), Palette.Violet).At(index * ToolSpacing, 0)
                .With(new TDBrush { _DrawMode = mode, _Brush = picture })
                .Show(new(picture));

        // A tool button chooses no tool for ScatterPro, which needs more than one picture.
        tools[nameof(DrawMode.ScatterPro)].With(new Button()).OnClick(painter, static p =>
            p.UseScatterPro([Stamps.Star, Stamps.Flower, Stamps.Heart], [.. Palette.Party.Select(colour => (Rgba)colour)], 1, 0.4f));

        var colours = stage.AddChild("Colours").At(-ColourSpacing * (Palette.Party.Length - 1) / 2, -3.7f);
        // TDColor is handed no colour here. The knob's tint is set only on the SpriteView beside
        // it.
        foreach (var (index, colour) in Palette.Party.Index())
            Knob(colours, $"Colour{index}", colour).At(index * ColourSpacing, 0).With(new TDColor());

        Knob(stage, "Flood", Palette.Cream).At(-6.2f, 0).With(new ClearByClolor { _ClearColor = (Rgba)Palette.Cream });
        Knob(stage, "Wash", Palette.Teal).At(6.2f, 0).With(new ClearByTexture()).Show(new(Stamps.Bubble));
    }

    /// <summary>
    /// As a trigger the collider can be touched but pushes nothing away.
    /// </summary>
    static Node Knob(Node parent, string name, Colour colour) => parent.AddChild(name).With(
        new SpriteView { Sprite = new(DrawnTexture.Disc), Colour = colour },
        new CircleCollider { Radius = ButtonRadius, IsTrigger = true });
}
