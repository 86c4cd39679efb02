/*
 * Plays rides from the garage through the level to the photo and checks what the track generator,
 * the finish and the analytics make of them. StartRide brings the car into the level with the
 * earlier events dropped; Press and Move then steer by finger, and PassUntil runs the game until a
 * state is reached. The track, the car and the finish are looked up through static members on each
 * use. One test needs no ride and calls the shuffling of pieces directly.
 */
namespace Vroomery.Tests;

public sealed class RaceTests : RideTest
{
    static TracksGenerator Track => TracksGenerator.Instance;

    [Fact]
    public void ARideKeepsOnlyThePiecesAboutTheCarAndEndsWithAPhotoAndTheGarage()
    {
        StartRide();
        // The last piece laid is the finish, which does not come from trackPiceses.
        var pieces = Track.LaidPieces.SkipLast(1).ToList();
        Assert.Equal(8, pieces.Count);
        Assert.All(pieces, piece => Assert.Single(piece.Children, child => child.Name.StartsWith("Scenery") && child.Active));
        Assert.Equal(pieces.Count, Track.trackPiceses.Count(piece => piece.IsAlive()));

        var wasTold = false;
        pieces[0].Require<TrackPiece>().onDisabledScene += () => wasTold = true;
        Press(1);
        PassUntil(() => Car.Node.Position.X > pieces[2].Position.X + 10);
        // The start piece is added to the search, so this also shows that it, the first piece and
        // those further ahead are switched off.
        Assert.Equal([pieces[1], pieces[2]], Track.LaidPieces.Append(Track.startTrackPiece).Where(piece => piece.Active));
        Assert.True(wasTold);

        PassUntil(() => Profile.EndOfRace);
        Assert.Equal(new(1024, 768), EndOfRace.instance.image.Texture!.Size);
        Assert.Equal(1, Profile.trackFinishCount);
        Assert.Equal(
            [
                "city_completeroad garage=Standart locationName=Japan",
                "road_progress map=Japan part=100",
                "city_completefinal garage=Standart locationName=Japan",
            ],
            TakeEvents().Where(text => text.StartsWith("city_") || text.StartsWith("road_")));

        // The photo stays 5.5 s before the garage is asked for, when the manager notes the level as the scene that it leaves, and the
        // cover comes a second later: neither sooner, nor more than two ticks late.
        const int Late = 2;
        var photoTicks = PassUntil(() => ScenesManager.instance.previousSceneName == "City_Japan");
        Assert.InRange(photoTicks, Clock.TicksIn(5.5f), Clock.TicksIn(5.5f) + Late);
        var delayTicks = PassUntil(() => Scenes.Opened(ConstantsCars.LoadingScreen) is not null);
        Assert.InRange(delayTicks, Clock.TicksIn(1), Clock.TicksIn(1) + Late);
        PassUntil(() => Scenes.Active.Name == "Garage_Standart", seconds: 7.5f);
    }

    [Fact]
    public void ACarCarriedHighOverTheLineComesDownBesideThePodiumAndFillsItsHalfOfThePhoto()
    {
        StartRide();
        PickCarUp();
        Move(1, 1);
        PassUntil(() => EndOfRace.instance.isFinished);
        Assert.True(Car.Node.Position.Y > 50);

        // The finger is still down, so the car has to come down to the podium without being let
        // go.
        PassUntil(() => Profile.EndOfRace, seconds: 15);
        Assert.InRange(EndOfRace.instance.heroPosition.Position.X - Car.Node.Position.X, 4, 9);
        Assert.InRange(Car.Node.Position.Y, 2, 3.5);

        // The photo is as high as the window and 4:3, whatever the window's shape.
        var tail = Camera.Main!.ToScreen(Car.Node.ToWorldPoint(new(-5, 0, 0)));
        // Half the photo's width is 2/3 of the window's height: in a window 720 high the tail must
        // lie 360 to 480 pixels left of the middle.
        Assert.InRange((Screen.Size.X / 2 - tail.X) / Screen.Size.Y, 0.5, 2 / 3.0);
    }

    [Theory]
    [InlineData(0, "0")]
    [InlineData(40, "1")]
    [InlineData(300, "20")]
    public void LeavingReportsHowFarTheCarGot(float distance, string part)
    {
        StartRide();
        Press(1);
        PassUntil(() => Car.Node.Position.X >= distance - 1);
        Visit("Garage_Standart");

        Assert.Contains($"road_progress map=Japan part={part}", TakeEvents());
    }

    [Fact]
    public void AnUnknownLocationGetsTheFinishOfJapanAndAShortLevelLaysWhatItHas()
    {
        Arrive("Moon");
        // Set right after the level opens, before the track is laid; 99 is more than there are
        // pieces, so all of them and the finish are laid.
        Track.onSceneTrackPiecesCount = 99;
        Pass(4);

        Assert.Equal(2, TakeLog(LogKind.Error).Count);
        Assert.Equal(Track.trackPiceses.Length + 1, Track.LaidPieces.Count);
        Assert.True(EndOfRace.instance.Node.IsWithin(Track.LaidPieces[^1]));
    }

    [Fact]
    public void ANewOrderIsNeverTheOldOneUnlessThereIsNoOther()
    {
        // Two different items have just one other order, so each seed must give it; two equal ones
        // have none, and must come back rather than be shuffled for ever.
        Assert.All(Enumerable.Range(0, 20), seed => Assert.Equal([2, 1], TracksGenerator.UniqueRandomArray([1, 2], new(seed))));
        Assert.Equal([7, 7], TracksGenerator.UniqueRandomArray([7, 7], new(0)));
        Assert.Throws<ArgumentException>(() => TracksGenerator.UniqueRandomArray([1], new(0)));
    }

    [Fact]
    public void AnUpgradeFallsSilentAtTheFinishAndSoundsAgainInTheNextLevel()
    {
        // Hung on the car in the garage, so the same horn is tried in both levels.
        var horn = Car.Node.AddChild("Horn").With(new Sound { clips = [Sfx.HoHo] }).Add<UpgradesEnabledAnimation>();
        bool Sounds()
        {
            horn.PlayAnimationSound(0);
            return Voice.Playing.Any(voice => voice.Clip == Sfx.HoHo);
        }

        StartRide();
        Assert.True(Sounds());
        Press(1);
        PassUntil(() => EndOfRace.instance.isFinished);
        Assert.False(Sounds());

        Fingertip.Release();
        Visit("Garage_Standart");
        StartRide();
        Assert.True(Sounds());
    }

    [Fact]
    public void AStarChimesOnceAndABallInTheHandHoldsTheCar()
    {
        StartRide();
        var star = Node.Draft("Stars").Do(stars => Props.Star(stars, bobs: true)).At(0, 3).Copy().Children[0];
        var ball = Node.Create("Ball").At(12, 2).Tagged(DragableObjects.Tag).With(new Body(), new CircleCollider { Radius = 2 });
        Tick(5);
        Assert.Single(Voice.Playing, voice => voice.Clip == Sfx.StarChime);

        Fingertip.Press(Camera.Main!.ToScreen(ball.Position));
        // A finger to the right drives the car in the other rides; here it carries the ball, so
        // the speed must stay near 0.
        Move(0.9f, 0.8f);
        Pass(3);
        Assert.False(star.IsAlive());
        Assert.InRange(Vector3.Distance(Camera.Main.ToWorld(Finger.Position), ball.Position), 0, 0.5);
        Assert.InRange(Speed.X, -0.5, 0.5);

        Press(1, 0.1f);
        Pass(0.5f);
        Assert.True(Speed.X > 3);
    }
}
