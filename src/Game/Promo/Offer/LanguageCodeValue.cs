namespace Vroomery.Game;

/// <summary>The languages in which the offer's banners are made.</summary>
public static class LanguageCodeValue
{
    public const string DefaultLanguageCode = "en";

    public static readonly string[] LanguagesCode = ["en", "ru", "de", "es", "it", "pt", "fr", "sv", "nl"];

    public static string GetCurrentLanguageCode(string language) => LanguagesCode.Contains(language) ? language : DefaultLanguageCode;
}
