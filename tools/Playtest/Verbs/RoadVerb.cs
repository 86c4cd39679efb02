/*
 * Defines the road command, which opens the menu, chooses and dresses a car, and sends it out as
 * often as asked. Ride takes it from the garage over the level to the photo and back, so each ride
 * starts where the one before ended. Pictures are saved for every ride, while the report keeps the
 * figures of the first.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

public static class RoadVerb
{
    const string RatePopup = "RatePopup";

    public static Command Create()
    {
        var garage = new Option<GarageNameEnum>("--garage") { DefaultValueFactory = _ => GarageNameEnum.Standart };
        var car = new Option<string>("--car") { Description = "The key of one of that garage's cars." };
        var level = new Option<string>("--level") { DefaultValueFactory = _ => Levels.SceneOf("Japan") };
        var rides = new Option<int>("--rides") { Description = "How often the same car goes out.", DefaultValueFactory = _ => 1 };
        var command = new Command("road", "Plays from the menu to the photo and back to the garage.") { garage, car, level, rides };
        command.SetAction(parsed => Playthrough.Play(parsed, run =>
        {
            // Attached before the menu opens, so that a popup closed there is recorded too. Any
            // name but RatePopup counts as an offer.
            run.Player.ClosedUnasked += popup => run.Report[popup == RatePopup ? "ratePopup" : "offerPopup"] = true;
            run.Player.OpenMenu();
            run.Player.ChooseCar(parsed.GetValue(garage), parsed.GetValue(car));
            run.Player.DressCar();
            // From the second ride on, the suffix, such as -again2, keeps the pictures from
            // sharing names with those of the first.
            for (var ride = 1; ride <= parsed.GetValue(rides); ride++)
                Ride(run, parsed.GetValue(level)!, ride == 1 ? "" : $"-again{ride}");
            run.Report["unsentEvents"] = run.Player.AwaitUpload();
        }));
        return command;
    }

    static void Ride(Playthrough run, string level, string suffix)
    {
        var player = run.Player;
        player.GoToLevel(level);
        player.Wait(0.5f);
        player.Shot($"start{suffix}");
        run.Report["pieces"] ??= new JsonArray([.. TracksGenerator.Instance.LaidPieces.SkipLast(1).Select(piece => (JsonNode)piece.Name)]);

        using var digest = new RideDigest(player, CarWheel.instance.Node);
        var seconds = player.DriveToFinish(piece => player.Shot($"ride{piece}{suffix}"));
        // Here and below, ??= evaluates its right side only while the entry is missing, so later
        // rides neither replace the value nor call Finish on their digest.
        run.Report["rideSeconds"] ??= Math.Round(seconds, 1);
        player.Shot($"finish{suffix}");

        player.Until(() => UserPreferences.Instance.EndOfRace, "the photo");
        run.Report["rideDigest"] ??= digest.Finish();
        run.Report["rideTicks"] ??= digest.Ticks;
        player.Wait(1.5f);
        player.Shot($"photo{suffix}");

        player.Until(SceneLoader.ChosenGarageScene);
        player.Wait(3);
        player.Shot($"garage{suffix}");
        player.CloseUnasked(RatePopup);
    }
}
