/*
 * Holds the harbour's props on land and in the air, from single pictures to animated performers,
 * flying things and boats for the backdrop. Plain props are static fields made once by the helpers
 * of Props, and those that need several steps are methods that take a site. AirTraffic and Boats
 * are given a bare node instead, as they belong to the sky and the backdrop rather than to a place
 * on the road. Performers take their calm clip first and their excited one second.
 */
using static Vroomery.Content.Props;

namespace Vroomery.Content;

static partial class HarbourProps
{
    /// <summary>
    /// Being a property and not a field, it can be read by static fields in any part of the class,
    /// whatever order their initialisers run in.
    /// </summary>
    public static Drawing Pictures => Art.Of("levels/harbour");

    public static readonly Prop Palm = Plant(Pictures["palm"]), Sunshade = Plant(Pictures["sunshade"]);
    public static readonly Prop Ropes = Low(Pictures["ropes"]), Barrels = Low(Pictures["barrels"]), OldAnchor = Low(Pictures["anchor"]);
    public static readonly Prop Sandcastle = Low(Pictures["sandcastle"]), Hydrant = Low(Pictures["hydrant"]);
    public static readonly Prop Lamp = Landmark(Pictures["lamp"]), Huts = Landmark(Pictures["huts"]), Stall = Landmark(Pictures["stall"]);
    public static readonly Prop Containers = Landmark(Pictures["containers"]);
    public static readonly Prop CoralHouse = Landmark(Pictures["coralHouse"]), SunHouse = Landmark(Pictures["sunHouse"]);
    public static readonly Prop TealHouse = Landmark(Pictures["tealHouse"]);
    public static readonly Prop Crane = Landmark(Pictures, "crane", new Clip(3).Looped().Turn("load", -9, 9, -9));

    /// <summary>
    /// Must stay above Crates and CrateTower: static initialisers run from top to bottom, and both
    /// read it.
    /// </summary>
    static readonly LooseThing Crate = new(Pictures["crate"], Sfx.Crate) { Bits = Pictures["sprat"], BitColours = Palette.Party };

    public static readonly Prop Crates = Pile(3, Crate), CrateTower = Tower(Crate, Crate, Crate);
    public static readonly Prop BeachBall = Tower(new LooseThing(Pictures["ball"], Sfx.Boing) { IsRound = true });

    /// <summary>Pale, so that its splash shows against the sea.</summary>
    public static readonly Prop PalePuddle = Puddle(Colour.Hex("#B5ECFD"), Sfx.Splash);

    /// <summary>
    /// Reads Hydrant and PalePuddle while it is initialised, so both must be declared above it.
    /// </summary>
    public static readonly Prop Puddles = All(Hydrant, Row(3, every: 14, PalePuddle));

    public static void Houses(Site site) => site.At(-5.4f, CoralHouse).At(0, TealHouse).At(5.2f, SunHouse);

    public static void Lighthouse(Site site)
    {
        // The beam narrows to 0.15 of its width and widens again, which passes for a lamp turning
        // round. The bell is a separate gate, so its width can change without touching the
        // picture.
        site.At(0, Landmark(Pictures, "lighthouse", new Clip(2.4f).Looped().ScaleX("beam", 1, 0.15f, 1)));
        site.Gate("Bell", width: 30).With(new Speaker { Clip = Sfx.ShipBell }, new SoundOnTrigger());
    }

    /// <summary>Three signs that the car's wind knocks askew.</summary>
    public static void Signs(Site site)
    {
        // The signs stand at 0, 11 and 22. Each has its own trigger, reaching Notice to either
        // side, so each creaks and swings on its own account as the car reaches it.
        foreach (var (i, picture) in new[] { "fishSign", "anchorSign", "starSign" }.Index())
            site.At(i * 11, spot =>
            {
                spot.Take(7);
                spot.Stand(spot.Node.Show(Pictures[picture], LevelOrder.Landmarks)).With(
                    new BoxCollider { Size = new(2 * Notice, 24), IsTrigger = true },
                    new Speaker { Clip = Sfx.SignCreak }, new SoundOnTrigger(), new AnimationObjectOnDetect());
            });
    }

    /// <summary>
    /// Both arms turn the same way at once, by 14 degrees when calm and 55 when excited, so they
    /// sway together rather than mirror each other. The body gets thinner as it stretches, from 1.1
    /// to 1, which keeps its bulk.
    /// </summary>
    public static void Octopus(Site site) => site.Performer(Pictures, "tub", Sfx.Octopus,
        new Clip(2.4f).Looped().MoveY("octopus", -0.7f, -0.4f, -0.7f).Turn("armLeft", 24, 10, 24).Turn("armRight", -10, -24, -10),
        new Clip(0.5f).Looped().ScaleY("octopus", 1.2f, 1.45f, 1.2f).ScaleX("octopus", 1.1f, 1, 1.1f)
            .Turn("armLeft", -25, 30, -25).Turn("armRight", -30, 25, -30));

