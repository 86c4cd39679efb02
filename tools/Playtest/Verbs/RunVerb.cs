/*
 * Defines the run command, which plays a script from a file or from the standard input. The script
 * is read and parsed before the playthrough starts, so a missing file is reported without starting
 * a game.
 */
using System.CommandLine;

namespace Vroomery.Playtest;

public static class RunVerb
{
    public static Command Create()
    {
        var file = new Argument<string>("SCRIPT") { Description = "A file of steps, or - to read them from the standard input." };
        var command = new Command("run", "Plays a script.") { file };
        command.SetAction(parsed =>
        {
            var script = Script.Parse(Read(parsed.GetRequiredValue(file)));
            return Playthrough.Play(parsed, run => script.Play(run.Player));
        });
        return command;
    }

    static string Read(string path) =>
        path == "-" ? Console.In.ReadToEnd()
        : File.Exists(path) ? File.ReadAllText(path)
        : throw new StartupException($"There is no script {path}.");
}
