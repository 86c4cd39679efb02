using System.Text.RegularExpressions;

namespace Vroomery.Game;

/// <summary>Spells text in ASCII, with a backslash-u escape for every other UTF-16 unit.</summary>
public static partial class EncodeDecodeUTF
{
    [GeneratedRegex(@"\\u(?<Value>[a-zA-Z0-9]{4})")]
    static partial Regex Escape { get; }

    public static string EncodeNonAsciiCharacters(string value) =>
        string.Concat(value.Select(unit => char.IsAscii(unit) ? $"{unit}" : $@"\u{(int)unit:x4}"));

    /// <exception cref="FormatException">An escape is not hexadecimal.</exception>
    public static string DecodeEncodedNonAsciiCharacters(string value) =>
        Escape.Replace(value, match => $"{(char)Convert.ToUInt16(match.Groups["Value"].Value, 16)}");
}
