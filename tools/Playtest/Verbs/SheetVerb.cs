/*
 * Defines the sheet command, which starts a playthrough only to have a running game to draw with.
 * Write waits for the game to be ready, sets the picture size and passes one ContactSheet to each
 * writer in turn, so that the same filter applies to all. What they return goes into the report.
 */
using System.CommandLine;

namespace Vroomery.Playtest;

public static class SheetVerb
{
    const string Sounds = "sounds";

    /// <summary>Large enough to judge a small part by.</summary>
    static readonly PixelSize PageSize = new(1920, 1080);

    public static Command Create()
    {
        var only = new Option<string>("--only") { HelpName = "TEXT", Description = "Only sheets and exhibits with this in their name." };
        var command = new Command("sheet", "Writes contact sheets of all art, and a WAV file and a spectrogram of every sound.") { only };
        command.SetAction(parsed => Playthrough.Play(parsed, run => Write(run, parsed.GetValue(only) ?? "")));
        return command;
    }

    static void Write(Playthrough run, string only)
    {
        // Live exhibits need the managers that the first scenes bring.
        run.Player.Until("Start");
        run.Player.Until(() => Scenes.Opened("LoadingScreen") is null, "the loading cover to lift");
        run.Player.Resize(run.Options.Game.Size ?? PageSize);

        var sheet = new ContactSheet(run.Player, only);
        run.Report["drawn"] = ArtSheet.Write(sheet);
        run.Report["cars"] = CarSheets.Write(sheet);
        // Counts the locations, not the drawings: one counts as soon as a single drawing under its
        // name passes the filter.
        run.Report["levels"] = Levels.Locations.Count(location => Art.Names.Any(drawing =>
            drawing.StartsWith($"levels/{location}", StringComparison.OrdinalIgnoreCase) && sheet.Wants($"art-{drawing}")));
        GarageSheets.Write(sheet);
        // The filter is tested against the word "sounds" and not against each sound, so either all
        // of them are written or none.
        run.Report[Sounds] = sheet.Wants(Sounds) ? SoundSheet.Write(Path.Combine(run.Options.ShotsFolder, Sounds)) : 0;
    }
}
