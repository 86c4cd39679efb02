/*
 * Plays the upgrade department by finger: taking upgrades from their platforms, setting them on
 * the car, moving them and dropping them off, then driving with them. Offered finds what a
 * platform holds, Attach and Move carry it to a point, and LetGo stops just short of lifting the
 * finger so that a test can measure first. Shown and Covers read texture pixels to judge what is
 * really visible near the hero's face. Attached upgrades outlive a change of scene, so several
 * tests keep their nodes and use them again after the map or a level.
 */
namespace Vroomery.Tests;

public class UpgradeTests : GarageTest
{
    /// <summary>
    /// The base constructor has already opened the garage in the paint department; three rides lead
    /// to the upgrades, and their events are thrown away so that tests see only their own.
    /// </summary>
    public UpgradeTests()
    {
        Ride("RightArrow", 3);
        TakeEvents();
    }

    /// <summary>Fainter pixels are the soft rim of an edge.</summary>
    const byte Showing = 32;

    /// <summary>
    /// Keys come in the order of attaching, oldest first, and are read from the car again whenever
    /// the sequence is walked.
    /// </summary>
    static IEnumerable<string> OnCar => Car.upgrades.Select(upgrade => upgrade.key);

    [Fact]
    public void APlatformRunsOutAndGetsBackWhatIsDroppedBesideTheCar()
    {
        DragableUpgrade[] all = [Attach("Standart", Boot), Attach("Standart", Door), Attach("Standart", Bonnet)];
        Assert.Null(Offered("Standart"));
        Assert.Equal(Enumerable.Repeat("Garage_upgrade_pasted", 3), EventNames());

        // A short move on the car keeps the upgrade but puts it last in the order, while a drop in
        // the air gives it back to its platform. Neither reports an event.
        Put(all[0].Node, Boot - Vector2.UnitX);
        Put(all[2].Node, Air);
        Assert.Equal([all[1].key, all[0].key], OnCar);
        Assert.Equal(all[2].key, Offered("Standart")?.key);
        Assert.Empty(EventNames());
    }

    [Fact]
    public void ADisposablePlatformStaysEmptyWhileItsUpgradeIsOnTheCar()
    {
        var booster = Attach("Boosters", Bonnet);
        Assert.Null(Offered("Boosters"));

        VisitMap();
        Ride("RightArrow", 3);
        // The car comes back from the map with its booster on, and the platform must take that
        // into account instead of filling up again.
        Assert.Null(Offered("Boosters"));

        Put(booster.Node, Air);
        Assert.NotNull(Offered("Boosters"));
    }

    [Fact]
    public void TheThirdBalloonSendsTheOldestAwayAndMovingOneMakesItTheNewest()
    {
        var (first, second) = (Attach("Balloons", Boot), Attach("Balloons", Bonnet));
        // Two balloons may stay on the car. Moving the first makes the order second, first, so the
        // third balloon drives out the second, although it was attached later than the first.
        Move(first, Door);
        Assert.Equal([second.key, first.key], OnCar);

        var third = Attach("Balloons", Boot);
        Assert.Equal([first.key, third.key], OnCar);
        Assert.False(second.IsAlive());

        VisitMap();
        Ride("RightArrow", 3);
        Attach("Balloons", Bonnet);
        // The limit must also count balloons that came back with the car from the map.
        Assert.Equal(2, OnCar.Count());
    }

    [Fact]
    public void AQuickDropNearTheBodySnapsOntoItAtFullSize()
    {
        var (upgrade, hull) = (Offered("Boosters")!, Car.Require<PolygonCollider>());
        // A point 0.6 above the hull: too high to touch the body, near enough to be drawn onto it.
        var above = hull.ClosestPoint(Bonnet + new Vector2(0, 2)) + new Vector2(0, 0.6f);
        // The short rest lets go before the upgrade has had long to grow, so the scale of 1
        // checked below has to be reached after the release.
        Carry(PlaceOf(upgrade.Node), above - Vector2.UnitY, restSeconds: 0.3f);
        Release();

        var point = upgrade.attachPoint.Position.XY();
        Assert.InRange(Vector2.Distance(point, hull.ClosestPoint(point)), 0, 0.05f);
        Assert.Equal(1, upgrade.Node.WorldScale.X, 3);
    }

