using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>
/// Makes one ride of the tour, from the garage to the photo. Only the choice of pieces and variants is not left to chance.
/// </summary>
sealed class TourDriver(Playthrough run, TourRide ride, TourWishes wishes)
{
    /// <summary>A ride is stuck when it has got no further than <see cref="Headway"/> for this long.</summary>
    const float StuckSeconds = 15;

    const float Headway = 2, Standstill = 1;

    // High up, where there is nothing to pick up.
    static readonly (double, double) FlatOut = (0.99, 0.8), Gently = (0.55, 0.9), Brake = (0.2, 0.8);

    readonly Player _player = run.Player;
    readonly Random _whims = Dice.Fresh();
    readonly Filmstrip? _strip = wishes.Strip is { } every ? new(run, $"{ride.Level}-{ride.Variant}", every) : null;
    readonly HashSet<string> _met = [];
    float _furthest = float.MinValue, _gotThereAt;

    static Body Car => CarWheel.instance.rb2d;
    static bool IsFinished => EndOfRace.instance.isFinished;

    bool IsStuck => Clock.Now > _gotThereAt + StuckSeconds;
    bool IsOver => IsFinished || IsStuck;

    public JsonObject Drive()
    {
        GoToStart();
        var (pieces, began) = (TracksGenerator.Instance.LaidPieces, Clock.Now);
        JsonObject result = new()
        {
            ["level"] = ride.Level,
            ["car"] = ride.Car.Key,
            ["pieces"] = new JsonArray([.. pieces.SkipLast(1).Select(piece => (JsonNode)piece.Name)]),
        };

        for (_gotThereAt = Clock.Now; !IsOver; _player.Release())
            DriveOn();
        var seconds = Clock.Now - began;
        LookRound();
        result["met"] = new JsonArray([.. _met.Select(name => (JsonNode)name)]);
        if (IsFinished && _player.Within(Player.Patience, () => UserPreferences.Instance.EndOfRace))
            Console.WriteLine($"{ride}: {seconds:0} s");
        else
        {
            var trouble = $"{ride}: stuck in {Whereabouts.OnTheRoad(Car.Position.X)}";
            result["stuck"] = trouble;
            Log.Error(trouble);
            _player.Shot($"stuck-{ride.Level}-{ride.Variant}-{ride.Pace}-{ride.Car.Key}");
        }
        _strip?.Save();
        return result;
    }

    void GoToStart()
    {
        _player.OpenGarage(ride.Car.Garage, ride.Car.Key);
        Scenes.Loaded += WhenLoaded;
        _player.GoToLevel(ride.Level, takesPicture: false);
        Scenes.Loaded -= WhenLoaded;
    }

    // The loading cover opens beside the scene that is left, so the garage is seen with all that was added to it.
    void WhenLoaded(Scene scene)
    {
        LookRound();
        if (scene.Name == ride.Level)
            LayEverything();
    }

    void LookRound() => _met.UnionWith(Unplaced.InPlay());

    void LayEverything()
    {
        var generator = TracksGenerator.Instance;
        generator.trackPiceses = Array.FindAll(generator.trackPiceses, piece => wishes.Wants(piece!));
        generator.onSceneTrackPiecesCount = generator.trackPiceses.Length;
        foreach (var piece in generator.trackPiceses.Select(node => node!.Require<TrackPiece>()))
            (piece.environmentObjects, piece.entertainmentObjects) = (Chosen(piece.environmentObjects), Chosen(piece.entertainmentObjects));
    }

    Node?[] Chosen(Node?[] variants) => variants is [] ? [] : [variants[ride.Variant % variants.Length]];

    /// <summary>One press of the finger, or one burst and one stop.</summary>
    void DriveOn()
    {
        _player.Press(ride.Pace == Pace.Crawl ? Gently : FlatOut);
        if (ride.Pace != Pace.StopAndGo)
        {
            Watch(float.PositiveInfinity);
            return;
        }

        Watch(seconds: 0.6f + 1.6f * _whims.NextSingle());
        _player.Release();
        if (!IsOver)
            _player.Press(Brake);
        Watch(seconds: 3, until: () => Car.Velocity.X < Standstill);
        _player.Release();
        Watch(seconds: _whims.NextSingle());
    }

    void Watch(float seconds, Func<bool>? until = null)
    {
        for (var end = Clock.Now + seconds; Clock.Now < end && !IsOver && until?.Invoke() != true; _player.Tick())
        {
            if (Car.Position.X > _furthest + Headway)
                (_furthest, _gotThereAt) = (Car.Position.X, Clock.Now);
            _strip?.Follow(Car.Position, () => Whereabouts.OnTheRoad(Car.Position.X));
        }
    }
}
