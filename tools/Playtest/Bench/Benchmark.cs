using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>Plays road after road, through every garage and level in turn, and reports in floors.</summary>
sealed class Benchmark(Playthrough run)
{
    /// <summary>Memory is compared with that after this road, by when the game has settled.</summary>
    const int SettledRoad = 3;

    const double Megabyte = 1 << 20;

    readonly Player _player = run.Player;
    readonly Timekeeper _timekeeper = new(run);
    readonly List<double> _floor = [], _megabytes = [];
    readonly Dictionary<string, List<Lap>> _rides = [], _tools = [];
    int _fullCollections;

    public void Run(int roads)
    {
        _player.Until(ConstantsCars.StartScene);
        _player.Tick();
        var start = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        _player.OpenMenu();

        for (var road = 0; road < roads; road++)
        {
            // Measured all through the run, so that it feels the same machine as the game does.
            _floor.AddRange(Floor.Measure(run.Window.Graphics));
            Road(road);
            _megabytes.Add(MegabytesAtRest());
        }
        Report(start);
    }

    /// <summary>On the menu, with its tune made and the garbage of that gone, so that one reading compares with another.</summary>
    static double MegabytesAtRest()
    {
        Tunes.Menu.Samples.Wait();
        Housekeeping.ReleaseUnused();
        return Environment.WorkingSet / Megabyte;
    }

    void Road(int number)
    {
        var (garages, locations) = (Cars.Garages.ToList(), Levels.Locations.ToList());
        var level = Levels.SceneOf(locations[number % locations.Count]);
        _player.ChooseCar(garages[number % garages.Count], carKey: null);
        if (number % locations.Count == 0)
            ScribbleWithEveryTool();
        _player.DressCar();
        _player.HeapUpgrades();
        _player.GoToLevel(level);

        var collections = GC.CollectionCount(GC.MaxGeneration);
        var laps = _timekeeper.During(() => _player.DriveToFinish());
        _fullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
        Pool(_rides, level, laps);

        _player.Until(SceneLoader.ChosenGarageScene);
        _player.Tap("HomeButton");
        _player.Until(() => SwipeScroll.instance.IsAlive(), "the street");
        _player.Tap("HomeButton");
        _player.Until(ConstantsCars.StartScene);
        _player.Wait(1);
    }

    /// <summary>Each leg crosses the whole car in a fifth of a second.</summary>
    void ScribbleWithEveryTool()
    {
        _player.Wait(1);
        foreach (var tool in Scenes.FindAll<Brush>())
        {
            _player.Tap(tool.Node);
            var (left, right) = (Player.OnCar(-4, -0.5f), Player.OnCar(4, 0.8f));
            var zigzag = Enumerable.Range(0, 11).Select(i => i % 2 == 0 ? left : right).ToList();
            Pool(_tools, tool.paintToolName, _timekeeper.During(() => _player.Stroke(zigzag)));
        }
    }

    void Report(double start)
    {
        var floor = Percentile(_floor, 50);
        double InFloors(double milliseconds) => Math.Round(milliseconds / floor, 2);

        // Each figure is that of whichever level, tool or scene does worst in it; "each" has them all.
        var each = new JsonObject();
        void Worst<T>(string figure, Dictionary<string, T> cases, Func<T, double> milliseconds)
        {
            each[figure] = new JsonObject(cases.Select(one => KeyValuePair.Create(one.Key, (JsonNode?)InFloors(milliseconds(one.Value)))));
            run.Report[figure] = InFloors(cases.Values.Max(milliseconds));
        }

        run.Report["floorMs"] = Math.Round(floor, 2);
        Worst("frame", _rides, laps => Percentile(laps.Select(lap => lap.Whole), 50));
        Worst("frameP99", _rides, laps => Percentile(laps.Select(lap => lap.Whole), 99));
        Worst("tick", _rides, laps => Percentile(laps.Select(lap => lap.Whole - lap.Drawing), 50));
        Worst("paint", _tools, laps => Percentile(laps.Select(lap => lap.Whole), 50));
        Worst("load", _timekeeper.Loads, milliseconds => milliseconds);
        run.Report["start"] = InFloors(start);
        run.Report["peakMb"] = Math.Round(Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        run.Report["growthPercent"] = _megabytes.Count <= SettledRoad ? null
            : Math.Round(100 * (_megabytes[^1] / _megabytes[SettledRoad - 1] - 1), 1);
        run.Report["fullCollectionsInRides"] = _fullCollections;
        each["mb"] = new JsonArray([.. _megabytes.Select(megabytes => (JsonNode)Math.Round(megabytes))]);
        run.Report["each"] = each;
    }

    static void Pool(Dictionary<string, List<Lap>> pools, string name, List<Lap> laps) =>
        pools[name] = [.. pools.GetValueOrDefault(name) ?? [], .. laps];

    static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
