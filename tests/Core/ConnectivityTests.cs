/*
 * Checks two connection probes and the currency converter against a test server whose answer is
 * set by each test that needs one. Both probes are classes named InternetChecker, hence the alias:
 * the core one answers yes or no and can hold actions back until there is a connection, the other
 * tells kinds of failure apart. Callbacks write to one list, which shows what was called, how
 * often and in what order.
 */
using _Scripts._Utils;
using CoreProbe = VelmoCore.Utils.InternetConnection.InternetChecker;

namespace Vroomery.Tests;

public class ConnectivityTests : ServicesTest
{
    readonly List<string> _heard = [];

    public ConnectivityTests() => Settings.Current = new() { Probes = new(Server.Address, Server.Address) };

    static CoreProbe Core => CoreProbe.Instance!;

    /// <summary>
    /// Only a 204 counts as online; a 200 means that something else has answered.
    /// </summary>
    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    public void CallersShareACheckAndOneWhoAsksAgainGetsAnother(int status, bool online)
    {
        Server.Answer = _ => new(status);
        Core.CheckConnection(answer =>
        {
            _heard.Add($"first {answer}");
            // Asked from within an answer, this must start a new check instead of joining the one
            // just ending.
            Core.CheckConnection(again => _heard.Add($"again {again}"));
        });
        Pass(0.05f);
        // The first check is still running, so this caller shares it: three callers, two requests.
        Core.CheckConnection(answer => _heard.Add($"second {answer}"));
        TickUntil(() => _heard.Count == 3);

        Assert.Equal([$"first {online}", $"second {online}", $"again {online}"], _heard);
        Assert.Equal(["/generate_204", "/generate_204"], Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void TheWaiterRetriesUntilItGetsThroughAndRunsEachActionOnce()
    {
        // The count includes the request being answered, so the first two fail and the third gets
        // through.
        Server.Answer = _ => new(Server.Requests.Count < 3 ? 503 : 204);
        Core.InvokeOnConnection(() => _heard.Add("first"));
        Core.InvokeOnConnection(() => _heard.Add("second"));
        TickUntil(() => _heard.Count > 0);
        // Two failures, each followed by a wait of at least three seconds.
        Assert.True(Clock.Now >= 2 * 3);

        // Ten more seconds would show a further retry or an action run twice.
        Pass(10);
        Assert.Equal(["first", "second"], _heard);
        Assert.Equal(3, Server.Requests.Count);
    }

    [Fact]
    public void AStoppedWaiterStartsAgainWithTheNextRequest()
    {
        Core.Enabled = false;
        // Kept while the component is off. The next request starts the waiter again, and both
        // actions run in the order they were given.
        Core.InvokeOnConnection(() => _heard.Add("first"));
        Core.Enabled = true;
        Core.InvokeOnConnection(() => _heard.Add("second"));
        TickUntil(() => _heard.Count > 0);
        Assert.Equal(["first", "second"], _heard);
    }

    /// <summary>
    /// Null stands for no reply at all. Any outcome but CONNECTED calls the second action and logs
    /// one error.
    /// </summary>
    [Theory]
    [InlineData(204, ConnectionStatus.CONNECTED, "action", 0)]
    [InlineData(200, ConnectionStatus.WALLED_GARDEN, "fail", 1)]
    [InlineData(500, ConnectionStatus.ERROR, "fail", 1)]
    [InlineData(null, ConnectionStatus.NO_DNS_CONNECTION, "fail", 1)]
    public void TheStatusProbeTellsFailuresApart(int? answer, ConnectionStatus status, string called, int errors)
    {
        Server.Answer = _ => answer is { } code ? new(code) : null;
        InternetChecker.Instance.InternetCheckRunAction(() => _heard.Add("action"), () => _heard.Add("fail"));
        TickUntil(() => _heard.Count > 0);

        Assert.Equal((status, called, errors), (InternetChecker.Status, _heard.Single(), TakeLog(LogKind.Error).Count));
        Assert.Equal("/internet", Server.Requests.Single().Path);
    }

    [Fact]
    public void WithoutAddressesBothProbesAnswerOfflineAndLogNoError()
    {
        // Replaces the addresses that the constructor has set.
        Settings.Current = new();
        InternetChecker.Instance.InternetCheckRunAction(null, () => _heard.Add("fail"));
        Core.CheckConnection(answer => _heard.Add($"{answer}"));
        Pass(0.2f);
        Assert.Equal(["fail", "False"], _heard);
    }

    /// <summary>
    /// Ten euros make 11 at the built-in rate of 1.1 and 20 at the server's rate of 2. A body that
    /// is no table, or a status of 500, leaves the built-in rate in force.
    /// </summary>
    [Theory]
    [InlineData(200, """{"EUR": 2}""", 20)]
    [InlineData(200, "<html>", 11)]
    [InlineData(500, """{"code": 500}""", 11)]
    public void CurrencyRatesAreReplacedOnlyByASoundTable(int status, string body, double dollars)
    {
        Assets.Define("Currency", () => """{"EUR": 1.1}""");
        Server.Answer = request => request.Path == "/rates" ? new(status, body) : new(204);
        var converter = Node.Create("Rates").Add(new CurrencyConverter { _urlForCurrency = Server.Address + "/rates" });
        Assert.Equal(11, converter.GetDollarCurrency("eur", 10));

        // A refused table shows itself by a warning and not by a new rate, so the wait ends on
        // either.
        TickUntil(() => converter.GetDollarCurrency("eur", 10) != 11 || TakeLog(LogKind.Warning).Count > 0);
        // An unknown currency gives the amount back unchanged.
        Assert.Equal((dollars, 10), (converter.GetDollarCurrency("eur", 10), converter.GetDollarCurrency("XXX", 10)));
    }
}
