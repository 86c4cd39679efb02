using System.CommandLine;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>The game did not do what the player expected of it.</summary>
public sealed class PlayFailure(string message) : Exception(message);

/// <summary>One run of the real game, from its start to the line of JSON that says what was seen.</summary>
public sealed class Playthrough
{
    public const int Failed = 1;

    readonly List<string> _scenes = [], _errors = [];

    Playthrough(PlayOptions options, GameWindow window, string dataFolder)
    {
        Options = options;
        Window = window;
        var calendar = new SimulatedCalendar(options.Date);
        Player = new(window, calendar, options);
        Device = new(dataFolder, options.Game.Language ?? "en", window.Graphics.Name) { IsOffline = options.IsOffline };
        Player.Ticked += Device.Reminders.Attend;
        Clock.Calendar = calendar;
        Dice.Seed(options.Seed);
        Texture.RefinesInBackground = false;
        Scenes.Loaded += scene => _scenes.Add(scene.Name);
        Log.Written += Note;
    }

    public PlayOptions Options { get; }
    public GameWindow Window { get; }
    public Player Player { get; }
    public PlaytestDevice Device { get; }

    public bool HasErrors => _errors.Count > 0;

    /// <summary>What a verb puts here goes into the last line, also when the run fails.</summary>
    public JsonObject Report { get; } = [];

    /// <summary>Starts the game, lets a verb play it, and ends it in good order.</summary>
    /// <returns>The exit code.</returns>
    public static int Play(ParseResult parsed, Action<Playthrough> verb)
    {
        var options = PlayOptions.From(parsed);
        var dataFolder = DataFolder.Prepare(options.Game.DataFolder ?? Directory.CreateTempSubdirectory("vroomery-").FullName);
        try
        {
            // The shape a real window takes, also for the one that is never seen.
            var size = (options.Game.Size ?? PixelSize.Usual).Shaped();
            using var window = options.InWindow ? GameWindow.Open(size, options.Game.Fullscreen) : GameWindow.OpenUnseen(size);
            if (!options.InWindow)
                Screen.Resize(size.Width, size.Height);
            return new Playthrough(options, window, dataFolder).Play(verb);
        }
        finally
        {
            if (options.Game.DataFolder is null)
                Directory.Delete(dataFolder, recursive: true);
        }
    }

    static JsonArray Listed(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];

    int Play(Action<Playthrough> verb)
    {
        Attempt(() =>
        {
            Boot.Start(Device, Options.Game.Settings, Window.Graphics);
            verb(this);
        });
        if (HasErrors && !World.WantsToQuit)
            Attempt(() => Player.Shot("failure"));
        World.ShutDown();

        Report["scenes"] = Listed(_scenes);
        Report["seconds"] = Math.Round(Clock.RealNow, 2);
        Report["quit"] = World.WantsToQuit;
        Report["links"] = Listed(Device.OpenedLinks);
        Report["dialogs"] = Listed(Device.Dialogs.Asked.Select(question => question.Message));
        Report["reminders"] = Listed(Device.ShownReminders.Select(reminder => reminder.Text));
        Report["errors"] = Listed(_errors);
        Console.WriteLine(Report.ToJsonString());
        return HasErrors ? Failed : 0;
    }

    static void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (PlayFailure failure)
        {
            Log.Error(failure.Message);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    void Note(LogEntry entry)
    {
        ConsoleLog.Write(entry);
        lock (_errors)
            if (entry.Kind >= LogKind.Error && !_errors.Contains(entry.Message))
                _errors.Add(entry.Message);
    }
}
