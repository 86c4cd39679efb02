using System.Text.Json;
using VelmoCore.Utils.InternetConnection;

namespace Vroomery.Game;

public interface ICurrencyConverter
{
    double GetDollarCurrency(string currencyFrom, decimal value);
}

/// <summary>Converts amounts to US dollars by a shipped table of rates, which is refreshed once the device is online.</summary>
public sealed class CurrencyConverter : Component, ICurrencyConverter
{
    public const string LocalRatesPath = "Currency";

    const float TimeOutSeconds = 30;

    public string? _urlForCurrency;
    Dictionary<string, decimal>? _currencyRate;

    /// <summary>An amount in an unknown currency comes back as it is.</summary>
    public double GetDollarCurrency(string currencyFrom, decimal value)
    {
        if (_currencyRate?.TryGetValue(currencyFrom.ToUpperInvariant(), out var rate) is true)
            return (double)(value * rate);

        Warn("No currency data");
        return (double)value;
    }

    public void LocalLoadCurrencyRates()
    {
        if (!TakeRates(Assets.Load<string>(LocalRatesPath) ?? ""))
            Warn("No local currency data");
    }

    public async Task RemoteLoadCurrencyRates()
    {
        if (string.IsNullOrEmpty(_urlForCurrency))
        {
            Warn("Url is empty");
            return;
        }

        var answer = await Http.Get(_urlForCurrency, TimeOutSeconds).GetAwaiter(this);
        if (answer.Failed)
            Log.Warning(answer.NetworkError ?? $"HTTP {answer.Status}");
        // An error page such as {"code": 500} would pass for a table of rates.
        if (answer.Failed || !TakeRates(answer.Text))
            Warn("Remote load null/wrong data");
    }

    protected override void WhenWoken()
    {
        LocalLoadCurrencyRates();
        InternetChecker.Instance?.InvokeOnConnection(() => _ = RemoteLoadCurrencyRates());
    }

    bool TakeRates(string json)
    {
        try
        {
            var rates = JsonSerializer.Deserialize<Dictionary<string, decimal>>(json);
            _currencyRate = rates ?? _currencyRate;
            return rates is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void Warn(string message) => Log.Warning($"[{nameof(CurrencyConverter)}] {message}");
}
