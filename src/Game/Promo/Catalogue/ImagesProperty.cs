using System.Buffers;
using System.Text;
using System.Text.Json.Serialization;

namespace Vroomery.Game;

/// <summary>Spelled as the catalogue spells them.</summary>
public enum ImagePropertyType { banner, icon, iconbutton }

/// <summary>One picture of a promoted app.</summary>
public sealed record ImagesProperty
{
    [JsonPropertyName("imageType")] public string? ImageType { get; init; }
    [JsonPropertyName("imagePath")] public string? ImagePath { get; init; }

    /// <summary>Part of the file's name, so flipping it makes every player fetch the picture again.</summary>
    [JsonPropertyName("version")] public bool Version { get; init; }

    [JsonPropertyName("locale")] public string? Locale { get; init; }

    /// <summary>On an icon, the term of the app's title. On a banner, the words on the offer's button.</summary>
    [JsonPropertyName("buttonText")] public string? ButtonText { get; init; }

    [JsonPropertyName("buttonmainColor")] public string? ButtonMainColor { get; init; }
    [JsonPropertyName("buttonoutlineColor")] public string? ButtonOutlineColor { get; init; }

    /// <summary>Set when the picture is queued. With no public setter, no catalogue can point it at a file of its choosing.</summary>
    public string? LocalPathImage { get; internal set; }
}

public static class ImagesPropertyExtension
{
    /// <summary>In letters, the mark of the cut among them.</summary>
    const int LongestCaption = 60;

    const string Cut = "…";

    public static ImagesProperty? GetImagePropByType(this ImagesProperty[] properties, ImagePropertyType type, string locale)
    {
        var found = Array.Find(properties, image => image.ImageType == type.ToString() && image.Locale == locale);
        if (found is null)
            Log.Error($"Invalid image type: {type}");
        return found;
    }

    /// <summary>
    /// The button text, cut to what a label can hold, mark and all: after the last word that ends in time, or in the middle of a word
    /// where none does, as in a text of one long word or of letters that no blank parts. It counts letters, each with its marks, so a
    /// name is cut in the same place however its letters are written, and never inside one.
    /// </summary>
    public static string Caption(this ImagesProperty image)
    {
        var letters = Letter.In(image.ButtonText ?? "");
        if (letters.Count <= LongestCaption)
            return image.ButtonText ?? "";

        var room = LongestCaption - Cut.Length;
        var end = IsBlank(letters[room]) ? room : letters.FindLastIndex(room - 1, room, IsBlank);
        while (end > 0 && IsBlank(letters[end - 1]))
            end--;
        return string.Concat(letters[..(end > 0 ? end : room)]) + Cut;
    }

    static bool IsBlank(string letter) =>
        Rune.DecodeFromUtf16(letter, out var first, out _) == OperationStatus.Done && Rune.IsWhiteSpace(first);
}
