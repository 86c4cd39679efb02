/*
 * Declares the test run's command-line options once, as static objects that serve both to register
 * and to read them. AddTo puts them on a command before parsing, and From then looks up each value
 * by the same object and packs all of them into one record.
 */
using System.CommandLine;

namespace Vroomery.Playtest;

/// <summary>The options that every verb takes: the game's own, and those of a test run.</summary>
public sealed record PlayOptions(GameOptions Game, int Seed, DateTime Date, string ShotsFolder, bool InWindow, bool IsOffline)
{
    static readonly Option<int> SeedOption = Create("--seed", "N", "The same seed gives the same run.", 1);
    static readonly Option<DateTime> DateOption = Create("--date", "DATE", "When the run begins.", new DateTime(2026, 6, 1, 12, 0, 0));
    static readonly Option<string> ShotsOption = Create("--shots", "DIR", "Where pictures go.", "shots");
    /// <summary>
    /// A bare flag: without it on the command line the value reads as false, so it needs no default
    /// factory.
    /// </summary>
    static readonly Option<bool> WindowOption = new("--window") { Description = "Show every tick in a window.", Recursive = true };
    static readonly Option<bool> OfflineOption = new("--offline") { Description = "The device reports no network.", Recursive = true };

    public static void AddTo(Command command)
    {
        GameOptions.AddTo(command);
        // An option missing from this array would not be recognised when parsing, even if From
        // reads it.
        foreach (var option in (Option[])[SeedOption, DateOption, ShotsOption, WindowOption, OfflineOption])
            command.Add(option);
    }

    /// <summary>
    /// Arguments go by position, and the last two are both bool, so swapping them would still
    /// compile.
    /// </summary>
    public static PlayOptions From(ParseResult parsed) => new(
        GameOptions.From(parsed),
        parsed.GetValue(SeedOption),
        parsed.GetValue(DateOption),
        parsed.GetRequiredValue(ShotsOption),
        parsed.GetValue(WindowOption),
        parsed.GetValue(OfflineOption));

    /// <summary>
    /// Recursive lets subcommands of the command accept the option too; the factory supplies the
    /// usual value when the option is left out.
    /// </summary>
    static Option<T> Create<T>(string name, string valueName, string description, T usual) =>
        new(name) { HelpName = valueName, Description = description, DefaultValueFactory = _ => usual, Recursive = true };
}
