using System.Text.RegularExpressions;

namespace Vroomery.Game;

/// <summary>Which pictures of an app are fetched, and into which files.</summary>
public static partial class ImagePack
{
    /// <summary>Every picture's file matches it.</summary>
    public const string FilePattern = "ad*.png";

    /// <summary>The pictures that have a web address and are in the player's language or in English. Gives each its file.</summary>
    public static List<(string Address, string File)> Of(string key, AdContainer app)
    {
        string?[] locales = [UserPreferences.Instance.Language, LanguageCodeValue.DefaultLanguageCode];
        List<(string, string)> pack = [];
        foreach (var image in app.Images.Where(image => locales.Contains(image.Locale) && Http.IsWebAddress(image.ImagePath)))
            pack.Add((image.ImagePath!, image.LocalPathImage = FileOf(key, app, image)));
        return pack;
    }

    /// <summary>Directly in the data folder, whatever the catalogue calls things.</summary>
    public static string FileOf(string key, AdContainer app, ImagesProperty image)
    {
        var name = $"ad{key}_Version{image.Version}_{image.Locale}_{app.AppName}_{image.ImageType}.png";
        return Path.Join(Device.Current.DataFolder, UnfitForFileName().Replace(name, found => $"%{(int)found.Value[0]:X2}"));
    }

    /// <summary>What any of the systems reads as part of a path, or refuses.</summary>
    [GeneratedRegex("""[/\\:*?"<>|\p{Cc}]""")]
    private static partial Regex UnfitForFileName();
}
