/*
 * Build lays out a snowy stretch with scenery, a paved road shape and a wall at either end, then
 * sets the sleigh down between the walls. Sleigh joins the pictures, a physics body and the
 * components that drive it on one node. The snow track gets four points of its own, a front and a
 * back one for each direction of travel.
 */
namespace Vroomery.Content;

/// <summary>A penguin on a sleigh, to be driven, braked and pulled about over soft snowy hills.</summary>
static class SleighWorkshop
{
    /// <summary>
    /// This is the distance from the sleigh's middle down to its runners. The collider's height,
    /// the track points and the starting height all use it and must agree.
    /// </summary>
    const float RunnersBelow = 2.4f;

    public static void Build(Node stage)
    {
        var level = Xmas.Level;
        stage.Basics(level.Tune);
        var camera = stage.DeepCamera();
        stage.Sky(level.SkyBottom, level.SkyTop);
        Backdrop.Heavens(stage, camera, level);
        Backdrop.Build(stage.AddChild("Backdrop").At(-Backdrop.Length / 2, 0), level);

        TrackPieceBuilder.Pave(stage.AddChild("Hills"), Shapes.Meadow, level)
            .At(35, Props.Wall(outwards: -1)).At(245, Props.Wall(outwards: 1))
            .Scatter(13, XmasProps.Fir, XmasProps.BlueFir, XmasProps.DressedFir);
        // The walls stand at 35 and 245, so 55 is inside them. Adding the runners' distance to the
        // ground's height makes the sleigh start on the snow and not in it.
        Sleigh(stage).At(55, Shapes.Meadow.HeightAt(55) + RunnersBelow);
    }

    static Node Sleigh(Node stage)
    {
        const float TrackWidth = 2, Heel = -3.6f, Toe = 3.4f;

        var sleigh = stage.AddChild("Sleigh").With(new SortGroup());
        sleigh.Puppet(Art.Of("levels/xmas/penguin")).At(0, 1.5f).Mirrored().Animated(Idle.Sway(4, 1.5f));
        sleigh.Show(Art.Of("levels/xmas/santa")["sleigh"], order: 1).At(1, 0);

        // The lines overlap at the runners, and start at whichever end leads.
        Node Front(float x) => sleigh.AddChild("front").At(x, TrackWidth / 2 - RunnersBelow);
        Node Back(float x) => sleigh.AddChild("back").At(x, 0.45f - TrackWidth / 2 - RunnersBelow);
        var track = CarWheelSleighActivator.SnowTrack(TrackWidth);
        (track.ForwardFrontPoint, track.ForwardBackPoint) = (Front(Toe), Back(Toe));
        (track.BackwardFrontPoint, track.BackwardBackPoint) = (Front(Heel), Back(Heel));

        // The centre of mass lies 2 below the middle, just above the runners, so the sleigh does
        // not tip easily. The slight friction lets it glide.
        return sleigh.With(
            new Body { CentreOfMass = new(0, -2), Drag = 0.2f, NeverSleeps = true },
            new CapsuleCollider { Size = new(9, 2 * RunnersBelow), Friction = 0.02f },
            new SteadyForce(), new SleighOnGround(), new SleighDirection(), track,
            new SleighMovement(), new SleighDrag(), new SleighCamera { _cameraOffset = new(0, 3, -10) });
    }
}
