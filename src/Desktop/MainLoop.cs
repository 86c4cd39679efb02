/*
 * Sets up the log, data folder, window, sound and engine in that order, then alternates window
 * events with game ticks until the world wants to quit or a signal arrives. Pacer turns the real
 * time between passes into a number of due ticks. Signal handlers share only one flag with the
 * loop.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vroomery.Desktop;

/// <summary>The game as a child plays it: in a window, by the real clock.</summary>
public static class MainLoop
{
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(1);

    /// <summary>How long a minimised game sleeps before it looks whether it was told to end.</summary>
    static readonly TimeSpan Sleep = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Set on a signal handler's thread and read by the loop; volatile makes the loop see the
    /// change.
    /// </summary>
    static volatile bool _toldToEnd;

    public static void Play(GameOptions options)
    {
        using var terminate = EndOn(PosixSignal.SIGTERM);
        using var interrupt = EndOn(PosixSignal.SIGINT);
        using var hangUp = EndOn(PosixSignal.SIGHUP);
        Log.Written += ConsoleLog.Write;

        var dataFolder = DataFolder.Prepare(options.DataFolder ?? DataFolder.Usual);
        using var window = GameWindow.Open(options.Size, options.Fullscreen);
        using var soundCard = SoundCard.Open();
        (Texture.RefinesInBackground, Speaker.PreparesClips) = (true, soundCard is not null);
        var device = new DesktopDevice(dataFolder, options.Language, window.Graphics.Name);
        Boot.Start(device, options.Settings, window.Graphics);
        Run(window, soundCard, device.Reminders);
        World.ShutDown();
    }

    static void Run(GameWindow window, SoundCard? soundCard, DesktopReminders reminders)
    {
        var pacer = new Pacer();
        var watch = Stopwatch.StartNew();
        var last = TimeSpan.Zero;
        Action show = window.Show, attendReminders = reminders.Attend;
        while (!World.WantsToQuit && !_toldToEnd)
        {
            WindowEvents.PassOn(window);
            Log.Guard(attendReminders);
            soundCard?.IsPaused = World.IsPaused;
            if (World.IsPaused)
            {
                WindowEvents.Await(Sleep);
                // Moves the mark along, so that time spent paused is not owed as ticks afterwards.
                last = watch.Elapsed;
                continue;
            }

            var now = watch.Elapsed;
            var ticks = pacer.TicksFor(now - last);
            last = now;
            for (var left = ticks; left > 0 && !World.WantsToQuit; left--)
            {
                // With three ticks due, the first two get null and the third gets show, so a batch
                // is shown once.
                World.Tick(left == 1 ? show : null);
                soundCard?.Mixer.Follow(Voice.Playing);
            }
            // Without this, the loop would spin through a whole processor core between ticks.
            if (ticks == 0)
                Thread.Sleep(Nap);
        }
    }

    /// <summary>
    /// Cancelling the signal's default action keeps the process alive, so that Play can still reach
    /// World.ShutDown and its disposals.
    /// </summary>
    static PosixSignalRegistration EndOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context => context.Cancel = _toldToEnd = true);
}
