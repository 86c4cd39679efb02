namespace Vroomery.Game;

public static class Mail
{
    /// <summary>Opens the mail program with a message to the support address that names the game, its version and the system.</summary>
    public static void OpenContactUs()
    {
        var (nameLabel, name, versionLabel) = Localisation.IsRightToLeft
            ? ("Application Name", Device.Current.AppName, "Application version")
            : (Localisation.Text("name_of_app"), Localisation.Text("translate_of_name"), Localisation.Text("version_of_app"));

        var system = UserPreferences.Instance.OperationSystemInfo;
        var message = new MailMessage();
        message.SetEmail(Settings.Current.SupportMail ?? "");
        message.SetSubject(name);
        message.SetBody($"{nameLabel}: {name} \n{versionLabel}: {Device.Current.AppVersion} ({system})\n");
        Device.Current.OpenLink(message.GetMailRequest());
    }
}

/// <summary>The parts of a "mailto:" address.</summary>
public sealed class MailMessage
{
    string _email = "", _subject = "", _body = "";

    public void SetEmail(string email) => _email = email;

    public void SetSubject(string subject) => _subject = Uri.EscapeDataString(subject);

    public void SetBody(string body) => _body = Uri.EscapeDataString(body);

    public string GetMailRequest() => $"mailto:{Escaped(_email)}?subject={_subject}&body={_body}";

    public override string ToString() => GetMailRequest();

    /// <summary>
    /// Whether the link to this address gives a mail program the address whole: read as the device reads a link, its recipient is the
    /// address again, the domain in any case of its letters.
    /// </summary>
    public static bool Carries(string address)
    {
        var message = new MailMessage();
        message.SetEmail(address);
        var at = address.LastIndexOf('@');
        if (at < 0 || !Uri.TryCreate(message.GetMailRequest(), UriKind.Absolute, out var link) || link.AbsolutePath.Length > 0)
            return false;

        string domain;
        try
        {
            domain = new System.Globalization.IdnMapping().GetUnicode(link.IdnHost);
        }
        catch (ArgumentException)
        {
            return false;
        }
        return Uri.UnescapeDataString(link.UserInfo) == address[..at]
            && string.Equals(domain, address[(at + 1)..], StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// A "?", "&amp;" or blank in the address would end it early, so the part before its last "@" is escaped. A domain written in
    /// other than Latin letters goes in its ASCII form, which every link and mail program takes.
    /// </summary>
    static string Escaped(string address)
    {
        var at = address.LastIndexOf('@');
        return at < 0 ? Uri.EscapeDataString(address) : $"{Uri.EscapeDataString(address[..at])}@{Domain(address[(at + 1)..])}";
    }

    static string Domain(string name)
    {
        try
        {
            return new System.Globalization.IdnMapping().GetAscii(name);
        }
        catch (ArgumentException)
        {
            return Uri.EscapeDataString(name);
        }
    }
}
