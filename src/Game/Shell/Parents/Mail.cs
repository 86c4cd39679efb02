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

    public string GetMailRequest() => $"mailto:{_email}?subject={_subject}&body={_body}";

    public override string ToString() => GetMailRequest();
}
