using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Vroomery.Tests;

public sealed record Outcome(int ExitCode, string Output, string Errors)
{
    /// <summary>Playtest's last line.</summary>
    public JsonNode Report => JsonNode.Parse(Output.TrimEnd().Split('\n')[^1])!;

    public List<string> Listed(string key) => [.. Report[key]!.AsArray().Select(item => (string)item!)];

    public Outcome Succeeded()
    {
        Assert.True(ExitCode == 0, $"Exit code {ExitCode}\n{Errors}\n{Output}");
        return this;
    }
}

/// <summary>
/// Runs the game or Playtest as a process with no display, since the game keeps its state in statics. They run in a folder of their
/// own, which relative paths point into and which goes when this is disposed.
/// </summary>
public sealed class Launch : IDisposable
{
    /// <summary>Only so that a hang ends; nothing is expected to come near it.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromMinutes(15);

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vroomery-");

    /// <summary>Where the programs are run from: the built game, or a copy of it that can be changed as an installed game can be.</summary>
    string _programs = AppContext.BaseDirectory;

    /// <summary>What the programs are started under, if anything.</summary>
    string[] _tracer = [];

    /// <summary>Variables that the programs are given from now on, over those of the tests.</summary>
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>
    /// Starts the programs from now on under strace with these options, which name the calls it watches and can make them fail. What it
    /// saw of the last run is in <see cref="Trace"/>.
    /// </summary>
    public void Traced(params string[] options) => _tracer = ["strace", "--seccomp-bpf", "-f", "-qq", "-o", PathOf(TraceFile), .. options];

    /// <summary>Starts the programs from now on as they are, under nothing.</summary>
    public void Untraced() => _tracer = [];

    const string TraceFile = "trace";

    /// <summary>A line for each watched call of the last traced run, with what the system answered.</summary>
    public string[] Trace => File.ReadAllLines(PathOf(TraceFile));

    public string PathOf(string name) => Path.Combine(_folder.FullName, name);

    /// <summary>Runs a copy of the built game's files from now on, and gives its folder.</summary>
    public string CopyOfGame()
    {
        var copy = PathOf("game");
        foreach (var file in Directory.EnumerateFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return _programs = copy;
    }

    public Outcome Game(params string[] arguments) => Run("Vroomery.dll", arguments);

    public Outcome Playtest(params string[] arguments) => Run("Vroomery.Playtest.dll", arguments);

    public Outcome Script(string steps, params string[] options)
    {
        File.WriteAllText(PathOf("steps"), steps);
        return Playtest(["run", "steps", .. options]);
    }

    public void Dispose() => _folder.Delete(recursive: true);

    Outcome Run(string program, string[] arguments)
    {
        string[] command = [.. _tracer, "dotnet", Path.Combine(_programs, program), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER"])
            start.Environment.Remove(name);
        foreach (var (name, value) in Environment)
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Limit))
            process.Kill();
        process.WaitForExit();
        return new(process.ExitCode, output.Result, errors.Result);
    }
}
