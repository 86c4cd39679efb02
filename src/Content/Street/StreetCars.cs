namespace Vroomery.Content;

/// <summary>The cars of the street and the lists that they roll in. Sizes are canvas units unless they say otherwise.</summary>
static class StreetCars
{
    const float ListWidth = 1100, ListHeight = 360;

    /// <summary>So far apart that, even in a list of four, the car that goes round the ring does so outside the widest window.</summary>
    const float CarSpacing = 740;

    /// <summary>Above the bottom of the window: where the wheels touch the road.</summary>
    const float WheelHeight = 46;

    /// <summary>In world units, from a car's root down to the road.</summary>
    const float RideHeight = 2.8f;

    const float WorldPerUnit = StreetScene.Zoom / Sprite.ArtPixelsPerUnit;

    /// <summary>So far aside, a whole list is outside the widest window.</summary>
    const float OutOfSight = 3000;

    /// <summary>The ground that the cars stand on, and the sheet for their lists.</summary>
    public static Node Road(Node stage, Camera camera, int order)
    {
        const float Length = 400, Depth = 10;
        stage.AddChild("Road").At(0, (WheelHeight - Canvas.Height / 2) * WorldPerUnit - Depth / 2)
            .With(new BoxCollider { Size = new(Length, Depth), Friction = 0 });
        return stage.Sheet("CarLists", camera, order);
    }

    public static ObjectsPool Pool(Node stage, GarageNameEnum garage, string quality)
    {
        var pool = stage.AddChild(garage.ArtName() + "Pool");
        return pool.Add(new ObjectsPool
        {
            _poolObjects = [.. Cars.Of(garage).Select(car => Cars.Place(pool, garage, car.Key, quality).Off())],
        });
    }

    public static OutDoorCars List(Node road, GarageNameEnum garage, GarageMenuObject building)
    {
        var list = road.Rect(garage.ArtName() + "Cars", ListWidth, ListHeight)
            .Pinned(Anchor.Bottom, 0, WheelHeight + RideHeight / WorldPerUnit).Off();
        list.Rect("Grip", 4 * ListWidth, ListHeight).With(new Picture { Colour = Colour.Clear, CatchesPointer = true });
        var content = list.Rect("Content").Stretched().Require<UiRect>();
        content.Pivot = Anchor.Left;

        var scroll = list.Add(new ScrollView { Content = content, Ends = ScrollEnds.Unrestricted, SpeedKept = 0.03f });
        var pages = list.Add(new CustomInfinityScrollSnap { pageWidthCoef = CarSpacing / ListWidth });
        scroll.Changed.Add(pages, snap => snap.OnScrollValueChange());
        scroll.Changed.Add(list.Add(new CarsListAnimator { carsListRect = scroll }), animator => animator.OnScrollValueChange());
        return list.With(new EndlessList(), new Sound { clip = Sfx.CarsRollBy }).Animated(ComingAndGoing(building))
            .Add(new OutDoorCars { carListItem = Item() });
    }

    /// <summary>The cars wait out of sight until their opening run, drive in from the left, and drive off as their gate closes.</summary>
    static StateGraph ComingAndGoing(GarageMenuObject building)
    {
        const float ComingSeconds = 1.5f, GoingSeconds = 0.45f;
        var coming = new Curve(new(OutDoorCars.IntroDelay / ComingSeconds, -OutOfSight, SlopeOut: 3 * OutOfSight), new(1, 0));
        var going = new Curve(new(0, 0), new(1, OutOfSight, SlopeIn: 2.5f * OutOfSight));
        return new StateGraph()
            .State("Coming", new Clip(ComingSeconds).MoveX("", coming))
            .State("Going", new Clip(GoingSeconds).MoveX("", going))
            .When("Coming", "Going", list => list.Progress * ComingSeconds > OutDoorCars.IntroDelay + Clock.Step && !building.isOpenGate)
            .When("Going", "Coming", _ => building.isOpenGate);
    }

    static Node Item()
    {
        var item = Node.Draft("Car").With(new UiRect(), new BtnSound { clickSound = Sfx.CarChosen }, new Button()).Off();
        item.WorldSized("Shadow").At(ListWidth / 2, -RideHeight / WorldPerUnit).Show(Art.Of("street/backdrop")["shadow"], order: -100);
        item.Rect("Target", 520, 340).At(0, 40).With(new Picture { Colour = Colour.Clear, CatchesPointer = true });
        return item;
    }
}
