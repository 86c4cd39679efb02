using System.CommandLine;

namespace Vroomery.Playtest;

public static class BenchVerb
{
    public static Command Create()
    {
        var roads = new Option<int>("--roads") { Description = "Six reach every level.", DefaultValueFactory = _ => 20 };
        var command = new Command("bench", "Measures the floor and the game in one run, with every picture drawn.") { roads };
        command.SetAction(parsed => Playthrough.Play(parsed, run =>
        {
            run.Player.SavesShots = false;
            Texture.RefinesInBackground = true;
            new Benchmark(run).Run(Math.Max(1, parsed.GetValue(roads)));
        }));
        return command;
    }
}
