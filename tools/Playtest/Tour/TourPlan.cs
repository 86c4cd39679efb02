namespace Vroomery.Playtest;

public enum Pace { Full, Crawl, StopAndGo }

/// <summary>What the command line narrows or widens the tour to.</summary>
sealed record TourWishes(string? Level, string[] Pieces, Pace? Pace, string? Car, bool EveryCar, float? Strip)
{
    public bool IsWhole => this is { Level: null, Pieces: [], Car: null };

    public bool Wants(Node piece) => Pieces.Length == 0 || Pieces.Contains(piece.Name);
}

sealed record TourCar(GarageNameEnum Garage, string Key)
{
    /// <summary>Cars of one kind meet the road alike: on as many wheels, skis or tracks.</summary>
    public (int Wheels, bool Skis, bool Tracks) Kind
    {
        get
        {
            var template = Assets.Load<Node>(Cars.PathOf(Garage, Key))!;
            return (template.Require<CarWheel>().wheels.Length, template.Require<CarView>().isSkiingCar,
                template.GetBelow<MoveTrack>(inactiveToo: true) is not null);
        }
    }
}

/// <summary>One ride over all the pieces of a level, each showing its variant of that number.</summary>
sealed record TourRide(string Level, int Variant, Pace Pace, TourCar Car)
{
    public override string ToString() => $"{Level}, variant {Variant}, {Pace}, {Car.Key}";
}

static class TourPlan
{
    /// <summary>The slowest come first, so that dealing them out in turn shares the work evenly.</summary>
    public static List<TourRide> For(TourWishes wishes)
    {
        var levels = Narrowed(Levels.Locations.Select(Levels.SceneOf), wishes.Level, scene => scene)
            .ToDictionary(scene => scene, VariantsOf);
        var cars = Narrowed(Cars.Garages.SelectMany(Cars.Of, (garage, car) => new TourCar(garage, car.Key)), wishes.Car, car => car.Key);
        var paces = wishes.Pace is { } only ? [only] : wishes.Strip is null ? Enum.GetValues<Pace>() : [Pace.Full];

        // The cars take turns, so that the rides over the variants see to most of them.
        List<TourRide> rides = [];
        foreach (var pace in paces)
            foreach (var (level, variants) in levels)
                for (var variant = 0; variant < variants; variant++)
                    rides.Add(new(level, variant, pace, cars[rides.Count % cars.Count]));

        void Add(string level, TourCar car) => rides.Add(new(level, rides.Count % levels[level], paces[0], car));
        if (wishes.Strip is null)
        {
            foreach (var (level, car) in levels.Keys.SelectMany(_ => cars, (level, car) => (level, car)))
                if (!rides.Exists(ride => ride.Level == level && (wishes.EveryCar ? ride.Car == car : ride.Car.Kind == car.Kind)))
                    Add(level, car);
            foreach (var car in cars.Where(car => !rides.Exists(ride => ride.Car == car)))
                Add(levels.Keys.ElementAt(rides.Count % levels.Count), car);
        }
        return [.. rides.OrderBy(ride => ride.Pace switch { Pace.Crawl => 0, Pace.StopAndGo => 1, _ => 2 })];

        int VariantsOf(string level) => Scenes.Draft(level).GetAllBelow<TrackPiece>(inactiveToo: true)
            .Where(piece => wishes.Wants(piece.Node))
            .Max(piece => (int?)Math.Max(1, Math.Max(piece.environmentObjects.Length, piece.entertainmentObjects.Length)))
            ?? throw new PlayFailure($"{level} has no piece {string.Join(" or ", wishes.Pieces)}.");
    }

    static List<T> Narrowed<T>(IEnumerable<T> all, string? wanted, Func<T, string> nameOf) =>
        all.Where(one => wanted is null || nameOf(one) == wanted).ToList() is [_, ..] some
            ? some
            : throw new PlayFailure($"There is no {wanted}, but: {string.Join(", ", all.Select(nameOf))}.");
}
