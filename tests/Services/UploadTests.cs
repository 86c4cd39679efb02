/*
 * Checks the sending of queued events, the choice of test groups and the intake of attributions
 * against a local server whose answers each test sets. The constructor launches the game with
 * network, consent and an empty queue. Events then enter the queue, go out in batches as time
 * passes and leave it only when the server confirms them. Tests therefore wait on the server's
 * requests or the queue's count, and give time to pass where nothing should happen.
 */
using System.Collections;
using System.Text.Json.Nodes;

namespace Vroomery.Tests;

public sealed class UploadTests : ServicesTest
{
    static VelmoAnalytics Analytics => VelmoAnalytics.Instance!;
    /// <summary>
    /// Asked for anew at each use, so that waiting on its count follows the current queue.
    /// </summary>
    static Hashtable Queue => Analytics.prefsToSync.GetData();

    public UploadTests()
    {
        (Settings.Current, TestDevice.HasNetwork) = (new() { Analytics = new(true, Server.Address + "/") }, true);
        Server.Answer = _ => new(200, "OK");
        Launch();
        Profile.privacyPolicyAccepted = true;
        // Removes the launch's own events, so that counts in the tests start from nothing.
        TakeEvents();
    }

    [Fact]
    public void RecordsGoOutInBatchesUnderTheirColumnsAndDamagedEntriesDoNot()
    {
        // One more than the 101 that the first request carries, so a second request is needed. The
        // false session of 99 tries to displace the record's own.
        foreach (var i in Enumerable.Range(0, 102))
            Analytics.SendEvent("garage_wheel_pasted", new Dictionary<string, object> { ["key"] = "Star", ["own"] = i, ["session"] = 99 });
        TickUntil(() => Queue.Count < 102);
        // Put in between batches: an entry that is no table and a table without an event name.
        // Both have to leave the queue without being sent.
        Analytics.prefsToSync.Set("junk", 7);
        Analytics.prefsToSync.Set("nameless", new Hashtable());
        TickUntil(() => Queue.Count == 0);

        var request = Server.Requests.First();
        Assert.Equal(("POST", "/api/events", "application/json; charset=utf8"), (request.Method, request.Path, request.ContentType));
        var sent = JsonNode.Parse(request.Body)!["params"]!;
        Assert.Equal(["application", "deviceid", "events", "groups", "platform", "session", "timestamp", "version"],
            sent.AsObject().Select(member => member.Key).Order());
        Assert.Equal(101, sent["events"]!.AsArray().Count);

        var events = Server.Requests.SelectMany(one => JsonNode.Parse(one.Body)!["params"]!["events"]!.AsArray()).ToList();
        Assert.Equal(102, events.Select(one => (int)one!["own"]!).Distinct().Count());
        // The key has moved into its column, the params table is dissolved, and the session is the
        // record's 1, not the caller's 99.
        Assert.All(events, one => Assert.Equal(
            ("Star", 1, null, null), ((string?)one!["param_str_0"], (int)one["session"]!, one["key"], one["params"])));
        Assert.Empty(QueuedRecords());
    }

    /// <summary>
    /// Neither the right text with a failing status nor a good status with any other text confirms,
    /// not even an empty answer or a sign-in page.
    /// </summary>
    [Theory]
    [InlineData(500, "OK")]
    [InlineData(200, "")]
    [InlineData(200, "no errors")]
    [InlineData(200, "<!DOCTYPE html><title>Please sign in</title>")]
    public void OnlyAConfirmationRemovesRecords(int status, string text)
    {
        Server.Answer = _ => new(status, text);
        Analytics.SendEvent("kept");
        // A third request shows that the earlier answers were dealt with and the record was sent
        // again.
        TickUntil(() => Server.Requests.Count >= 3);
        Assert.Single(Queue);

        Server.Answer = _ => new(200, "OK");
        TickUntil(() => Queue.Count == 0);
    }

    [Fact]
    public void AgainstAFailingServerTheQueueKeepsItsNewestWithinItsBound()
    {
        const int Queued = EventQueueLimit.MaxRecords + 300;
        Server.Answer = _ => new(500);
        foreach (var own in Enumerable.Range(0, Queued))
        {
            Analytics.SendEvent("garage_wheel_pasted", new Dictionary<string, object> { ["own"] = own });
            Assert.InRange(Queue.Count, 1, EventQueueLimit.MaxRecords);
            // Lets requests go out and fail while the queue is still filling, not only once it is
            // full.
            if (own % 500 == 0)
                Pass(10);
        }
        TickUntil(() => Server.Requests.Count >= 6);

        Analytics.FinishSaving();
        var kept = Prefs.Load(VelmoAnalytics.QueueId).Select(entry => (Hashtable)entry.Value!)
            .Select(record => (int)(record["own"] ?? ValuesOf(record)["own"])!).Order().ToList();
        // The kept numbers must be the last ones without a gap: if n are kept, they run from
        // Queued - n to Queued - 1.
        Assert.Equal(Enumerable.Range(Queued - kept.Count, kept.Count), kept);
        // Older records are dropped in blocks, so the count may lie up to a tenth below the bound;
        // hence only two warnings for 300 records too many.
        Assert.InRange(kept.Count, EventQueueLimit.MaxRecords * 9 / 10, EventQueueLimit.MaxRecords);
        Assert.Equal(2, TakeLog(LogKind.Warning).Count(line => line.StartsWith("The event queue is full")));
    }

    [Theory]
    [InlineData("/portal")]
    [InlineData("file:///etc/passwd")]
    public void ARedirectConfirmsNothing(string target)
    {
        // Only the POST is redirected; a client that followed it with a GET would get a 200, which
        // must not count as confirmation.
        Server.Answer = request => request.Method == "POST" ? new(302) { Location = target } : new(200, "Welcome");
        Analytics.SendEvent("kept");
        // No open request means that the last answer is in; the tick after it lets the game act on
        // it.
        TickUntil(() => Server.Requests.Count(request => request.Method == "POST") >= 3 && Http.Open == 0);
        Tick();
        Assert.Single(Queue);
    }

