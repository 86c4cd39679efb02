/*
 * Defines the bench command, which times a number of roads with Benchmark. The playthrough is
 * first set up to do the work of a windowed game, so this load is in place before the first frame
 * is timed. At least one road is run, even if zero is asked for.
 */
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
            PlayAsInAWindow(run.Player);
            new Benchmark(run).Run(Math.Max(1, parsed.GetValue(roads)));
        }));
        return command;
    }

    /// <summary>Sounds are made and mixed, and pictures refined, on top of the frames that are timed.</summary>
    static void PlayAsInAWindow(Player player)
    {
        // Holds one tick's worth of samples, and is overwritten at each tick because nobody
        // listens.
        var (mixer, sound) = (new Mixer(), new float[SoundClip.SampleRate / Clock.TicksPerSecond]);
        (Texture.RefinesInBackground, Speaker.PreparesClips) = (true, true);
        player.Ticked += () =>
        {
            mixer.Follow(Voice.Playing);
            mixer.Fill(sound);
        };
    }
}
