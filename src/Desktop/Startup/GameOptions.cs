using System.CommandLine;

namespace Vroomery.Desktop;

/// <summary>What the command line asks of the game. Whatever it leaves out is null.</summary>
public sealed record GameOptions(string? DataFolder, Settings Settings, string? Language, PixelSize? Size, bool Fullscreen)
{
    static readonly Option<string> DataOption = Text("--data-dir", "DIR", "Where the profile and the parents' answers are kept.");
    static readonly Option<string> SettingsOption = Text("--settings", "FILE", "A JSON file of outside addresses, of at most 1 MB.");
    static readonly Option<string> LanguageOption = Text("--language", "CODE", "One of the game's languages, such as de, in place of the system's.");
    static readonly Option<string> SizeOption = Text("--size", "WxH",
        $"The window's size, such as {PixelSize.Usual}. A window is from 4:3 to 32:9 wide: a taller one is made lower, a wider one narrower.");
    static readonly Option<bool> FullscreenOption = new("--fullscreen") { Description = "Fill the screen.", Recursive = true };

    public static void AddTo(Command command)
    {
        foreach (var option in (Option[])[DataOption, SettingsOption, LanguageOption, SizeOption, FullscreenOption])
            command.Add(option);
    }

    /// <exception cref="StartupException">Names the option whose value will not do.</exception>
    public static GameOptions From(ParseResult parsed)
    {
        return new(
            Read(DataOption, path => Path.GetFullPath(Named(path))),
            Read(SettingsOption, path => ReadSettings(Named(path))) ?? new(),
            Read(LanguageOption, ReadLanguage),
            Read<PixelSize?>(SizeOption, text => PixelSize.Parse(text)),
            parsed.GetValue(FullscreenOption));

        T? Read<T>(Option<string> option, Func<string, T> parse)
        {
            try
            {
                return parsed.GetValue(option) is { } text ? parse(text) : default;
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                throw new StartupException($"{option.Name}: {failure.Message}");
            }
        }
    }

    static Option<string> Text(string name, string valueName, string description) =>
        new(name) { HelpName = valueName, Description = description, Recursive = true };

    /// <summary>A hundred times what every setting takes together.</summary>
    const int MaxSettingsBytes = 1 << 20;

    static Settings ReadSettings(string path)
    {
        try
        {
            // A pipe, a device or a folder is refused as it is opened, without waiting for a writer.
            return Settings.Parse(RegularFile.Read(path, MaxSettingsBytes));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new FormatException($"{path}: {failure.Message}", failure);
        }
    }

    /// <summary>A path of a file or folder, which the runtime would take for none or for the working folder when it is empty.</summary>
    static string Named(string path) => path.Length > 0 ? path : throw new FormatException("an empty text names no file or folder");

    /// <summary>
    /// One of the game's languages. What follows it in a system's locale, as in "pt-BR", "en_GB" or "he_IL.UTF-8", is let pass; a code
    /// that the game does not have is refused, since it would play in English without a word.
    /// </summary>
    static string ReadLanguage(string text)
    {
        var code = text.Split('-', '_', '.', '@')[0];
        var codes = Array.ConvertAll(Locales.All, language => language.Code);
        return Array.Find(codes, known => known.Equals(code, StringComparison.OrdinalIgnoreCase))
            ?? throw new FormatException($"\"{text}\" is not a language of the game, which has {string.Join(", ", codes)}");
    }
}