    [Fact]
    public void ALateConfirmationRemovesOnlyItsOwnBatch()
    {
        using var held = new ManualResetEventSlim();
        // The first batch waits for the test's signal, and any batch with the second event is
        // refused. After a minute the wait gives up, so a failed test doesn't hang the server.
        Server.Answer = request => request.Body.Contains("second") ? new(500) : new(held.Wait(TimeSpan.FromMinutes(1)) ? 200 : 500, "OK");
        Analytics.SendEvent("first");
        TickUntil(() => !Server.Requests.IsEmpty);
        Analytics.SendEvent("second");
        // The second event joins the queue while the first is still unanswered, so the late answer
        // must not sweep it away.
        Pass(11);
        held.Set();
        TickUntil(() => Queue.Count < 2);
        Assert.Equal("second", Assert.Single(Queue.Values.Cast<Hashtable>())["event"]);
    }

    [Fact]
    public void AServerThatThinksLongGetsEachRecordOnceAndOneRequestAtATime()
    {
        using var held = new ManualResetEventSlim();
        Server.Answer = _ => held.Wait(TimeSpan.FromMinutes(1)) ? new(200, "OK") : new(500);
        foreach (var own in Enumerable.Range(0, 5))
            Analytics.SendEvent("garage_wheel_pasted", new Dictionary<string, object> { ["own"] = own });
        TickUntil(() => !Server.Requests.IsEmpty);

        // Six cycles go by while the server keeps the first request.
        var mostOpen = 0;
        for (var tick = 0; tick < 60 * 60; tick++)
        {
            Tick();
            mostOpen = Math.Max(mostOpen, Http.Open);
        }
        // Queued while the first request is still held, so these five have to travel in a later
        // one.
        foreach (var own in Enumerable.Range(5, 5))
            Analytics.SendEvent("garage_wheel_pasted", new Dictionary<string, object> { ["own"] = own });
        held.Set();
        TickUntil(() => Queue.Count == 0);
        // Time for a repeated delivery to arrive, which would show as a duplicate number, since
        // none are filtered out below.
        Pass(30);

        var arrived = Server.Requests.SelectMany(one => JsonNode.Parse(one.Body)!["params"]!["events"]!.AsArray())
            .Select(one => (int)one!["own"]!).Order();
        Assert.Equal(1, mostOpen);
        Assert.Equal(Enumerable.Range(0, 10), arrived);
    }

    [Theory]
    [InlineData("""{ "id": 1 }""")]
    [InlineData("""{ "result": { "available_groups": "a" } }""")]
    [InlineData("""{ "result": { "available_groups": ["a", null] } }""")]
    [InlineData("[]")]
    public void AMalformedGroupAnswerIsAFailedRequest(string answer)
    {
        string? failure = null;
        Server.Answer = _ => new(200, answer);
        VelmoABTest.Instance.Run(VelmoABTest.Instance.SendDataRequest(null, text => failure = text));
        // The failure callback receives the answer's text, although the status was 200.
        TickUntil(() => failure == answer);
        Assert.Empty(Profile.Active_ABTest);
    }

    /// <summary>
    /// A device with no group gets the lettered group for its platform. With an earlier group still
    /// available it keeps that one, T_b_android, even though T_a_android is offered. A plain or a
    /// lettered group alone is no running test and gives isNotActive.
    /// </summary>
    [Theory]
    [InlineData("", "T_android T_a_android T_b_ios", "T_a_android")]
    [InlineData("T_gone_android T_b_android", "T_android T_a_android T_b_android", "T_b_android")]
    [InlineData("", "T_a_android", "isNotActive")]
    [InlineData("", "T_android", "isNotActive")]
    public void TheVariantIsTheEarlierGroupOrOneThatRuns(string own, string available, string variant)
    {
        const string Test = ConstantsCars.v2150_zoba1_moreapps;
        // Puts the test's real name in place of T and makes a JSON array; an empty string gives an
        // empty array.
        static JsonArray Groups(string names) =>
            [.. names.Replace("T", Test).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(name => JsonValue.Create(name))];

        var groups = $$"""{ "result": { "device_groups": {{Groups(own)}}, "available_groups": {{Groups(available)}} } }""";
        Server.Answer = request => request.Path == "/api/device_groups" ? new(200, groups) : new(404);
        var chosen = VelmoABTest.Instance.Run(VelmoABTest.Instance.GetABTests());
        TickUntil(() => !chosen.IsRunning);
        Assert.Equal(variant.Replace("T", Test), Profile.prefs.Get(ConstantsCars.GetABTestName(Test), ""));
        // Cleared once the groups have been taken, also when the result is isNotActive.
        Assert.False(Profile.needTakeABTest);
    }

    [Fact]
    public void AttributionsBecomeEvents()
    {
        var attributions = Node.Create("Attributions").Add<Attributions>();
        // Broken JSON, an array and an empty object raise no exception and leave the attributions
        // marked as unsent.
        Array.ForEach(["{", "[]", "{}"], attributions.GiveAttributions);
        Assert.False(Profile.IsSendAttributions);

        // A member that is plain text is passed over; each entry of an inner object becomes an
        // event, and the number 7 becomes text.
        attributions.GiveAttributions("""{ "skipped": "text", "source": { "adjust-a": "x", "adjust-b": 7 } }""");
        Assert.Equal(["adjust-a value=x", "adjust-b value=7"], TakeEvents());
        Assert.True(Profile.IsSendAttributions);
    }
}