    [Fact]
    public void ATallUpgradeOnAHighRoofStaysInThePicture()
    {
        // With the camera lowered, the jeep's bonnet is as near to the edge as the highest roofs are.
        var balloon = Offered("Balloons")!;
        Carry(balloon.Node.Position.XY() + new Vector2(0, 0.3f), Bonnet + new Vector2(0, 0.3f), restSeconds: 1);
        Camera.Main!.Node.Position -= new Vector3(0, 3, 0);
        Release();

        Assert.Equal([balloon.key], OnCar);
        // Measures how far the picture's top lies past the upper edge of the view. It may stop up
        // to 0.3 below that edge or reach 0.15 beyond it, so it is neither cut off much nor pushed
        // down further than needed.
        Assert.InRange(balloon.Node["move"].Require<SpriteView>().WorldBounds.Max.Y - Camera.Main.ToWorld(Screen.Size).Y, -0.3f, 0.15f);
    }

    [Theory]
    [InlineData("2_Racer")]
    [InlineData("1_Bubble")]
    [InlineData("12_Bus")]
    [InlineData("30_Saucer")]
    public void EveryUpgradeLetGoOverTheHerosFaceSettlesWhereItLeavesHisFaceClear(string carKey)
    {
        Choose(carKey);
        Ride("RightArrow", 3);
        var theme = GarageTheme.All.Single(theme => theme.Garage == Profile.GarageName);
        foreach (var shelf in Upgrades.OfferedIn(theme))
        {
            var tried = new List<string>();
            // Dropping an upgrade in the air makes the platform offer its next design, so as many
            // tries as there are designs should show each of them once. The bound ends the loop
            // even if the platform never runs empty.
            for (var tries = 0; tries < shelf.Designs.Length && Offered(shelf.Type) is { } upgrade; tries++)
            {
                LetGo(upgrade, Face().Centre, byPicture: true);
                Release(2);
                Assert.True(upgrade.IsAlive() && upgrade.upgradeState == UpgradeState.Attached, $"{upgrade.key} falls off the {carKey}");
                Assert.False(Covers(upgrade, Face()), $"{upgrade.key} covers the face of the hero in the {carKey}");
                tried.Add(upgrade.key);
                Put(upgrade.Node, Air);
            }
            // Both lists are sorted, so the order of offering is free, but a design left out or
            // offered twice fails.
            Assert.Equal(shelf.Designs.Select(static design => design.Key).Order(), tried.Order());
        }
    }

    [Fact]
    public void AnUpgradeMovesOffTheFaceNoFurtherThanWhatItDrawsMust()
    {
        // Let go at the door, the trophy's cup comes up to his chin, and its clear rim up to his mouth.
        const float Slack = 0.03f;
        var trophy = Designed("Standart", "Trophy");
        LetGo(trophy, Door, byPicture: false);
        // Measured while the finger is still down, from the pixels that show and not from the
        // whole sprites, whose clear rims would make the face look larger.
        var face = Driver.face.Select(static part => Shown(part.Require<SpriteView>())).Aggregate(static (a, b) => a.Union(b));
        Release();

        Assert.Equal([trophy.key], OnCar);
        // The two checks hold the gap between them: nothing visible within the margin less 0.03,
        // but something within the margin plus 0.03. The first alone would also pass if the trophy
        // flew far away.
        Assert.False(Covers(trophy, face.Grown(HeroAnimation.FaceMargin - Slack)), "the trophy comes too near his face");
        Assert.True(Covers(trophy, face.Grown(HeroAnimation.FaceMargin + Slack)), "the trophy moves further from his face than it must");
    }

