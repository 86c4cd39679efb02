/*
 * Defines the monkey command, which lets Monkey play at whim for the given time and then play the
 * road. A Lookout watches both parts: it begins once the start scene is reached and has to be
 * ended after the last of them.
 */
using System.CommandLine;

namespace Vroomery.Playtest;

public static class MonkeyVerb
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes") { Description = "How long, in minutes of the game.", DefaultValueFactory = _ => 5 };
        var diary = new Option<bool>("--diary") { Description = "Print each whim as it begins." };
        var noLinks = new Option<bool>("--no-links") { Description = "Fail if any link opens, even after a right answer at the gate." };
        var command = new Command("monkey", "Plays as a three-year-old does, and then plays the road once more.") { minutes, diary, noLinks };
        command.SetAction(parsed => Playthrough.Play(parsed, run =>
        {
            run.Player.Until(ConstantsCars.StartScene);
            var lookout = new Lookout(run, allowsNoLink: parsed.GetValue(noLinks));
            lookout.Begin();
            var monkey = new Monkey(run) { KeepsDiary = parsed.GetValue(diary) };
            // The option is in minutes and Play takes seconds, so 5 becomes 300.
            monkey.Play(parsed.GetValue(minutes) * 60);
            monkey.PlayTheRoad();
            lookout.End();
        }));
        return command;
    }
}
