/*
 * Runs the whole game by script against a local server and checks which recorded events arrive
 * there. Successive runs of a test share one data folder, so consent, session numbers and unsent
 * events carry over from run to run. The server's requests are cleared before a run whose traffic
 * is to be judged alone.
 */
using System.Text.Json.Nodes;

namespace Vroomery.Tests;

public sealed class ServedRoadTests
{
    [Fact]
    public void NothingLeavesBeforeTheConsentAndWhatWaitedGoesAfterIt()
    {
        using var server = new LoopbackServer { Answer = _ => new(200, "OK") };
        using var launch = new Launch();
        File.WriteAllText(launch.PathOf("settings"), $$"""{ "analytics": { "enabled": true, "server": "{{server.Address}}" } }""");
        // Runs the game once and returns the distinct session numbers of the events that arrived
        // during that run, in order.
        List<int> SessionsSent(string steps)
        {
            server.Requests.Clear();
            launch.Script(steps, "--settings", "settings", "--data-dir", "data").Succeeded();
            return [.. server.Requests.SelectMany(request => JsonNode.Parse(request.Body)!["params"]!["events"]!.AsArray())
                .Select(one => (int)one!["session"]!).Distinct().Order()];
        }

        Assert.Empty(SessionsSent("until Start; wait 40"));
        // Stronger than the line above: not even a request without events may go out.
        Assert.Empty(server.Requests);
        // The events of session 1, held back for want of consent, arrive along with those of
        // session 2.
        Assert.Equal([1, 2], SessionsSent("until Start; wait 30; tap Accept; wait 30"));
        // Consent is remembered without another tap. Events left over from session 2 may come
        // along, so only the presence of 3 is asked.
        Assert.Contains(3, SessionsSent("until Start; wait 30"));
    }

    [Fact]
    public void ARefusedSessionArrivesWithTheNextWhoseFinishBringsTheRatePopup()
    {
        using var server = new LoopbackServer { Answer = _ => new(503) };
        using var launch = new Launch();
        File.WriteAllText(launch.PathOf("settings"), $$"""
            { "analytics": { "enabled": true, "server": "{{server.Address}}" }, "review": "https://maker.test" }
            """);
        JsonNode Road() => launch.Playtest("road", "--settings", "settings", "--data-dir", "data", "--size", "480x270").Succeeded().Report;

        var first = Road();
        // Forgets the refused deliveries, so that what is counted below was accepted.
        server.Requests.Clear();
        server.Answer = _ => new(200, "OK");
        var second = Road();
        Assert.Equal((null, true, 0), ((bool?)first["ratePopup"], (bool?)second["ratePopup"], (int)second["unsentEvents"]!));

        launch.Script("until Start; tap RateButton; see Like", "--settings", "settings", "--data-dir", "data").Succeeded();

        var events = server.Requests.SelectMany(request => JsonNode.Parse(request.Body)!["params"]!["events"]!.AsArray()).ToList();
        // Duplicates are removed, since the same event may be delivered more than once.
        var refused = events.Where(one => (int)one!["session"]! == 1).Select(one => (int)one!["index"]!).Distinct().Order().ToList();
        // Indexes run from 1 without a gap, so no event between the first and the last was lost.
        Assert.Equal(Enumerable.Range(1, refused.Count), refused);
        Assert.True(refused.Count >= (int)first["unsentEvents"]!);
        var finish = events.First(one => (string?)one!["event"] == "city_completefinal")!;
        Assert.Equal(("Japan", "Standart"), ((string?)finish["param_str_0"], (string?)finish["param_str_8"]));
    }
}
