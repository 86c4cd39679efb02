/*
 * Stocks the sweets level with ready-made props and loose things. The fields are filled when the
 * class is first used, from two drawings: Things for loose pieces and small parts, Growth for
 * scenery. The short helpers at the foot give them their shared scale, knock and crumbs. Props
 * written as lambdas run later, when a site is built, so dice thrown inside them are thrown again
 * for another placing.
 */
namespace Vroomery.Content;

static class SweetsProps
{
    /// <summary>The scenery is drawn at half size.</summary>
    const float SceneryScale = 1.7f;

    public static readonly Drawing Things = Art.Of("levels/sweets/things"), Growth = Art.Of("levels/sweets/scenery");
    public static readonly Colour Amber = Colour.Hex("#FFB02E");

    /// <summary>
    /// Stands above the loose things because static fields are set from top to bottom: Crumbly
    /// passes this array on as it runs, and would pass null if Flavours came later.
    /// </summary>
    public static readonly Colour[] Flavours =
        [Colour.Hex("#FF6F7D"), Colour.Hex("#7FE06E"), Colour.Hex("#FFB03F"), Colour.Hex("#BE92FF"), Colour.Hex("#5FD8F0")];

    public static readonly Prop PinkLolly = Plant("lollyPink"), TealLolly = Plant("lollyTeal"), IceCream = Plant("iceCream");
    public static readonly Prop Cane = Plant("cane"), Floss = Plant("floss");
    public static readonly Prop Gumdrops = Low("gumdrops"), Meringue = Low("meringue");
    public static readonly Prop Wafers = Low("wafers"), Strawberry = Low("strawberry");

    public static readonly LooseThing Mint = Crumbly("macaronMint"), Rose = Crumbly("macaronPink"), Lemon = Crumbly("macaronLemon");
    /// <summary>
    /// The copy keeps the sprinkles and the bump that Crumbly gave it.
    /// </summary>
    public static readonly LooseThing Doughnut = Crumbly("doughnut") with { IsRound = true };
    public static readonly LooseThing Toffee = Crumbly("wrapped") with { Knock = Sfx.Crate };
    public static readonly LooseThing Marshmallow = new(Things["marshmallow"], Sfx.Squeak);

    public static readonly Prop CandyLoop = Props.LoopOf(Art.Of("levels/sweets/loop"));
    public static readonly Prop Milkshake = Props.Puddle(Colour.Hex("#FFE3F0"), Sfx.Splash);
    public static readonly Prop Syrup = site => site.At(0, Props.Goo(Amber)).At(9, SyrupJug);
    public static readonly Prop Bubblegum = Props.GooRope(Colour.Hex("#4FD0F0"));
    /// <summary>
    /// The colour is picked inside the callback, so it is drawn when a bump is shown and not once
    /// for the whole level.
    /// </summary>
    public static readonly Prop Cobbles =
        Props.Bumps(45, road => road.Show(Things["gumdrop"], LevelOrder.Things).Tinted(Dice.Pick(Flavours)));

    public static readonly Prop Jelly = Props.TrampolineOf(parent =>
    {
        // The body is handed back, not the whole puppet, so the trampoline works on the same part
        // that is tinted here.
        var jelly = parent.Puppet(Art.Of("levels/sweets/jelly"), order: LevelOrder.Things)["body"];
        jelly.Require<Visual>().Colour = Dice.Pick(Flavours);
        return jelly;
    });

    public static void House(Site site)
    {
        site.Take(9);
        var house = site.Stand(site.Node.Show(Growth["house"], LevelOrder.Landmarks), footWidth: 9).Scaled(SceneryScale);
        house.Emit("Smoke", new Emitter
        {
            Sprites = [Things["dollop"]], Order = LevelOrder.Landmarks - 1, StartsFull = true, PerSecond = 2.5f,
            Direction = (75, 100), Speed = 1.2f, Size = 1.1f, SizeOverLife = Curve.Straight(0.4f, 1), Life = 2.2f,
        }).At(1.7f, 6.2f);
    }

    static void SyrupJug(Site site)
    {
        site.Take(4);
        site.Stand(site.Node.Show(Things["syrupPot"], LevelOrder.Landmarks)).Scaled(1.2f).Animated(Idle.Hop(0.8f, 2), site.Phase);
    }

    static LooseThing Crumbly(string part) => new(Things[part], Sfx.Bump) { Bits = Things["sprinkle"], BitColours = Flavours };

    static Prop Plant(string part) => Props.Plant(Growth[part], SceneryScale);

    static Prop Low(string part) => Props.Low(Growth[part], SceneryScale);
}
