using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vroomery.Game;

/// <summary>What each setting must be for the game to use it as it is. Each rule gives its fault in words, or null.</summary>
static class SettingRules
{
    /// <summary>The most that a mail address may hold, as mail servers count it.</summary>
    public const int LongestMail = 254;

    /// <summary>
    /// Letters and marks that draw nothing, though they are neither format characters nor unassigned: the rest of Unicode's
    /// Default_Ignorable_Code_Point (its Other_Default_Ignorable_Code_Point and Variation_Selector code points), and the blank Braille
    /// pattern, which is drawn as an empty cell.
    /// </summary>
    static readonly (int First, int Last)[] DrawNothing =
    [
        (0x034F, 0x034F), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180D), (0x180F, 0x180F), (0x2800, 0x2800), (0x3164, 0x3164),
        (0xFE00, 0xFE0F), (0xFFA0, 0xFFA0), (0xE0100, 0xE01EF),
    ];

    /// <param name="getsPaths">The game puts paths of its own after this address, so a query or a fragment would swallow them.</param>
    public static string? FaultOfAddress(string address, bool getsPaths)
    {
        if (!Http.IsWebAddress(address))
            return "is not an http or https address";
        // Blanks at the ends pass the reader, but would stand between the address and the paths put after it.
        if (FaultOfWord(address) is { } invisible)
            return invisible;

        var uri = new Uri(address);
        // "https://maker.test@other.test/" leads to other.test: what stands before an "@", even nothing, can only mislead.
        if (uri.GetComponents(UriComponents.UserInfo | UriComponents.KeepDelimiter, UriFormat.UriEscaped).Length > 0)
            return "holds a user name or password before an @";
        if (getsPaths && (uri.Query.Length > 0 || uri.Fragment.Length > 0))
            return "may have no query (?) or fragment (#), since the game adds paths of its own to it";
        return null;
    }

    /// <summary>The mail link escapes everything before the last "@", so only what comes after it can be lost on the way.</summary>
    public static string? FaultOfMail(string mail)
    {
        if (mail.EnumerateRunes().Count() > LongestMail)
            return $"is longer than {LongestMail} characters";
        if (FaultOfWord(mail) is { } invisible)
            return invisible;

        var at = mail.IndexOf('@');
        if (at <= 0 || at == mail.Length - 1 || mail.LastIndexOf('@') != at)
            return "is not one address: it needs one @, with something before it and after it";
        if (MailMessage.Carries(mail))
            return null;
        var domain = mail[(at + 1)..];
        if (domain.EnumerateRunes().First() is var first && IsMark(first))
            return $"begins its domain with {Named(first)}, which a mail link cannot carry";
        return domain.EnumerateRunes().FirstOrDefault(letter => !MailMessage.Carries($"a@a{letter}a")) is { Value: > 0 } cut
            ? $"holds {Named(cut)} after its @, which a mail link cannot carry"
            : $"has \"{domain}\" after its @, which a mail link cannot carry as a domain";
    }

    /// <summary>A name that is looked up or shown, such as an app's short name: its words may be parted by plain spaces.</summary>
    public static string? FaultOfName(string name) => FaultOfText(name, spacesBetween: true);

    /// <summary>An address, an id or a key, which no blank may be part of.</summary>
    public static string? FaultOfWord(string text) => FaultOfText(text, spacesBetween: false);

    /// <summary>The text with what draws nothing written as a JSON escape, so that a line that names it can be read, and stays one line.</summary>
    public static string Shown(string text)
    {
        var shown = new StringBuilder(text.Length);
        for (var at = 0; at < text.Length;)
        {
            var (letter, units) = LetterAt(text, at);
            shown.Append(letter is { } drawn && !DrawsNothing(drawn) ? text.AsSpan(at, units)
                : string.Concat(text.Substring(at, units).Select(static unit => $"\\u{(int)unit:X4}")));
            at += units;
        }
        return shown.ToString();
    }

    /// <summary>
    /// A control, format or direction-changing character, a line or paragraph break, a blank, a private or unassigned code point, half of a
    /// character, or one that draws nothing: whoever reads the settings file cannot see it there, and it may turn what is drawn round it.
    /// </summary>
    static string? FaultOfText(string text, bool spacesBetween)
    {
        if (text.Length == 0)
            return "is empty";
        for (var at = 0; at < text.Length;)
        {
            var (letter, units) = LetterAt(text, at);
            if (letter is not { } drawn)
                return $"holds half of a character (U+{(int)text[at]:X4})";
            var space = spacesBetween && drawn.Value == ' ';
            if (DrawsNothing(drawn) && !(space && at > 0 && at + units < text.Length))
                return space ? "begins or ends with a blank" : $"holds {KindOf(drawn)} (U+{drawn.Value:X4})";
            at += units;
        }
        return null;
    }

    /// <summary>What a character that draws nothing is, as its reader would look it up.</summary>
    static string KindOf(Rune letter) => Rune.GetUnicodeCategory(letter) switch
    {
        UnicodeCategory.PrivateUse => "a private-use character",
        UnicodeCategory.OtherNotAssigned => "an unassigned code point",
        _ => "a blank or an invisible character",
    };

    /// <summary>A letter in quotes; a mark, which would sit on the quote before it, by its code.</summary>
    static string Named(Rune letter) => IsMark(letter) ? $"a combining mark (U+{letter.Value:X4})" : $"\"{letter}\"";

    static bool IsMark(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
            or UnicodeCategory.EnclosingMark;

    /// <summary>The letter that begins there, and how many units it takes; none for half of one.</summary>
    static (Rune? Letter, int Units) LetterAt(string text, int at) =>
        Rune.DecodeFromUtf16(text.AsSpan(at), out var letter, out var units) == OperationStatus.Done ? (letter, units) : (null, 1);

    static bool DrawsNothing(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse
            or UnicodeCategory.OtherNotAssigned
        || Array.Exists(DrawNothing, range => letter.Value >= range.First && letter.Value <= range.Last);
}
