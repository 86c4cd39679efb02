using System.Globalization;
using System.Text;

namespace Vroomery.Game;

/// <summary>What an address or the support mail must be for the game to use it as it is. Each rule gives its fault in words, or null.</summary>
static class SettingRules
{
    /// <summary>The most that a mail address may hold, as mail servers count it.</summary>
    public const int LongestMail = 254;

    /// <summary>In a "mailto:" link, these would end the address, or add to what the message says. Line breaks would too, and are invisible.</summary>
    static readonly char[] CutsMailLinks = ['?', '#', '&', '='];

    /// <param name="getsPaths">The game puts paths of its own after this address, so a query or a fragment would swallow them.</param>
    public static string? FaultOfAddress(string address, bool getsPaths)
    {
        if (!Http.IsWebAddress(address))
            return "is not an http or https address";
        // Blanks at the ends pass the reader, but would stand between the address and the paths put after it.
        if (FaultOfInvisible(address) is { } invisible)
            return invisible;

        var uri = new Uri(address);
        // "https://maker.test@other.test/" leads to other.test: what stands before an "@", even nothing, can only mislead.
        if (uri.GetComponents(UriComponents.UserInfo | UriComponents.KeepDelimiter, UriFormat.UriEscaped).Length > 0)
            return "holds a user name or password before an @";
        if (getsPaths && (uri.Query.Length > 0 || uri.Fragment.Length > 0))
            return "may have no query (?) or fragment (#), since the game adds paths of its own to it";
        return null;
    }

    public static string? FaultOfMail(string mail)
    {
        if (mail.EnumerateRunes().Count() > LongestMail)
            return $"is longer than {LongestMail} characters";
        if (FaultOfInvisible(mail) is { } invisible)
            return invisible;

        var at = mail.IndexOf('@');
        if (at <= 0 || at == mail.Length - 1 || mail.LastIndexOf('@') != at)
            return "is not one address: it needs one @, with something before it and after it";
        if (mail.IndexOfAny(CutsMailLinks) is >= 0 and var cut)
            return $"holds \"{mail[cut]}\", which would cut the mail link short";
        return null;
    }

    /// <summary>
    /// White space, a control character, or a format character such as a direction mark or a zero-width joiner: no address holds one,
    /// and whoever reads the settings file cannot see it there.
    /// </summary>
    static string? FaultOfInvisible(string text)
    {
        foreach (var letter in text.EnumerateRunes())
            if (Rune.IsWhiteSpace(letter) || Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format)
                return $"holds a blank or an invisible character (U+{letter.Value:X4})";
        return null;
    }
}
