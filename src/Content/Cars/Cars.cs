/*
 * Lists the cars garage by garage and registers a template for each at high and low quality.
 * Define must run first: it fills Atlases and ties each path from PathOf to CarBuilder.Build.
 * Place then copies a finished template, while PlaceChassis builds a bare car afresh from the same
 * design and the high-quality atlas. A garage's value is its index in ByGarage here and in Wheels,
 * so both tables must keep to the order of the enum.
 */
using static Vroomery.Content.CarExtras;

namespace Vroomery.Content;

/// <summary>The cars of each garage. A new one is a drawing in <c>art/cars</c> and a row here.</summary>
public static class Cars
{
    /// <summary>
    /// The first row is the default whatever its number, and the order also sets the cells of the
    /// atlas. The wheel must be one of the same garage's, since Build loads it from there. A "with"
    /// copies the engine, so the shared one keeps its own sound.
    /// </summary>
    static readonly CarDesign[] Standart =
    [
        new("19_GreenJeep", "Chunky", Engines.Growl),
        new("1_Bubble", "Daisy", Engines.Putter),
        new("2_Racer", "Sport", Engines.Racer),
        new("3_Pickup", "Whitewall", Engines.Growl with { Special = Sfx.TuneHorn }),
    ];

    static readonly CarDesign[] Standart2 =
    [
        new("10_Train", "Spoked", Engines.Steam) { Extras = Chimney },
        new("11_FireEngine", "Rescue", Engines.Diesel with { Special = Sfx.Siren }) { Driving = CarClips.FireEngine },
        new("12_Bus", "Sunny", Engines.Diesel with { Special = Sfx.Horn }),
        new("13_Police", "Badge", Engines.Siren) { Driving = CarClips.Police },
    ];

    static readonly CarDesign[] Crazy =
    [
        new("20_FishTank", "Button", Engines.Bubbly) { Extras = FishTank },
        new("21_SodaCan", "Fizzy", Engines.Bubbly with { Special = Sfx.Pop }) { Extras = Fizz },
        new("22_Trolley", "Doughnut", Engines.Electric with { Special = Sfx.BicycleBell }) { Extras = SwingingTag },
        new("23_Banana", "Melon", Engines.Putter with { Special = Sfx.ClownHorn }) { Extras = Springs },
    ];

    /// <summary>
    /// The robot has two sets of movers: Driving works its glow and bulb on the road, and Clockwork
    /// its key and eyes everywhere.
    /// </summary>
    static readonly CarDesign[] Futuristic =
    [
        new("30_Saucer", "Neon", Engines.Electric) { Extras = Spinner },
        new("31_Rocket", "Comet", Engines.Rocket) { Driving = CarClips.Rocket, Extras = Flame },
        new("32_MoonRover", "Moon", Engines.Electric with { Special = Sfx.ShootingStar }) { Extras = Antenna },
        new("33_Robot", "Turbine", Engines.Tracked with { Special = Sfx.TuneHorn }) { Driving = CarClips.Robot, Extras = Clockwork },
    ];

    /// <summary>
    /// The mixer's Driving clip switches on a node that Drum makes, so the two belong together. The
    /// digger's tread needs a front, a middle rear and a rear wheel.
    /// </summary>
    static readonly CarDesign[] Construction =
    [
        new("40_Mixer", "Nut", Engines.Diesel) { Driving = CarClips.Mixer, Extras = Drum },
        new("41_Digger", "Cog", Engines.Tracked) { Driving = CarClips.Digger, Extras = Digger },
        new("42_Tipper", "Hazard", Engines.Diesel with { Special = Sfx.ShipHorn }) { Extras = Cargo },
        new("43_Tractor", "Lugged", Engines.Putter with { Special = Sfx.TruckHorn }) { Extras = Chimney + Mud },
    ];

