using System.ComponentModel;
using System.Diagnostics;

namespace Vroomery.Desktop;

/// <summary>The desktop's notifier, where there is one. Texts reach it as arguments of their own, never through a shell.</summary>
public static class Notifier
{
    const string Program = "notify-send";

    public static void Show(Reminder reminder, ReminderChannel? channel)
    {
        if (Find() is not { } program)
            return;

        var icon = Path.Combine(Device.Current.TempFolder, "icon.png");
        var picture = (Assets.Load<Texture>(reminder.LargeIcon) ?? Assets.Load<Texture>(reminder.SmallIcon))?.Copy();

        // A reminder without a title would be refused.
        var title = reminder.Title is "" ? GameInfo.Name : reminder.Title;
        string[] arguments =
        [
            $"--app-name={GameInfo.Name}", $"--category={reminder.Channel}", $"--urgency={Urgency(channel)}", $"--icon={icon}",
            "--", title, reminder.Text,
        ];
        Task.Run(() =>
        {
            try
            {
                if (picture is not null)
                    WholeFile.Write(icon, PictureFile.EncodePng(picture));
                Process.Start(program, arguments).Dispose();
            }
            catch (Exception failure) when (failure is Win32Exception || WholeFile.IsDiskFailure(failure))
            {
                Console.Error.WriteLine($"{GameInfo.Name}: a reminder could not be shown. {failure.Message}");
            }
        });
    }

    static string Urgency(ReminderChannel? channel) => channel switch
    {
        { BreaksQuietHours: true } => "critical",
        { Importance: < ReminderImportance.Usual } => "low",
        _ => "normal",
    };

    /// <summary>Started by its bare name, it would be looked for in the working folder first.</summary>
    static string? Find() => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Where(Path.IsPathFullyQualified).Select(folder => Path.Combine(folder, Program)).FirstOrDefault(File.Exists);
}
