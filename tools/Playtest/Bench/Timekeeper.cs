using System.Diagnostics;

namespace Vroomery.Playtest;

/// <summary>Real milliseconds of one tick with its picture, and of that picture alone.</summary>
readonly record struct Lap(double Whole, double Drawing);

/// <summary>Has every tick drawn to the last pixel, and times the ticks and the scene changes.</summary>
sealed class Timekeeper
{
    readonly SdlGraphics _graphics;
    long _lapBegan = Stopwatch.GetTimestamp();
    double _drawing;
    double? _loading;
    List<Lap>? _laps;

    public Timekeeper(Playthrough run)
    {
        _graphics = run.Window.Graphics;
        run.Player.EachPicture = Draw;
        run.Player.Ticked += EndLap;
        ScenesManager.onBeginLoadScene += () => _loading = 0;
    }

    /// <summary>The slowest change to each scene: all the work from the start of its load to its first picture without a cover.</summary>
    public Dictionary<string, double> Loads { get; } = [];

    public List<Lap> During(Action play)
    {
        var laps = _laps = new(60 * Clock.TicksPerSecond);
        SkipPause();
        play();
        _laps = null;
        return laps;
    }

    /// <summary>What has passed since the last tick was not the game's doing.</summary>
    public void SkipPause() => _lapBegan = Stopwatch.GetTimestamp();

    void Draw()
    {
        var began = Stopwatch.GetTimestamp();
        var isCovered = LoadingScreen.instance.IfAlive()?.content.Active == true;
        Renderer.DrawScreen();
        _graphics.Finish();
        _drawing = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        if (_loading is > 0 and var spent && !isCovered)
        {
            var scene = Scenes.Active.Name;
            Loads[scene] = Math.Max(Loads.GetValueOrDefault(scene), spent + Stopwatch.GetElapsedTime(_lapBegan).TotalMilliseconds);
            _loading = null;
        }
    }

    void EndLap()
    {
        var whole = Stopwatch.GetElapsedTime(_lapBegan).TotalMilliseconds;
        _laps?.Add(new(whole, _drawing));
        _loading += whole;
        SkipPause();
    }
}