    /// <summary>
    /// Skis are defined for this garage alone, so a skiing car belongs here. Build adds the sparks,
    /// so no row names SkiSparks.
    /// </summary>
    static readonly CarDesign[] Christmas =
    [
        new("50_Sleigh", "GoldSki", Engines.Jingle) { Extras = Sparkles + Swinging("bell") },
        new("51_Snowmobile", "SwiftSki", Engines.Racer) { Driving = CarClips.Snowmobile },
        new("52_Gingerbread", "Peppermint", Engines.Putter with { Special = Sfx.HandBell }) { Extras = Chimney },
        new("53_GiftLorry", "Snowflake", Engines.Diesel with { Special = Sfx.SleighBells }),
    ];

    static readonly CarDesign[] Halloween =
    [
        new("60_Pumpkin", "Cobweb", Engines.Spooky with { Special = Sfx.HandBell }) { Extras = Sparkles + Swinging("lantern") },
        new("61_Bat", "Bats", Engines.Racer with { Special = Sfx.FlagFlap }) { Driving = CarClips.Bat },
        new("62_Cauldron", "Potion", Engines.Bubbly) { Extras = Brew },
        new("63_Ghost", "Pumpkin", Engines.Spooky) { Extras = Sparkles + Swinging("arm") },
    ];

    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below the arrays or it would
    /// hold nulls.
    /// </summary>
    static readonly CarDesign[][] ByGarage = [Standart, Standart2, Crazy, Futuristic, Construction, Christmas, Halloween];

    static readonly Dictionary<(GarageNameEnum, string), CarAtlas> Atlases = [];

    /// <summary>
    /// Define walks through these, so a new garage needs a row in ByGarage and in Wheels, or the
    /// index fails.
    /// </summary>
    public static IEnumerable<GarageNameEnum> Garages => Enum.GetValues<GarageNameEnum>().Where(garage => garage != GarageNameEnum.None);

    /// <summary>The first is the one that a garage builds when none was chosen.</summary>
    public static CarDesign[] Of(GarageNameEnum garage) => ByGarage[(int)garage];

    /// <summary>
    /// Define and Place both go through here, so a template is looked up under the path it was
    /// given.
    /// </summary>
    public static string PathOf(GarageNameEnum garage, string key, string quality = QualitySetter.High) => AssetPaths.Car(quality, garage, key);

    /// <summary>A new child that is the whole car, as its template is.</summary>
    public static Node Place(Node parent, GarageNameEnum garage, string key, string quality = QualitySetter.High) =>
        Assets.Load<Node>(PathOf(garage, key, quality))!.Copy(parent).Named(key);

    /// <summary>A new child that is only the car as drawn, on wheels that roll: <see cref="CarBuilder.Chassis"/>.</summary>
    public static (Node Car, List<WheelJoint> Axles) PlaceChassis(Node parent, GarageNameEnum garage, string key)
    {
        // The key must belong to this garage. The design comes from the array that the atlas was
        // given, so its cell is found.
        var design = Array.Find(Of(garage), one => one.Key == key)!;
        var car = parent.AddChild(key);
        return (car, CarBuilder.Chassis(car, design, garage, Atlases[(garage, QualitySetter.High)][design]));
    }

    public static void Define()
    {
        // Wheels come before cars, because Build loads a wheel's template for the slots.
        Wheels.Define();
        Hero.Define();
        foreach (var garage in Garages)
            foreach (var quality in new[] { QualitySetter.High, QualitySetter.Low })
            {
                // The atlas is made at once but draws its texture when a sprite is first taken
                // from it. A garage's four cars at two qualities make eight templates on two
                // atlases.
                var atlas = Atlases[(garage, quality)] = new CarAtlas(Of(garage), isHalfSize: quality == QualitySetter.Low);
                foreach (var design in Of(garage))
                    Assets.DefineTemplate(PathOf(garage, design.Key, quality), car => CarBuilder.Build(car, design, garage, atlas[design]));
            }
    }

    /// <summary>The garage's name in the names of drawings, which keep to Latin letters.</summary>
    internal static string ArtName(this GarageNameEnum garage) => Of(garage) == Construction ? nameof(Construction) : garage.ToString();
}
