using System.Text.Json.Serialization;

namespace Vroomery.Game;

/// <summary>One catalogue, as the server sends it. It is outside input: any text may be missing, or may be anything.</summary>
public sealed record AdvertisingProperty
{
    /// <summary>In the order in which they are shown.</summary>
    [JsonPropertyName("adContainers")]
    public AdContainer[] AdContainers { get; init => field = [.. (value ?? []).OfType<AdContainer>()]; } = [];
}

/// <summary>One promoted app.</summary>
public sealed record AdContainer : IShared
{
    /// <summary>Each may cost a download and a file. This is more than every kind of picture in every language.</summary>
    const int MostImages = 64;

    /// <summary>Switches the offer on and off. The other widgets do not read it.</summary>
    [JsonPropertyName("isActive")] public bool IsActive { get; init; }

    [JsonPropertyName("appName")] public string? AppName { get; init; }
    [JsonPropertyName("appleid")] public string? AppleId { get; init; }
    [JsonPropertyName("providerToken")] public string? ProviderToken { get; init; }
    [JsonPropertyName("campaignToken")] public string? CampaignToken { get; init; }

    /// <summary>The app's package id, which is also the scheme that launches it.</summary>
    [JsonPropertyName("urlscheme")] public string? UrlScheme { get; init; }

    [JsonPropertyName("urlappstore")] public string? URLAppsStore { get; init; }
    [JsonPropertyName("urlandroid")] public string? URLGoogleStore { get; init; }

    [JsonPropertyName("images")]
    public ImagesProperty[] Images { get; init => field = [.. (value ?? []).OfType<ImagesProperty>().Take(MostImages)]; } = [];
}
