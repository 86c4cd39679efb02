/*
 * Registers the game's languages with Localisation and reads their terms from JSON resources
 * embedded in this assembly. Define hands over each language with a callback to Terms, then
 * selects the device's language. Terms merges the files of every area into one dictionary for one
 * language.
 */
using System.Text.Json;

namespace Vroomery.Content;

/// <summary>The game's languages. Their terms lie in <c>locales/AREA/CODE.json</c>; every area that is there is read.</summary>
public static class Locales
{
    public static readonly Language[] All =
    [
        Language.English,
        new("ru", "Russian", "Русский"),
        new("de", "German", "Deutsch"),
        new("es", "Spanish", "Español"),
        new("it", "Italian", "Italiano"),
        new("pt", "Portuguese", "Português"),
        new("fr", "French", "Français"),
        new("sv", "Swedish", "Svenska"),
        new("nl", "Dutch", "Nederlands"),
        new("ko", "Korean", "한국어"),
        new("ja", "Japanese", "日本語"),
        new("he", "Hebrew", "עברית", IsRightToLeft: true),
        new("ar", "Arabic", "العربية", IsRightToLeft: true),
    ];

    /// <summary>Defines every language and starts in the device's.</summary>
    public static void Define()
    {
        // Terms go in as a callback, so Localisation decides when the files are read.
        foreach (var language in All)
            Localisation.Define(language, () => Terms(language));
        // Has to follow the loop, so that the language chosen is already defined.
        Localisation.Use(Device.Current.Language);
    }

    /// <summary>
    /// A term's key must be unique across the areas of a language, since ToDictionary throws on a
    /// duplicate.
    /// </summary>
    public static Dictionary<string, string> Terms(Language language)
    {
        // For "ru" this keeps the resources that begin with "locales/" and end in "ru.json".
        var content = typeof(Locales).Assembly;
        return content.GetManifestResourceNames()
            .Where(name => name.StartsWith("locales/", StringComparison.Ordinal))
            .Where(name => name.EndsWith($"{language.Code}.json", StringComparison.Ordinal))
            .SelectMany(name => JsonSerializer.Deserialize<Dictionary<string, string>>(content.GetManifestResourceStream(name)!)!)
            .ToDictionary();
    }
}
