using Vroomery.Playtest;

namespace Vroomery.Tests;

/// <summary>
/// Base of every test that uses the engine: an empty world with a data folder of its own. The world is static, so these tests take
/// turns. An error or exception in the log fails the test, unless it was taken with <see cref="TakeLog"/>.
/// </summary>
[Collection(nameof(World))]
public abstract class WorldTest : IDisposable
{
    readonly List<LogEntry> _log = [];

    protected WorldTest()
    {
        Device.Current = TestDevice;
        World.Reset();
        Screen.Resize(1280, 720);
        Dice.Seed(1);
        Log.Written += _log.Add;
    }

    /// <summary>The finger that Playtest's player touches with too, here stepping the world alone.</summary>
    protected static Fingertip Fingertip { get; } = new(() => World.Tick());

    protected TestDevice TestDevice { get; } = new();

    public virtual void Dispose()
    {
        World.Reset();
        Log.Written -= _log.Add;
        Directory.Delete(TestDevice.DataFolder, recursive: true);
        Assert.Empty(_log.Where(entry => entry.Kind >= LogKind.Error).Select(entry => entry.Message + "\n" + entry.StackTrace));
    }

    protected static void Tick(int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            World.Tick();
    }

    protected static void Pass(float seconds) => Tick(Clock.TicksIn(seconds));

    protected static void Tap(Vector2 screenPoint) => Fingertip.Tap(screenPoint);

    /// <summary>The messages of that kind so far, which are then forgotten.</summary>
    protected List<string> TakeLog(LogKind kind)
    {
        var taken = _log.Where(entry => entry.Kind == kind).Select(entry => entry.Message).ToList();
        _log.RemoveAll(entry => entry.Kind == kind);
        return taken;
    }
}
