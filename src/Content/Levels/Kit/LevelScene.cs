/*
 * Assembles the stage on which a level is driven, from the values in its Level. Build lays down
 * sky and camera first, because the heavens, the track generator and the level's extras are handed
 * them. It then hands the generator a fixed start piece and one built piece for each entry in the
 * level's list. The race controller gets that generator and the car's spawn point at x 0, from
 * which the start's distances are measured.
 */
namespace Vroomery.Content;

/// <summary>The scene of a level: the start of the road, the pieces to choose from, and the buttons.</summary>
public static class LevelScene
{
    /// <summary>
    /// From the car's start at x 0 to where the generated pieces begin.
    /// </summary>
    const float RunUp = 60;
    const float WallBehind = 30, BackdropBehind = 580;
    const float CarHeight = 2.9f;

    /// <summary>The start's garland hangs this far behind the car, so that its pole ahead stands clear of the sun.</summary>
    const float GarlandBehind = 2;

    /// <summary>As long as the engine takes to start.</summary>
    const float PedalDelay = 4;

    /// <summary>
    /// The pedal has no size until 0.92 of the wait, about 3.7 seconds in, then overshoots to 1.2
    /// and settles at 4. Only "Calling" leads to "Gone", whose end destroys the button.
    /// </summary>
    static readonly StateGraph Pedal = new StateGraph()
        .State("Waiting", new Clip(PedalDelay).Scale("pedal", new Curve((0.92f, 0), (0.97f, 1.2f), (1, 1))), then: "Calling")
        .State("Calling", new Clip(0.9f).Looped().Scale("pedal", 1, 1.14f, 1))
        .State("Gone", new Clip(0.3f).Scale("pedal", 1, 0).At<StartButton>(1, button => button.Destroy()))
        .When("Calling", "Gone", animator => animator.Flag(StartButton.Fading));

    public static void Build(Node stage, Level level)
    {
        var loader = stage.Basics(level.Tune);
        var camera = stage.DeepCamera();
        var sky = stage.Sky(level.SkyBottom, level.SkyTop);
        Backdrop.Heavens(stage, camera, level);

        var track = stage.AddChild("Track");
        var generator = track.Add(new TracksGenerator
        {
            startTrackPiece = Start(track, level),
            firstTrackBeginPoint = track.AddChild("TrackBegins").At(RunUp, 0),
            firstBackgroundBeginPoint = track.AddChild("BackdropBegins").At(-BackdropBehind, 0),
            trackPiceses = [.. level.Pieces.Select(piece => TrackPieceBuilder.Build(track, piece, level))],
            onSceneTrackPiecesCount = level.PiecesPerRide,
            deltaTrackDistance = RoadShape.Length,
            backgroundSky = sky,
        });
        stage.AddChild("Race").With(
            new RaceController { carSpawnPoint = stage.AddChild("CarStarts").At(0, CarHeight), trackGenerator = generator },
            new DragableObjects());
        level.Extras?.Invoke(stage, camera);

        Buttons(stage.Sheet("Buttons"), loader);
        stage.LoadingCover();
    }

    static Node Start(Node track, Level level)
    {
        // Puts the piece's far end at RunUp, where "TrackBegins" stands, so the road joins up.
        var start = track.AddChild("StartPiece").At(RunUp - RoadShape.Length, 0);
        // This offset cancels the piece's own, so what follows is placed relative to the car: wall
        // at -30, sign at -22, garland at -2.
        TrackPieceBuilder.Pave(start, Shapes.Flat, level).At(RoadShape.Length - RunUp, site => site
            .At(-WallBehind, Props.Wall(outwards: -1))
            .At(-GarlandBehind, Props.Landmark(level.Festivities.Garland))
            .At(8 - WallBehind, Props.Landmark(Props.Common["arrowSign"]))
            .At(0, level.AtStart));
        return start;
    }

    static void Buttons(Node sheet, SceneLoader loader)
    {
        // Any press on the driving half counts, not only one on the picture.
        var start = sheet.AddChild(nameof(StartButton))
            .With(new UiRect { AnchorMin = Anchor.Bottom, AnchorMax = Anchor.TopRight, Size = Vector2.Zero })
            .With(new Picture { Colour = Colour.Clear, CatchesPointer = true }, new StartButton());
        start.Picture(Props.Common["pedal"]).Pinned(Anchor.Right, -190, -40);
        // Runs on the button's own node, since the clips need both its StartButton and the "pedal"
        // beneath it.
        start.Animated(Pedal);

        sheet.HomeButton().OnClick(loader, l => l.LoadPreviousScene(isHomeButton: true));
    }
}
