namespace Vroomery.Content;

/// <summary>A wheel or a ski: the part of that name in its garage's drawing. A part named "key-spinner" spins on top of it.</summary>
public sealed record WheelDesign(string Key)
{
    /// <summary>The particle that it twinkles with in the garage and trails on the road.</summary>
    public string? Sheds { get; init; }

    public Colour[] Colours { get; init; } = Palette.Party;

    public static implicit operator WheelDesign(string key) => new(key);
}

/// <summary>The wheels of each garage, and the skis.</summary>
public static class Wheels
{
    /// <summary>As they are drawn; a slot scales its wheel to its own size.</summary>
    public const float Radius = 1.4f;

    public const GarageNameEnum SkiGarage = GarageNameEnum.Christmas;

    public static readonly WheelDesign[] Skis = ["GoldSki", "SwiftSki", "CandySki", "WoodSki", "IceSki", "StarSki"];

    static readonly WheelDesign[][] ByGarage =
    [
        ["Daisy", "Chunky", "Sport", "Whitewall", new("Star") { Sheds = "star", Colours = [Palette.Sun] },
            new("Rainbow") { Sheds = "sparkle" }],
        ["Spoked", "Rescue", "Sunny", "Badge", new("Lifebuoy") { Sheds = "bubble", Colours = [Palette.Sky] }, "Windmill"],
        ["Doughnut", "Melon", "Pizza", new("Lolly") { Sheds = "star" }, "Button",
            new("Fizzy") { Sheds = "bubble", Colours = [Palette.Sun] }],
        ["Neon", "Moon", "Turbine", "Planet", new("Comet") { Sheds = "star", Colours = [Palette.Sun, Palette.Pink] }, "Atom"],
        ["Lugged", "Hazard", "Cog", new("Log") { Sheds = "pebble", Colours = [Palette.Orange] }, "Nut", "Fan"],
        [new("Snowflake") { Sheds = "snowflake", Colours = [Colour.White, Palette.Sky] }, "Peppermint", "Wreath", "Biscuit",
            new("Bauble") { Sheds = "sparkle" }, "Snowball"],
        ["Pumpkin", "Cobweb", "Googly", "Sweetcorn", new("Potion") { Sheds = "bubble", Colours = [Palette.Grass] }, "Bats"],
    ];

    public static WheelDesign[] Of(GarageNameEnum garage) => ByGarage[(int)garage];

    public static Node Template(GarageNameEnum garage, string key) => Assets.Load<Node>(PathOf(garage, key))!;

    internal static void Define()
    {
        foreach (var garage in Cars.Garages)
            foreach (var design in Of(garage))
                Assets.DefineTemplate(PathOf(garage, design.Key), wheel => Wheel(wheel, design, DrawingOf(garage)));
        foreach (var design in Skis)
            Assets.DefineTemplate(PathOf(SkiGarage, design.Key), ski => Ski(ski, design, DrawingOf(SkiGarage)));
    }

    static string PathOf(GarageNameEnum garage, string key) => AssetPaths.Wheel(garage.ToString(), key);

    static Drawing DrawingOf(GarageNameEnum garage) => Art.Of("wheels/" + garage.ArtName());

    static void Wheel(Node wheel, WheelDesign design, Drawing drawing)
    {
        wheel.With(new SpriteView { Sprite = drawing[design.Key], Order = CarOrders.Wheel }, new CircleCollider { Radius = Radius });
        if (drawing.Find(design.Key + "-spinner") is { } spinner)
            wheel.Show(spinner.Sprite, CarOrders.OverWheel).With(new SpinWheel { speedSpin = -120, clamp = 600 });
        if (design.Sheds is not { } particle)
            return;

        wheel.Emit("Twinkle", CarParticles.Twinkle(particle, design.Colours));
        wheel.Emit("Trail", CarParticles.Trail(particle, design.Colours)).Off();
    }

    /// <summary>A ski hangs from the hub of a wheel that is not drawn, so that a car on skis drives like any other.</summary>
    static void Ski(Node ski, WheelDesign design, Drawing drawing)
    {
        ski.With(new SortGroup(), new SpriteView { Sprite = drawing["SkiHub"], Order = CarOrders.Wheel },
            new CircleCollider { Radius = Radius });
        ski.Show(drawing[design.Key], CarOrders.WheelEffects).With(new LevelSki());
    }
}
