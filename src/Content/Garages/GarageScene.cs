namespace Vroomery.Content;

/// <summary>
/// The "Garage_" scenes. The car stands still at the origin; the four departments are a row of stalls, each the size of the window,
/// that slides past it with the room.
/// </summary>
public static class GarageScene
{
    /// <summary>From one department to the next, in canvas units: more than the widest window.</summary>
    internal const float StallSpacing = 2600;

    /// <summary>How far right of the window's middle the car stands, so that the tool rack clears it at 4:3.</summary>
    internal const float CarOffset = 65;

    internal const float RideSeconds = 1;

    const int StallsOrder = DragablePart.AboveSceneOrder - 2;
    const float CameraHeight = 0.5f;

    internal static Drawing Fittings => Art.Of("garage/fittings");

    public static void Define()
    {
        Stickers.Define();
        Upgrades.Define();
        foreach (var theme in GarageTheme.All)
            Scenes.Define(ConstantsCars.Garage_Scene + theme.Garage, stage => Build(stage, theme));
    }

    static void Build(Node stage, GarageTheme theme)
    {
        stage.Basics(Tunes.Garage);
        var camera = stage.FlatCamera();
        camera.Node.LocalPosition += new Vector3(-CarOffset / Sprite.ArtPixelsPerUnit, CameraHeight, 0);

        // The tools, the platforms and the loader all look at the car as they start.
        var garage = stage.AddChild("Garage").Add(new GarageController { GoesFirst = true, localCarKey = Cars.Of(theme.Garage)[0].Key });
        var ride = GarageRoom.Build(stage, camera, theme);
        GarageAir.Build(stage);

        var row = stage.Sheet("Stalls", camera, StallsOrder).Rect("Row").Stretched();
        ride.paralaxLayers = [.. ride.paralaxLayers, new(row, ParalaxMethod.XPosition, StallSpacing / Sprite.ArtPixelsPerUnit)];
        Node Stall(string name) => row.Rect(name).Stretched().At((row.Children.Count - 1) * StallSpacing, 0);

        var paint = PaintStall.Build(garage.Node, Stall("PaintStall"));
        garage.paintCarMesh = paint.paintCarMesh;
        var departments = garage.Node.Add(new DepartmentsController
        {
            departments =
            [
                paint,
                PartStalls.OfStickers(garage.Node, Stall("StickerStall"), theme),
                PartStalls.OfWheels(garage.Node, Stall("WheelStall"), theme),
                PartStalls.OfUpgrades(garage.Node, Stall("UpgradeStall"), theme),
            ],
        });
        Buttons(stage.Sheet("Buttons"), departments);
        stage.RateQuestion();
    }

    static void Buttons(Node sheet, DepartmentsController departments)
    {
        const float Inset = 96, ArrowHeight = 50;
        var panel = sheet.Add(new UIGarage { departmentsController = departments });
        panel.homeButton = sheet.HomeButton().OnClick(panel, p => p.GoOutDoor());
        panel.leftArrow = sheet.Button("LeftArrow", Ui.Buttons["arrow"], sound: Sfx.GearsRide).Pinned(Anchor.Left, Inset, ArrowHeight)
            .Mirrored().Off().OnClick(panel, p => p.GoPreviousDepartment());
        panel.rightArrow = sheet.Button("RightArrow", Ui.Buttons["arrow"], sound: Sfx.GearsRide).Pinned(Anchor.Right, -Inset, ArrowHeight)
            .Animated(Idle.Pulse(1.08f, 1.4f)).OnClick(panel, p => p.GoNextDepartment());
        panel.raceButton = sheet.Button("RaceButton", Fittings["race"], scale: 0.88f, sound: Sfx.Horn).Pinned(Anchor.Right, -Inset, -170)
            .OnClick(panel, p => p.GoMap())
            .With(new Animator
            {
                Enabled = false,
                Graph = new StateGraph()
                    .State("RaceButtonOnpos")
                    .State("RaceButton", new Clip(1.1f).Looped().Scale("", 1, 1.16f, 1).Turn("", 0, 7, -7, 0)),
            });
    }
}
