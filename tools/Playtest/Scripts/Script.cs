/*
 * Turns a text of steps into a list of actions and later plays them on a `Player`. `Parse` cuts
 * the text up and gives each step to `Words`, from which `Step` takes the arguments at once, so a
 * bad word stops the run before anything is touched. `Play` then runs the stored actions in order
 * and stops at the first failure. Both put the step's line and text before the message.
 */
namespace Vroomery.Playtest;

/// <summary>Steps for the player, one to a line or parted by ";". All are read before the first is played.</summary>
public sealed class Script
{
    readonly List<(string Where, Action<Player> Play)> _steps = [];

    /// <exception cref="StartupException">Names the line that is not understood.</exception>
    public static Script Parse(string text)
    {
        var script = new Script();
        // The part after "#" goes before the split at ";", so "tap Yes; wait 2 # a; b" gives two
        // steps. Blank lines give none, yet still count towards the line number.
        foreach (var (index, line) in text.Split('\n').Index())
            foreach (var step in line.Split('#')[0].Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
                script.Add($"line {index + 1}, {step}", new(step));
        return script;
    }

    public void Play(Player player)
    {
        foreach (var (where, play) in _steps)
            try
            {
                play(player);
            }
            catch (PlayFailure failure)
            {
                // Only a `PlayFailure` gets the step's place added; other exceptions pass through
                // as they are.
                throw new PlayFailure($"{where}: {failure.Message}");
            }
    }

    /// <summary>
    /// Arguments are taken from the queue left to right as the action is built, so their order here
    /// is the order in the script. A named spot is looked up only when the step plays, since its
    /// node may not exist yet.
    /// </summary>
    static Action<Player> Step(Words words) => words.Text() switch
    {
        "wait" => With(words.Number(), (player, seconds) => player.Wait(seconds)),
        "until" => With(words.Text(), words.Number(Player.Patience), (player, scene, seconds) => player.Until(scene, seconds)),
        "see" => With(words.Spot(), words.Number(Player.Patience), (player, spot, seconds) => player.Reach(spot, seconds)),
        "tap" => With(words.Spot(), (player, spot) => player.Tap(spot)),
        "hold" => With(words.Spot(), words.Number(), (player, spot, seconds) => player.Hold(spot, seconds)),
        "drag" => With(words.Spot(), words.Spot(), (player, from, to) => player.Drag(from, to)),
        "stroke" => With(words.Spots(), (player, spots) => player.Stroke(spots)),
        "scribble" => With(words.Spot(), (player, spot) => player.Scribble(spot)),
        "press" => With(words.Spot(), (player, spot) => player.Press(spot)),
        "move" => With(words.Spot(), (player, spot) => player.Move(spot)),
        "release" => player => player.Release(),
        "back" => player => player.Back(),
        "answer" => With(words.Number(), (player, button) => player.Answer((int)button)),
        "gate" => player => player.AnswerGate(),
        "size" => With(PixelSize.Parse(words.Text()), (player, size) => player.Resize(size)),
        "blur" => player => player.Focus(false),
        "focus" => player => player.Focus(true),
        "pause" => With(words.Number(), (player, seconds) => player.Pause(seconds)),
        "scene" => With(words.Text(), words.Text(ifLeftOut: ""), (player, scene, car) => player.Open(scene, car)),
        "shot" => With(words.Text(), (player, file) => player.Shot(file)),
        "where" => With(words.Text(), (_, name) => PrintPlaces(name)),
        _ => throw new FormatException("there is no such step"),
    };

    static Action<Player> With<T>(T value, Action<Player, T> play) => player => play(player, value);

    static Action<Player> With<T, U>(T first, U second, Action<Player, T, U> play) => player => play(player, first, second);

    /// <summary>
    /// Prints each match and its direct children. The screen figures are fractions from the bottom
    /// left, as a step takes them, and stay blank for an inactive node.
    /// </summary>
    static void PrintPlaces(string name)
    {
        foreach (var node in Spot.Named(name).SelectMany(named => named.Children.Prepend(named)))
            Console.WriteLine(FormattableString.Invariant(
                $"{node}: screen {((Spot)node).Point / Screen.Size:0.000}, world {node.Position:0.00}"));
    }

    void Add(string where, Words words)
    {
        try
        {
            _steps.Add((where, Step(words)));
            // Must follow `Step`, which takes the words it needs; whatever is left is too much.
            words.ExpectEnd();
        }
        catch (FormatException failure)
        {
            throw new StartupException($"{where}: {failure.Message}");
        }
    }
}