    /// <summary>
    /// The ball rises by 3 and then only 0.8 more, so it slows towards the top as a thrown ball
    /// does. It spins once in each loop.
    /// </summary>
    public static void Seal(Site site) => site.Performer(Pictures, "seal", Sfx.Seal,
        new Clip(1.6f).Looped().Turn("sealBall", -25, 25, -25).Turn("flipper", 0, 12, 0),
        new Clip(0.7f).Looped().MoveY("sealBall", 0, 3, 3.8f, 3, 0).Spin("sealBall", 1).Turn("flipper", 0, 80, 0, 80, 0));

    public static void Crab(Site site) => site.Performer(Pictures, "crab", Sfx.Castanets,
        new Clip(2.4f).Looped().MoveX("crab", -1, 1, -1).Turn("clawLeft", 0, 14, 0, 14, 0).Turn("clawRight", 0, -14, 0, -14, 0),
        new Clip(0.7f).Looped().MoveY("crab", 0, 5, 6.5f, 5, 0).Turn("crab", 0, 14, -14, 0)
            .Turn("clawLeft", -20, 35, -20, 35, -20).Turn("clawRight", 20, -35, 20, -35, 20));

    /// <summary>
    /// Height and reach both start and end at 0, so the flight closes on the perch and loops
    /// without a jump. The wing beats five times in those 1.3 seconds.
    /// </summary>
    public static void Gull(Site site) => site.Performer(Pictures, "perch", Sfx.Gull,
        new Clip(2).Looped().Turn("gull", 0, 0, -14, 0, 0),
        new Clip(1.3f).Looped().MoveY("gull", 0, 5, 6, 4, 0).MoveX("gull", 0, 2, 5, 3, 0).Turn("gull", 0, 20, 0, -10, 0)
            .Turn("gullWing", 0, -80, 20, -80, 20, -80, 20, -80, 20, -80, 0));

    /// <summary>Things that fly, strung out along the whole ride.</summary>
    public static void AirTraffic(Node stage, Camera _)
    {
        const int Flights = 7;

        var sky = stage.AddChild("AirTraffic");
        // Four kinds seven times over make 28 flyers, mixed in turn. The query is lazy: the nodes
        // are made when the list below is filled, and going through it a second time would make
        // another 28.
        var flyers = Enumerable.Range(0, Flights).SelectMany(_ => new[]
        {
            sky.Puppet(Pictures, "airship", LevelOrder.Backdrop).With(new ArshipMove())
                .Animated(new Clip(0.2f).Looped().ScaleY("screw", 1, 0.2f, 1)),
            Flyer("hotAir", Idle.Bob(0.8f, 5)),
            Flyer("plane", new Clip(7).Looped().MoveX("", -4, 4, -4).Turn("", -5, 5, -5, 5, -5)),
            Flyer("kite", Idle.Sway(14, 2.4f)),
        });
        sky.Add(new FlyingObjectsGenerator
        {
            flyingObjects = [.. flyers.Select(flyer => flyer.Off())], initializeOnStart = true,
            startPositionX = 10, step = 90, spawnPositionY = 22, spawnPositionRangeY = 3, spawnPositionZ = 20,
        });

        // The picture hangs inside a plain node, so its own motion is added to wherever that node
        // is put and doesn't overwrite it. The random phase keeps flyers of one kind out of step.
        Node Flyer(string picture, Clip motion) =>
            sky.AddChild("Flyer").Do(flyer => flyer.Show(Pictures[picture], LevelOrder.Backdrop).Animated(motion, Dice.Value));
    }

    /// <summary>For a backdrop tile of waves: boats rock behind the crests, and ripples glint before them.</summary>
    public static void Boats(Node waves)
    {
        // Positions are in the tile's own units, before Backdrop scales it. The 0.01 of depth is
        // what puts the boats behind the crests.
        foreach (var (x, picture) in new[] { (3f, "sailboat"), (9, "buoy"), (15.5f, "sailboat"), (21, "buoy") })
            waves.Show(Pictures[picture], LevelOrder.Backdrop).At(x, 0.12f, 0.01f).Animated(Idle.Sway(6, 3), Idle.PhaseAt(x));
        // One glint for every 2 of the tile's width: a tile 24 wide gets 12, at 1 to 23. The node
        // must already show a sprite, as the width is read from it.
        for (var x = 1; x < waves.Require<SpriteView>().Size.X; x += 2)
            waves.Show(Art.Of("levels/water")["glint"], LevelOrder.Backdrop).At(x, -0.9f - 3 * Idle.PhaseAt(x)).Scaled(0.3f);
    }
}