    /// <summary>Parts gone, parts that are no pictures, and pictures that are clear all draw nothing.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("clear")]
    [InlineData("no pictures")]
    public void AHeroWhoseFaceDrawsNothingLeavesAnUpgradeWhereItIsLetGo(string face)
    {
        // Taken before the face is changed, so that the booster is aimed at the same place in all
        // three cases.
        var drawn = Face();
        var clear = new Sprite(new Texture(8, 8));
        switch (face)
        {
            case "none":
                Driver.face = [];
                break;
            case "clear":
                foreach (var part in Driver.face)
                    part.Require<SpriteView>().Sprite = clear;
                break;
            case "no pictures":
                Driver.face = [.. Driver.face.Select(static part => Node.Create("part"))];
                break;
        }
        Assert.Null(Driver.FaceBounds);
        var booster = Offered("Boosters")!;
        var letGo = LetGo(booster, drawn.Centre, byPicture: true);
        Release();

        Assert.Equal([booster.key], OnCar);
        // With no face to avoid, the upgrade only snaps to the nearest point of the hull and is
        // not pushed on from there.
        Assert.InRange(Vector2.Distance(booster.attachPoint.Position.XY(), Car.Require<PolygonCollider>().ClosestPoint(letGo)), 0, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePaintComesBackOnWhenTheFingerIsNeverLifted(bool focusIsLost)
    {
        var (upgrade, quad) = (Offered("Gadgets")!, PaintDepartment.instance!.paintCarMesh);
        // While an upgrade is carried, the quad with the car's paint is switched off. Release is
        // never called here, so the drag has to switch it on again when it ends by lost focus or
        // by the upgrade's destruction.
        Carry(PlaceOf(upgrade.Node), Door);
        Assert.False(quad.Active);

        if (focusIsLost)
            LoseFocus();
        else
            upgrade.Node.DestroyNow();
        Assert.True(quad.Active);
    }

    [Fact]
    public void UpgradesLiveOnTheRoadAndRestInTheGarage()
    {
        var (flame, balloon) = (Attach("Boosters", Bonnet).Node["flame"], Attach("Balloons", Boot).Node);
        // Empties the platform onto the car, so that the parts looked up below are there whatever
        // order they are offered in.
        while (Offered("Gadgets") is not null)
            Attach("Gadgets", Door);
        while (Offered("Standart") is not null)
            Attach("Standart", Door);
        var (beam, canopy, duck) = (Part("Spotlight", "glow"), Part("Parachute", "move"), Part("Duck", "move"));
        // Noted before the drive, and compared again after it to show that the duck returns to the
        // same place.
        var duckAtRest = duck.LocalPosition;
        AssertAtRest();

        GoToMap();
        SwitchTo("City_Japan");
        Pass(1);
        Assert.True(Within(3, () => Part("Trophy", "twinkle").IsActive), "the glint is not replayed");
        Pass(3);
        // Holding the right edge of the screen drives forward; the press is kept while the speed
        // and the moving parts are checked.
        Fingertip.Press(Screen.Size * new Vector2(0.95f, 0.5f));
        Pass(2);
        Assert.True(CarWheel.instance.rb2d.Velocity.X > 15, "the upgrades hold the car back");
        Assert.True(flame.IsActive && beam.IsActive && !canopy.IsActive);
        // The car drives towards positive X, so the balloon's picture must trail behind its node,
        // by 0.3 to 2.3 units.
        Assert.InRange(balloon["move"].Position.X - balloon.Position.X, -2.3f, -0.3f);

        // Pressing the left edge opens the parachute, which stayed shut while the car drove
        // forward.
        Fingertip.Press(Screen.Size * new Vector2(0.05f, 0.5f));
        Pass(0.4f);
        Assert.True(canopy.IsActive);

        Fingertip.Release();
        SwitchTo(ConstantsCars.Garage_Standart_Scene);
        Pass(3);
        AssertAtRest();

        void AssertAtRest()
        {
            Assert.False(flame.IsActive || beam.IsActive || canopy.IsActive);
            Assert.InRange(balloon["move"].Position.Y - balloon.Position.Y, 1.5f, 2.1f);
            Assert.InRange(Vector3.Distance(duck.LocalPosition, duckAtRest), 0, 0.05f);
        }

        static Node Part(string key, string name) => Car.dragableUpgrades.Single(upgrade => upgrade.key == key).Node[name];
    }

    [Fact]
    public void AnUpgradeSoundsAgainAndAgainUntilTheFinish()
    {
        var booster = Attach("Boosters", Bonnet);
        // Boosters come one at a time, so the wrong one has to leave the car before the platform
        // offers the next.
        while (booster.key != "Rocket")
        {
            Put(booster.Node, Air);
            booster = Attach("Boosters", Bonnet);
        }
        Assert.False(Within(8, Roars));

        GoToMap();
        SwitchTo("City_Japan");
        Fingertip.Press(Screen.Size * new Vector2(0.95f, 0.5f));
        // The three waits run one after the other: a roar, silence, then another roar. A single
        // long sound would fail the second, a sound played once the third.
        Assert.True(Within(8, Roars) && Within(2, () => !Roars()) && Within(8, Roars));
        Assert.True(Within(200, () => EndOfRace.instance is { isFinished: true }));
        // Gives a roar that began before the finish time to end, so that the silence checked next
        // concerns new ones.
        Pass(2);
        Assert.False(Within(15, Roars));

        static bool Roars() => Voice.Playing.Any(voice => voice.Clip == Sfx.Rocket);
    }

    [Fact]
    public void UpgradesHonkAndGlintAgainInTheLevelAfterAFinish()
    {
        while (!OnCar.Contains("Horn"))
            Attach("Gadgets", Door);
        while (!OnCar.Contains("Trophy"))
            Attach("Standart", Door);
        var glint = Car.dragableUpgrades.Single(upgrade => upgrade.key == "Trophy").Node["twinkle"];

        GoToMap();
        SwitchTo("City_Japan");
        Fingertip.Press(Screen.Size * new Vector2(0.95f, 0.5f));
        Assert.True(Within(200, () => EndOfRace.instance is { isFinished: true }));
        Fingertip.Release();
        Pass(2);
        Assert.False(Within(5, Honks));

        // Goes back by garage and map, so the same upgrades enter the level a second time after
        // having been silenced by the finish.
        SwitchTo(ConstantsCars.Garage_Standart_Scene);
        SwitchTo(ConstantsCars.MapScene);
        SwitchTo("City_Japan");
        Assert.True(Within(5, Honks), "the horn stays silent");
        // The glint must be seen dark and then lit, since one left on from the last drive would
        // pass a check for light alone.
        Assert.True(Within(3, () => !glint.IsActive) && Within(3, () => glint.IsActive), "the glint stays dark");

        static bool Honks() => Voice.Playing.Any(voice => voice.Clip == Sfx.ClownHorn);
    }

    /// <summary>
    /// Ticks the game until the condition holds or the time is up, and gives whether it holds at
    /// the end. It is asked before the first tick and once more on return, so it must not change
    /// anything itself.
    /// </summary>
    static bool Within(float seconds, Func<bool> happened)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end && !happened();)
            Tick();
        return happened();
    }

