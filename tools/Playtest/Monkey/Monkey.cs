using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>A three-year-old with a mouse. It follows one whim after another, and now and then means what it does.</summary>
sealed partial class Monkey(Playthrough run)
{
    /// <summary>On average one tick in so many is drawn.</summary>
    const int TicksPerPicture = 1500;

    /// <summary>It goes back to the menu at least this often, which is where the census is taken.</summary>
    const float SecondsAway = 240;

    readonly Player _player = run.Player;
    readonly Random _dice = new(run.Options.Seed);
    readonly Census _census = new();
    int _events;

    public bool KeepsDiary { get; init; }

    /// <summary>What it may do here, and how much it feels like each.</summary>
    (int Weight, Action Whim)[] Whims =>
    [
        (14, TapSomething), (8, TapAnywhere), (4, DoubleTap), (3, TapTwoThings), (3, Drum),
        (6, DragSomething), (5, Swipe), (4, Scribble), (3, HoldLong), (3, Gaze), (1, TurnWheel), (2, Disturb),
        .. Whereabouts.Place switch
        {
            _ when Whereabouts.HasPopup => [(80, TapWhatShows), (6, Back)],
            Place.Menu => [(20, TapWhatShows), (8, PassMenu)],
            Place.Street => [(6, TapWhatShows), (6, ChooseCar)],
            Place.Garage when DepartmentsController.IsPainting => [(8, RubCar), (4, UseDepartment), (20, GoOnInGarage)],
            Place.Garage => [(70, MovePart), (4, UseDepartment), (14, GoOnInGarage)],
            Place.Map => [(60, ChooseLevel)],
            _ => ((int, Action)[])[(30, Drive), (6, Reverse), (10, CarryCar), (5, CarryCarFar), (6, ThrowSomething), (5, DriveToPhoto)],
        },
    ];

    public void Play(float seconds)
    {
        try
        {
            for (var end = Clock.RealNow + seconds; Clock.RealNow < end && !run.HasErrors;)
            {
                for (var due = Math.Min(end, Clock.RealNow + SecondsAway); Clock.RealNow < due && !run.HasErrors;)
                    Follow(Pick(Whims));
                Follow(BackToMenu);
                _census.Take();
            }
        }
        finally
        {
            run.Report["events"] = _events;
            run.Report["upset"] = new JsonObject(_upset.Select(moment => KeyValuePair.Create(moment.Key, (JsonNode?)moment.Value)));
            run.Report["census"] = _census.Summary();
        }
        _census.Judge();
    }

    void Follow(Action whim)
    {
        _events++;
        Note(whim.Method.Name);
        whim();
    }

    void Note(string what)
    {
        if (KeepsDiary)
            Console.Error.WriteLine($"{Clock.RealNow,7:0.00} {what}");
    }

    /// <summary>One tick of a whim. Anything may come in between, so that no whim can count on where it is afterwards.</summary>
    void Tick()
    {
        if (_dice.Next(TicksPerPicture) == 0)
            _player.Look();
        else
            _player.Tick();
        LieInWait();
    }

    void Wait(float seconds)
    {
        for (var end = Clock.RealNow + seconds; Clock.RealNow < end;)
            Tick();
    }

    bool Chance(float share) => _dice.NextSingle() < share;

    float Between(float least, float most) => float.Lerp(least, most, _dice.NextSingle());

    T? OneOf<T>(IReadOnlyList<T> things) => things.Count > 0 ? things[_dice.Next(things.Count)] : default;

    Action Pick((int Weight, Action Whim)[] whims)
    {
        var left = _dice.Next(whims.Sum(whim => whim.Weight));
        return whims.First(whim => (left -= whim.Weight) < 0).Whim;
    }
}
