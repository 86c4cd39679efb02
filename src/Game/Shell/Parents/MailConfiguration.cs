/*
 * Builds a "mailto:" link from terms and the support address. GetMailRequest takes the text from
 * GetBody, which a subclass may override, and hands the parts over unescaped, because MailMessage
 * escapes them; escaping them here too would garble the mail.
 */
namespace Vroomery.Game;

/// <summary>The core library's contact mail, made up of terms.</summary>
public class MailConfiguration : IShared
{
    /// <summary>
    /// Read from the settings once, when the object is made.
    /// </summary>
    public string _email = Settings.Current.SupportMail ?? "";
    public Term _nameApp, _nameOfAppText, _versionAppText;

    public static string VersionOperationSystem() => UserPreferences.Instance.OperationSystemInfo;

    public string GetMail() => _email;

    public virtual string GetBody() =>
        $"{_nameOfAppText}: {_nameApp}\n{_versionAppText}: {Device.Current.AppVersion} ({VersionOperationSystem()})\n";

    public string GetMailRequest()
    {
        var message = new MailMessage();
        message.SetEmail(_email);
        message.SetSubject(_nameApp.ToString());
        message.SetBody(GetBody());
        return message.GetMailRequest();
    }
}