    static Box Drawn(DragableUpgrade upgrade) =>
        upgrade.Node.GetAllBelow<SpriteView>().Select(static view => view.WorldBounds).Aggregate(static (a, b) => a.Union(b));

    /// <summary>
    /// Counts inactive parts too, so the box does not depend on which of them are switched on at
    /// the moment.
    /// </summary>
    static Box Face() => Driver.Node.GetAllBelow<SpriteView>(inactiveToo: true)
        .Where(static view => view.Node.Name is "eyes" or "nose" or "mouth")
        .Select(static view => view.WorldBounds).Aggregate(static (a, b) => a.Union(b));

    /// <summary>Round the pixels of its picture that show, in the world.</summary>
    static Box Shown(SpriteView view)
    {
        // Starts from an empty box and adds a 1 by 1 box for each visible pixel, then maps the
        // corners into the world. With a region of 100 by 50 from (20, 10), pixel (70, 35) is the
        // fraction (0.5, 0.5), the middle of the view. All four corners are mapped, because the
        // sprite may be turned.
        var (sprite, shown) = (view.Sprite!, Box.Of());
        for (var x = (int)sprite.Region.Min.X; x < (int)sprite.Region.Max.X; x++)
            for (var y = (int)sprite.Region.Min.Y; y < (int)sprite.Region.Max.Y; y++)
                if (sprite.Texture[x, y].A >= Showing)
                    shown = shown.Union(new(x, y, 1, 1));
        Vector2[] corners = [shown.Min, shown.At(new(0, 1)), shown.At(new(1, 0)), shown.Max];
        return Box.Of([.. corners.Select(pixel => view.Node.ToWorldPoint(view.Bounds.At((pixel - sprite.Region.Min) / sprite.Region.Size).AtZ()).XY())]);
    }

