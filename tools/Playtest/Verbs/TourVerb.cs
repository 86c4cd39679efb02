/*
 * Defines the tour command, which plans the rides, has them driven and reports the results. The
 * rides are driven here one after another, or dealt out to copies of this process that Crew starts
 * with the same arguments and a member number. A member drives its share and reports the raw
 * results, and only the process that started it sums them up. This relies on each copy working out
 * the same plan in the same order.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Vroomery.Playtest;

public static class TourVerb
{
    static readonly Option<string> Level = new("--level") { Description = "Only this scene." };
    static readonly Option<string[]> Piece = new("--piece") { Description = "Only the pieces of this name; may be repeated." };
    static readonly Option<Pace?> Style = new("--pace") { Description = "Only at this pace." };
    static readonly Option<string> Car = new("--car") { Description = "Only with the car of this key." };
    static readonly Option<bool> EveryCar = new("--every-car") { Description = "Every car on every level, and not just every kind." };

    static readonly Option<float?> Strip = new("--strip")
    {
        HelpName = "UNITS", Description = "Drives each variant once, and takes a picture every so far: 35 shows all the road.",
    };

    static readonly Option<int> Jobs =
        new("--jobs") { Description = "How many processes.", DefaultValueFactory = _ => Environment.ProcessorCount };

    public static Command Create()
    {
        var command = new Command("tour", "Drives every piece of every level at every pace, and every car to a finish.")
        {
            Level, Piece, Style, Car, EveryCar, Strip, Jobs, Crew.Member,
        };
        command.SetAction(parsed => Playthrough.Play(parsed, run =>
        {
            var wishes = new TourWishes(
                parsed.GetValue(Level), parsed.GetValue(Piece) ?? [], parsed.GetValue(Style), parsed.GetValue(Car),
                parsed.GetValue(EveryCar), parsed.GetValue(Strip));
            Play(run, wishes, Math.Max(1, parsed.GetValue(Jobs)), parsed.GetValue(Crew.Member));
        }));
        return command;
    }

    static void Play(Playthrough run, TourWishes wishes, int jobs, int? member)
    {
        var plan = TourPlan.For(wishes);
        if (member is not null)
        {
            // With 4 jobs, member 1 takes rides 1, 5, 9 and so on. The results are handed over
            // through the report, under the key that Crew reads.
            run.Report[Crew.Results] = new JsonArray([.. Drive(run, plan.Where((_, i) => i % jobs == member), wishes)]);
            return;
        }

        var goesAlone = jobs == 1 || plan.Count == 1 || run.Options.InWindow || run.Options.Game.DataFolder is not null;
        // More members than rides would have nothing to do. With 16 jobs and 10 rides, members 0
        // to 9 start; each still divides by 16 and so gets exactly one ride.
        var results = goesAlone ? Drive(run, plan, wishes) : Crew.Gather(Math.Min(jobs, plan.Count));
        Summarise(run.Report, results, plan.Count);

        // Leaves the components that no scene or template holds and that no ride met in play
        // either.
        var unplaced = Unplaced.Components().Except(results.SelectMany(result => result["met"]!.AsArray().GetValues<string>())).ToList();
        run.Report["unplaced"] = Listed(unplaced);
        // A tour narrowed by level, piece or car may simply have missed them, so there they are
        // listed without an error.
        if (wishes.IsWhole && unplaced.Count > 0)
            Log.Error($"Nothing holds or makes {string.Join(", ", unplaced)}.");
    }

    /// <summary>
    /// The spread drives each ride to its end before the next begins, since they share one game.
    /// </summary>
    static List<JsonNode> Drive(Playthrough run, IEnumerable<TourRide> rides, TourWishes wishes) =>
        [.. rides.Select(ride => new TourDriver(run, ride, wishes).Drive())];

    static void Summarise(JsonObject report, List<JsonNode> results, int planned)
    {
        // Passes over results without the key; "stuck", for one, is set only when a ride did not
        // finish.
        IEnumerable<string> Each(string key) => results.Where(result => result[key] is not null).Select(result => (string)result[key]!);

        report["rides"] = results.Count;
        report["cars"] = Each("car").Distinct().Count();
        report["levels"] = Each("level").Distinct().Count();
        // The level is part of the key, so pieces of the same name on two levels count as two.
        report["pieces"] = results.SelectMany(result => result["pieces"]!.AsArray().Select(piece => $"{result["level"]}/{piece}"))
            .Distinct().Count();
        report["stuck"] = Listed(Each("stuck"));
        // A stuck ride still gives a result. Results are missing when a member ends without a
        // report, and then its whole share is gone.
        if (results.Count < planned)
            Log.Error($"Only {results.Count} of {planned} rides came to an end.");
    }

    static JsonArray Listed(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
