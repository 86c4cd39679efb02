using System.CommandLine;

namespace Vroomery.Desktop;

/// <summary>Why the game cannot start, in one line for whoever started it.</summary>
public sealed class StartupException(string message) : Exception(message);

/// <summary>Runs a command line, and turns whatever stands in the way of starting into one line and an exit code.</summary>
public static class Launcher
{
    public const int CannotStart = 2;

    public static int Run(RootCommand command, string[] arguments)
    {
        try
        {
            var parsed = command.Parse(arguments);
            if (parsed.Errors.Count > 0)
                throw new StartupException(parsed.UnmatchedTokens is [var unknown, ..]
                    ? $"\"{unknown}\" is not understood; see --help."
                    : parsed.Errors[0].Message);
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{GameInfo.Name}: {failure.Message.ReplaceLineEndings(" ")}");
            return CannotStart;
        }
    }
}