    /// <summary>Whether a pixel of its pictures that shows lies over the box, looked up point by point in their textures.</summary>
    static bool Covers(DragableUpgrade upgrade, Box box)
    {
        const float Step = 0.02f;
        return upgrade.Node.GetAllBelow<SpriteView>().Any(view =>
        {
            for (var x = box.Min.X; x <= box.Max.X; x += Step)
                for (var y = box.Min.Y; y <= box.Max.Y; y += Step)
                {
                    // Goes the opposite way to Shown, from a world point to a fraction of the
                    // picture and on to a pixel. With a region of 100 by 50 from (20, 10), the
                    // fraction (0.25, 0.5) reads pixel (45, 35).
                    var at = (view.Node.ToLocalPoint(new(x, y, 0)).XY() - view.Bounds.Min) / view.Bounds.Size;
                    // A fraction of exactly 1 would read one pixel past the region, so it counts
                    // as outside.
                    if (at.X is < 0 or >= 1 || at.Y is < 0 or >= 1)
                        continue;
                    var pixel = view.Sprite!.Region.Min + at * view.Sprite.Region.Size;
                    if (view.Sprite.Texture[(int)pixel.X, (int)pixel.Y].A >= Showing)
                        return true;
                }
            return false;
        });
    }

    /// <summary>
    /// Carries it until, fully grown, the middle of its picture or its attach point is over the point, and rests there with the finger
    /// still down. Gives where the attach point is.
    /// </summary>
    static Vector2 LetGo(DragableUpgrade upgrade, Vector2 point, bool byPicture)
    {
        // The long rest lets the upgrade grow to full size first, because its centre and attach
        // point shift against the finger while it grows.
        Carry(PlaceOf(upgrade.Node), point, restSeconds: 1.2f);

        // Taken once: the picture follows the finger, so a point of it read on the way would lead the finger astray.
        var (finger, handle) = (Camera.Main!.ToWorld(Fingertip.Position).XY(), byPicture ? Drawn(upgrade).Centre : upgrade.attachPoint.Position.XY());
        // Moves the finger by what is still missing: with the handle at (1, 2) and the point at
        // (0, 2), one unit to the left.
        Fingertip.Move(() => Camera.Main.ToScreen((finger + point - handle).AtZ()), 10 * Clock.Step);
        Fingertip.Rest(0.4f);
        return upgrade.attachPoint.Position.XY();
    }

    /// <summary>
    /// The upgrade of that key, once its platform offers it; those offered before it go on the car and off again. Fails when the platform
    /// offers none, or one a second time before that key: a drop that does not take would offer the same one for ever.
    /// </summary>
    static DragableUpgrade Designed(string type, string key)
    {
        var offered = new List<string>();
        // An empty platform gives null, which also differs from the key, so the loop body is
        // entered and the test fails there.
        for (var upgrade = Offered(type); upgrade?.key != key; upgrade = Offered(type))
        {
            if (upgrade is null || offered.Contains(upgrade.key))
                Assert.Fail($"The {type} platform offers {upgrade?.key ?? "nothing"} after {string.Join(", ", offered)}, but never {key}.");
            offered.Add(upgrade.key);
            Attach(type, Boot);
            Put(upgrade.Node, Air);
        }
        return Offered(type)!;
    }

    /// <summary>
    /// Null means that the platform is empty; Find throws if no lift of that name is active.
    /// </summary>
    static DragableUpgrade? Offered(string type) => Find($"{type}Lift").GetBelow<DragableUpgrade>();

    static DragableUpgrade Attach(string type, Vector2 point) => Move(Offered(type)!, point);

    /// <summary>Takes it just above its attach point, so that balloons too land on the point.</summary>
    static DragableUpgrade Move(DragableUpgrade upgrade, Vector2 point)
    {
        // A balloon is gripped 0.3 above its node and let go 0.3 above the point, other upgrades
        // with the finger a unit below it. For (3, 0.9) the finger ends at (3, 1.2) or (3, -0.1).
        var grip = upgrade.isBaloon ? upgrade.Node.Position.XY() + new Vector2(0, 0.3f) : PlaceOf(upgrade.Node);
        Carry(grip, point - new Vector2(0, upgrade.isBaloon ? -0.3f : 1));
        Release();
        return upgrade;
    }
}
