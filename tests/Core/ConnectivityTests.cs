using _Scripts._Utils;
using CoreProbe = VelmoCore.Utils.InternetConnection.InternetChecker;

namespace Vroomery.Tests;

public class ConnectivityTests : ServicesTest
{
    readonly List<string> _heard = [];

    public ConnectivityTests() => Settings.Current = new() { Probes = new(Server.Address, Server.Address) };

    static CoreProbe Core => CoreProbe.Instance!;

    [Theory]
    [InlineData(204, true)]
    [InlineData(200, false)]
    public void Callers_share_a_check_and_one_who_asks_again_gets_another(int status, bool online)
    {
        Server.Answer = _ => new(status);
        Core.CheckConnection(answer =>
        {
            _heard.Add($"first {answer}");
            Core.CheckConnection(again => _heard.Add($"again {again}"));
        });
        Pass(0.05f);
        Core.CheckConnection(answer => _heard.Add($"second {answer}"));
        TickUntil(() => _heard.Count == 3);

        Assert.Equal([$"first {online}", $"second {online}", $"again {online}"], _heard);
        Assert.Equal(["/generate_204", "/generate_204"], Server.Requests.Select(request => request.Path));
    }

    [Fact]
    public void The_waiter_retries_until_it_gets_through_and_runs_each_action_once()
    {
        Server.Answer = _ => new(Server.Requests.Count < 3 ? 503 : 204);
        Core.InvokeOnConnection(() => _heard.Add("first"));
        Core.InvokeOnConnection(() => _heard.Add("second"));
        TickUntil(() => _heard.Count > 0);
        Assert.True(Clock.Now >= 2 * 3);

        Pass(10);
        Assert.Equal(["first", "second"], _heard);
        Assert.Equal(3, Server.Requests.Count);
    }

    [Fact]
    public void A_stopped_waiter_starts_again_with_the_next_request()
    {
        Core.Enabled = false;
        Core.InvokeOnConnection(() => _heard.Add("first"));
        Core.Enabled = true;
        Core.InvokeOnConnection(() => _heard.Add("second"));
        TickUntil(() => _heard.Count > 0);
        Assert.Equal(["first", "second"], _heard);
    }

    [Theory]
    [InlineData(204, ConnectionStatus.CONNECTED, "action", 0)]
    [InlineData(200, ConnectionStatus.WALLED_GARDEN, "fail", 1)]
    [InlineData(500, ConnectionStatus.ERROR, "fail", 1)]
    [InlineData(null, ConnectionStatus.NO_DNS_CONNECTION, "fail", 1)]
    public void The_status_probe_tells_failures_apart(int? answer, ConnectionStatus status, string called, int errors)
    {
        Server.Answer = _ => answer is { } code ? new(code) : null;
        InternetChecker.Instance.InternetCheckRunAction(() => _heard.Add("action"), () => _heard.Add("fail"));
        TickUntil(() => _heard.Count > 0);

        Assert.Equal((status, called, errors), (InternetChecker.Status, _heard.Single(), TakeLog(LogKind.Error).Count));
        Assert.Equal("/internet", Server.Requests.Single().Path);
    }

    [Fact]
    public void Without_addresses_both_probes_answer_offline_and_log_no_error()
    {
        Settings.Current = new();
        InternetChecker.Instance.InternetCheckRunAction(null, () => _heard.Add("fail"));
        Core.CheckConnection(answer => _heard.Add($"{answer}"));
        Pass(0.2f);
        Assert.Equal(["fail", "False"], _heard);
    }

    [Theory]
    [InlineData(200, """{"EUR": 2}""", 20)]
    [InlineData(200, "<html>", 11)]
    [InlineData(500, """{"code": 500}""", 11)]
    public void Currency_rates_are_replaced_only_by_a_sound_table(int status, string body, double dollars)
    {
        Assets.Define("Currency", () => """{"EUR": 1.1}""");
        Server.Answer = request => request.Path == "/rates" ? new(status, body) : new(204);
        var converter = Node.Create("Rates").Add(new CurrencyConverter { _urlForCurrency = Server.Address + "/rates" });
        Assert.Equal(11, converter.GetDollarCurrency("eur", 10));

        TickUntil(() => converter.GetDollarCurrency("eur", 10) != 11 || TakeLog(LogKind.Warning).Count > 0);
        Assert.Equal((dollars, 10), (converter.GetDollarCurrency("eur", 10), converter.GetDollarCurrency("XXX", 10)));
    }
}
