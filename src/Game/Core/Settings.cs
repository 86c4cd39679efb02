using System.Globalization;
using System.Text;
using System.Text.Unicode;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vroomery.Game;

/// <summary>Every outside address that the game may use. None is set as shipped, and what is not set is never contacted.</summary>
public sealed record Settings
{
    /// <summary>The reader's own limit, which no settings file comes near.</summary>
    const int MaxNesting = 64;

    static readonly JsonSerializerOptions Strict = new()
    {
        MaxDepth = MaxNesting,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>Set by the host before the first scene loads.</summary>
    public static Settings Current { get; set; } = new();

    public AnalyticsSettings Analytics { get; init; } = new();
    public ProbeSettings Probes { get; init; } = new();
    public PromoSettings Promo { get; init; } = new();

    /// <summary>The maker's site, which holds the privacy and terms pages.</summary>
    public string? Site { get; init; }

    /// <summary>The page on which the game can be rated.</summary>
    public string? Review { get; init; }

    public string? SupportMail { get; init; }

    [JsonIgnore]
    public bool HasAnyAddress => Addresses().Any();

    /// <exception cref="FormatException">Says in one line what is wrong, and where.</exception>
    public static Settings Parse(string json) => Parse(Encoding.UTF8.GetBytes(json));

    /// <param name="file">UTF-8, with or without a byte order mark.</param>
    /// <exception cref="FormatException">Says in one line what is wrong, and where.</exception>
    public static Settings Parse(byte[] file)
    {
        var json = file.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? file[Encoding.UTF8.Preamble.Length..] : file;
        if (FaultOfKeysOrBytes(json) is { } fault)
            throw new FormatException(fault);
        if (!Utf8.IsValid(json))
            throw new FormatException($"line {LineOf(json, FirstNotUtf8(json))}: the file holds bytes that are not UTF-8");

        Settings settings;
        try
        {
            settings = JsonSerializer.Deserialize<Settings>(json, Strict) ?? throw new FormatException("it holds no settings");
        }
        catch (JsonException failure)
        {
            var key = failure.Path?.TrimStart('$', '.');
            var reason = NestingOf(json) switch
            {
                >= MaxNesting => $"it is nested deeper than {MaxNesting} levels",
                not null when !string.IsNullOrEmpty(key) => $"\"{SettingRules.Shown(key)}\" is not a setting, or has the wrong kind of value",
                _ => "this is not a JSON object",
            };
            throw new FormatException($"line {failure.LineNumber + 1}: {reason}", failure);
        }

        if (settings.FaultOfTexts() is { } textFault)
            throw new FormatException(textFault);
        return settings;
    }

    /// <summary>The first text that the game could not use as it stands, with the setting that holds it; or null.</summary>
    string? FaultOfTexts()
    {
        // Names first, since the setting of a bad address or id is named after them.
        foreach (var name in Promo.Catalogues.Keys)
            if (SettingRules.FaultOfWord(name) is { } fault)
                return $"a name in \"promo.catalogues\" {fault}";
            else if (!PromoSettings.CatalogueNames.Contains(name))
                return $"\"promo.catalogues.{name}\" is not a setting: the catalogues are {string.Join(" and ", PromoSettings.CatalogueNames)}";
        foreach (var name in Promo.Apps.Keys)
            if (SettingRules.FaultOfName(name) is { } fault)
                return $"a name in \"promo.apps\" {fault}";
        foreach (var (name, id) in Promo.Apps)
            if (SettingRules.FaultOfWord(id) is { } fault)
                return $"\"promo.apps.{name}\" {fault}";
        foreach (var (key, address, getsPaths) in Addresses())
            if (SettingRules.FaultOfAddress(address, getsPaths) is { } fault)
                return $"\"{key}\" {fault}";
        return SupportMail is { } mail && SettingRules.FaultOfMail(mail) is { } mailFault ? $"\"supportMail\" {mailFault}" : null;
    }

    /// <summary>How deep the deepest value lies, 0 for one at the top; or null when the text is no JSON at all.</summary>
    static int? NestingOf(byte[] json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = int.MaxValue });
        var deepest = 0;
        try
        {
            while (reader.Read())
                deepest = Math.Max(deepest, reader.CurrentDepth);
            return deepest;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The first key that one object of the text gives twice, which the reader would otherwise let replace the first, or the first key
    /// or text that is not UTF-8, which the reader would turn into U+FFFD without a word; or null when there is none, or the text is no
    /// JSON at all. Settings hold no lists, so what is in one is no setting in any case.
    /// </summary>
    static string? FaultOfKeysOrBytes(byte[] json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxNesting });
        var objects = new Stack<(string Path, HashSet<string> Keys)>();
        var path = "";
        try
        {
            while (reader.Read())
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                        objects.Push((path, []));
                        break;
                    case JsonTokenType.EndObject:
                        objects.Pop();
                        break;
                    case JsonTokenType.StartArray:
                        reader.Skip();
                        break;
                    case JsonTokenType.PropertyName:
                        var (outer, keys) = objects.Peek();
                        var line = LineOf(json, (int)reader.TokenStartIndex);
                        if (!Utf8.IsValid(reader.ValueSpan))
                            return $"line {line}: a name {(outer.Length == 0 ? "" : $"in \"{outer}\" ")}holds bytes that are not UTF-8";
                        if (HalfOfACharacter(reader) is { } halfInName)
                            return $"line {line}: a name {(outer.Length == 0 ? "" : $"in \"{outer}\" ")}holds {halfInName}";
                        var key = reader.GetString()!;
                        path = outer.Length == 0 ? key : $"{outer}.{key}";
                        if (!keys.Add(key))
                            return $"line {line}: \"{SettingRules.Shown(path)}\" is given twice";
                        break;
                    case JsonTokenType.String when !Utf8.IsValid(reader.ValueSpan):
                        return $"line {LineOf(json, (int)reader.TokenStartIndex)}: \"{SettingRules.Shown(path)}\" holds bytes that are not UTF-8";
                    case JsonTokenType.String when HalfOfACharacter(reader) is { } half:
                        return $"line {LineOf(json, (int)reader.TokenStartIndex)}: \"{SettingRules.Shown(path)}\" holds {half}";
                }
            return null;
        }
        catch (Exception notJson) when (notJson is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Half of a character written as an escape, such as "\ud800" with no other half after it, which no text can hold and the reader
    /// refuses to turn into one; or null.
    /// </summary>
    static string? HalfOfACharacter(Utf8JsonReader reader)
    {
        if (!reader.ValueIsEscaped)
            return null;
        var escaped = Encoding.UTF8.GetString(reader.ValueSpan);
        for (var at = escaped.IndexOf('\\'); at >= 0 && at + 1 < escaped.Length; at = escaped.IndexOf('\\', at + 2))
        {
            if (escaped[at + 1] != 'u' || !TryUnit(escaped, at, out var unit))
                continue;
            if (char.IsHighSurrogate(unit) && TryUnit(escaped, at + 6, out var next) && char.IsLowSurrogate(next))
                at += 6;
            else if (char.IsSurrogate(unit))
                return $"half of a character (U+{(int)unit:X4})";
        }
        return null;
    }

    /// <summary>The unit that an escape "\uXXXX" at that place stands for.</summary>
    static bool TryUnit(string escaped, int at, out char unit)
    {
        unit = default;
        if (at + 6 > escaped.Length || escaped.AsSpan(at, 2) is not @"\u"
            || !ushort.TryParse(escaped.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, null, out var value))
            return false;
        unit = (char)value;
        return true;
    }

    static int LineOf(ReadOnlySpan<byte> json, int at) => 1 + json[..at].Count((byte)'\n');

    static int FirstNotUtf8(ReadOnlySpan<byte> json)
    {
        Utf8.ToUtf16(json, new char[json.Length], out var valid, out _, replaceInvalidSequences: false);
        return valid;
    }

    /// <summary>Each address that is set, and whether the game puts paths of its own after it (the site's pages, the server's calls).</summary>
    IEnumerable<(string Key, string Address, bool GetsPaths)> Addresses()
    {
        (string Key, string? Address, bool GetsPaths)[] single =
        [
            ("analytics.server", Analytics.Server, true), ("probes.public", Probes.Public, false), ("probes.maker", Probes.Maker, false),
            ("site", Site, true), ("review", Review, false),
        ];
        var catalogues = Promo.Catalogues.Select(entry => ($"promo.catalogues.{entry.Key}", entry.Value, false));
        return single.Where(entry => entry.Address is not null).Select(entry => (entry.Key, entry.Address!, entry.GetsPaths)).Concat(catalogues);
    }
}

/// <summary>Events are recorded only while <paramref name="Enabled"/> holds, and sent only to a <paramref name="Server"/>.</summary>
public sealed record AnalyticsSettings(bool Enabled = false, string? Server = null);

/// <summary>Addresses that are asked to learn whether the internet, and the maker's server, can be reached.</summary>
public sealed record ProbeSettings(string? Public = null, string? Maker = null);

public sealed record PromoSettings
{
    /// <summary>The catalogues that the game shows: the maker's apps in the parents' corner, and the offer in the street.</summary>
    public const string MoreApps = "MoreApps", Offer = "Offer";

    /// <summary>A catalogue of another name would never be shown, which its file should not let pass unsaid.</summary>
    public static readonly string[] CatalogueNames = [MoreApps, Offer];

    /// <summary>The address of each catalogue, by its name: one of <see cref="CatalogueNames"/>.</summary>
    public IReadOnlyDictionary<string, string> Catalogues { get; init; } = new Dictionary<string, string>();

    /// <summary>The package id of each of the maker's apps, by its short name.</summary>
    public IReadOnlyDictionary<string, string> Apps { get; init; } = new Dictionary<string, string>();
}
