using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

/// <summary>Shares the rides among copies of this process, since one process can hold only one game.</summary>
static class Crew
{
    /// <summary>Where a member's report lists what it did.</summary>
    public const string Results = "results";

    /// <summary>Tells a copy which share is its own.</summary>
    public static readonly Option<int?> Member = new("--member") { Hidden = true };

    /// <summary>Their errors become this run's.</summary>
    public static List<JsonNode> Gather(int members)
    {
        var reports = Enumerable.Range(0, members).Select(i => Task.Factory.StartNew(() => Run(i), TaskCreationOptions.LongRunning))
            .ToList();
        List<JsonNode> results = [];
        foreach (var report in reports.Select(task => task.Result))
        {
            results.AddRange(report?[Results]?.AsArray().Select(result => result!) ?? []);
            foreach (var error in report?["errors"]!.AsArray() ?? [])
                Log.Error((string)error!);
        }
        return results;
    }

    /// <summary>Passes on what a member prints, and gives its last line; none if it crashed.</summary>
    static JsonNode? Run(int member)
    {
        string[] arguments = [.. Environment.GetCommandLineArgs(), Member.Name, $"{member}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        JsonNode? report = null;
        while (process.StandardOutput.ReadLine() is { } line)
            if (line.StartsWith('{'))
                report = JsonNode.Parse(line);
            else
                Console.WriteLine(line);
        process.WaitForExit();
        return report;
    }
}
