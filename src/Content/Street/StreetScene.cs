/*
 * Builds the street scene, registered once for each quality level. Build sets up camera, sky,
 * scenery and road first, then lets GarageFront make each building and StreetCars its pool and
 * list of cars. SwipeScroll receives all of these along with the sky and the StreetSky, and the
 * arrow buttons call back into it. Scenery and garages are enlarged by Zoom to make up for the
 * wider camera view, while the cars keep their true size.
 */
namespace Vroomery.Content;

/// <summary>The street: a ring of garages, and on the road before them the cars of the one in the middle.</summary>
static class StreetScene
{
    /// <summary>The camera stands back so far that cars of their true size, which their springs are tuned for, fit side by side.</summary>
    public const float Zoom = 2.25f;

    /// <summary>Heights and distances, like those of the drawings, in hundreds of canvas units.</summary>
    const float PavementHeight = -2.1f, GarageSpacing = 11.4f, SceneryWidth = 48;

    const float SunScale = 0.7f;
    /// <summary>
    /// In the scenery's own units; its scale of 2.25 turns this into about (-9.7, 10) in the world.
    /// </summary>
    static readonly Vector2 SunPlace = new(-4.3f, 4.45f);

    /// <summary>
    /// Turns the carousel's own spacing into GarageSpacing: _offsetBlockSet times this scale is
    /// 11.4, and with Zoom the garages stand 25.65 world units apart.
    /// </summary>
    const float RowScale = GarageSpacing / SwipeScroll._offsetBlockSet;

    /// <summary>
    /// Scenery sorts behind the garages and cars in front of them.
    /// </summary>
    const int SceneryOrder = -10, CarsOrder = 10;

    static Drawing Backdrop => Art.Of("street/backdrop");

    public static void Define()
    {
        // The quality is the ending of the scene's name, and it also reaches the car pools through
        // Build.
        foreach (var quality in new[] { QualitySetter.High, QualitySetter.Low })
            Scenes.Define(ConstantsCars.OutDoorScene + quality, stage => Build(stage, quality));
    }

    static void Build(Node stage, string quality)
    {
        var loader = stage.Basics(Tunes.Menu);
        var camera = stage.FlatCamera();
        // The view grows by the same factor as the scenery and the row, so these look as large as
        // without it and only the cars look smaller.
        camera.HalfHeight *= Zoom;
        var sky = stage.Sky(Palette.Cream, Palette.Sky);
        var mood = Scenery(stage.AddChild("Scenery").Scaled(Zoom).With(new SortGroup { Order = SceneryOrder }));

        // The pavement lies at -2.1 * 2.25 = -4.725 in the world, level with the scenery's bands.
        var row = stage.AddChild("Garages").At(0, PavementHeight * Zoom).Scaled(RowScale * Zoom);
        var road = StreetCars.Road(stage, camera, CarsOrder);
        var carousel = new SwipeScroll
        {
            scrollSpeed = 0.5f,
            sky = sky.Node.Add(new SkyView { sprite = sky }),
            mood = mood,
            garages = Array.ConvertAll(GarageFront.All, front =>
            {
                // The building comes first, because the list of cars watches its gate to decide
                // when to drive in or off.
                var (garage, building) = (front.Garage, front.Build(row));
                // Undoes the scale of the row, which is there for the spacing and must not change
                // the size of the building.
                building.Node.Scaled(1 / RowScale);
                return new SwipeScroll.GarageItem(
                    garage, building, StreetCars.Pool(stage, garage, quality), StreetCars.List(road, garage, building));
            }),
        };
        stage.AddChild("Carousel").Add(carousel);

        var sheet = stage.Sheet("Buttons");
        sheet.HomeButton().OnClick(loader, l => l.LoadSceneHomeButton(ConstantsCars.StartScene));
        var arrows = sheet.Rect("Arrows").At(0, 20)
            .With(new GarageListSpacing { tall = 1010, middle = 1030, wide = 1040 }, new RowLayout());
        // Set only after the carousel exists, since the arrows' click handlers need it as their
        // target.
        carousel.buttons =
        [
            Arrow(arrows, "LeftArrow").Mirrored().OnClick(carousel, c => c.OnTapButton(onNext: false)).Require<ButtonAnimation>(),
            Arrow(arrows, "RightArrow").OnClick(carousel, c => c.OnTapButton(onNext: true)).Require<ButtonAnimation>(),
        ];
        stage.RateButton(sheet).Pinned(Anchor.TopLeft, 270, -110);
        if (Promotion.MoreApps.IsSet())
            stage.PromoButton(sheet);
        if (Promotion.Offer.IsSet())
            stage.OfferButton(sheet);
    }

    /// <summary>Each stands in a place of its own, so that the row keeps still while it swells.</summary>
    static Node Arrow(Node arrows, string name) =>
        arrows.Rect("Place", 160, 160).Button(name, Ui.Buttons["arrow"], 1.1f, Sfx.Arrow).With(new ButtonAnimation { delta = 40 });

    /// <summary>The sun and the moon stand in one place, and one of them shows.</summary>
    static StreetSky Scenery(Node scenery)
    {
        // Place and scale equal those of the moon, so that a change of sky swaps one for the other
        // on the spot.
        var sun = scenery.AddChild("Sun").At(SunPlace).Scaled(SunScale);
        sun.Show(Backdrop["sunRays"]).Animated(Idle.Spin(40));
        sun.Show(Backdrop["sun"]).Animated(Idle.Sway(8, 5));
        var moon = scenery.AddChild("Moon").At(SunPlace).Scaled(SunScale);
        moon.Show(Backdrop["moonGlow"]).Animated(Idle.Pulse(1.1f, 4));
        moon.Show(Backdrop["moon"]).Animated(Idle.Sway(6, 6));

        (float X, float Y, float Scale)[] clouds =
            [(-13, 3.2f, 1), (-8, 2.6f, 0.7f), (-2.6f, 4.2f, 0.6f), (2, 3, 0.8f), (5.4f, 4, 1.1f), (10, 2.7f, 0.7f)];
        // The clouds are placed in scenery units, but the range is multiplied by Zoom: 14.5
        // becomes 32.625.
        var drift = scenery.Add(new CloudsGenerator
        {
            speed = -0.7f,
            cloudsSpawnRangeX = 14.5f * Zoom,
            cloudsPool = [.. clouds.Select(cloud => scenery.Show(Backdrop["cloud"]).At(cloud.X, cloud.Y).Scaled(cloud.Scale).Add<Cloud>())],
        });

        // A level line from -24 to 24, without Zoom because the scenery node already applies it.
        // Town, hills and road follow it in rising order, so the road covers the feet of the
        // others.
        Vector2[] pavement = [new(-SceneryWidth / 2, PavementHeight), new(SceneryWidth / 2, PavementHeight)];
        scenery.Band(pavement, Backdrop["town"], 1, lift: 0.7f).Tinted(Colour.White.WithAlpha(0.7f));
        scenery.Band(pavement, Backdrop["hills"], 2, lift: -0.02f);
        scenery.Band(pavement, Backdrop["road"], 3);

        // The moon starts transparent. The clouds are the same ones that drift, handed over here
        // so that their colour can follow the garage.
        return scenery.Add(new StreetSky
        {
            sun = sun.Add<Fader>(), moon = moon.Add(new Fader { Alpha = 0 }),
            clouds = [.. drift.cloudsPool.Select(cloud => cloud.Node.Require<Visual>())],
        });
    }
}
