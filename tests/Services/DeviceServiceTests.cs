/*
 * Checks when reminders fall due and how permissions are asked for, with a clock that the tests
 * move and dialogs that they answer. StartReminders stands for one start of the game: it resets
 * the world, lets the component plan its reminders and returns those pending. Calling it again
 * after moving the clock shows what a later start makes of the earlier plan.
 */
using System.Globalization;
using Vroomery.Desktop;

namespace Vroomery.Tests;

public sealed class DeviceServiceTests : ServicesTest
{
    /// <summary>
    /// Reminders fall 6 hours, 1, 3 and 7 days after the start, and one due at night waits until
    /// 08:00. From 20:00, six hours lead to 02:00, which becomes 08:00, while the later ones stay
    /// at 20:00. From 23:30 on the 30th, the one-day reminder would come at 23:30 on the 31st and
    /// moves to 08:00 on 1 January.
    /// </summary>
    [Theory]
    [InlineData("2023-01-02 10:15", "01-02 16:15", "01-03 10:15", "01-05 10:15", "01-09 10:15")]
    [InlineData("2023-01-02 20:00", "01-03 08:00", "01-03 20:00", "01-05 20:00", "01-09 20:00")]
    [InlineData("2023-12-30 23:30", "12-31 08:00", "01-01 08:00", "01-03 08:00", "01-07 08:00")]
    public void RemindersKeepOutOfTheNight(string start, params string[] times)
    {
        Calendar.Now = DateTimeOffset.Parse(start + "Z", CultureInfo.InvariantCulture);
        var pending = StartReminders("a", "b", "c", "d");
        Assert.Equal(times, pending.Select(one => one.Due.ToString("MM-dd HH:mm", CultureInfo.InvariantCulture)));
        // Sorted first, because the texts may be dealt out in any order, but each must be used
        // once.
        Assert.Equal(["a", "b", "c", "d"], pending.Select(one => one.Text).Order());
    }

    [Fact]
    public void TheSixHourReminderIsPutOffUntilItHasOncePassed()
    {
        // Hours count from the previous start. Gaps of five and of exactly six still leave four
        // reminders; after seven the first has passed and three remain, and a start one hour later
        // does not bring it back.
        foreach (var (hoursLater, count) in new[] { (0, 4), (5, 4), (6, 4), (7, 3), (1, 3) })
        {
            Calendar.Now += TimeSpan.FromHours(hoursLater);
            Assert.Equal(Enumerable.Repeat("only", count), StartReminders("only").Select(one => one.Text));
        }
    }

    /// <summary>A start plans up to four reminders and counts their ids, and writes the scheduler's store once for all of that.</summary>
    [Fact]
    public void EachStartWritesTheRemindersStoreOnce()
    {
        var (written, folder) = (new System.Collections.Concurrent.ConcurrentQueue<string>(), TestDevice.DataFolder);
        using var watcher = new FileSystemWatcher(folder) { EnableRaisingEvents = true };
        // Only renames are counted: the store reaches its final name by one, as does the mark
        // below.
        watcher.Renamed += (_, change) => written.Enqueue(change.Name!);
        foreach (var hoursLater in (int[])[0, 1, 7, 1])
        {
            Calendar.Now += TimeSpan.FromHours(hoursLater);
            StartReminders("a", "b", "c", "d");
            // A change of its own, which the watcher reports after all that came before it.
            File.WriteAllText(Path.Combine(folder, "mark.aside"), "");
            File.Move(Path.Combine(folder, "mark.aside"), Path.Combine(folder, "mark"), overwrite: true);
            // The watcher reports on another thread, so the count is complete only once the mark
            // has arrived.
            Assert.True(SpinWait.SpinUntil(() => written.Contains("mark"), Patience));
            Assert.Equal(1, written.Count(name => name == "prefs-user-prefs-notification.txt"));
            // Removes the old mark too, which would otherwise end the next round's wait at once.
            written.Clear();
        }
    }

    [Fact]
    public void AReminderIsShownOnceAndOnlyByARunningGame()
    {
        var pending = StartReminders("a", "b", "c", "d").ToList();
        Calendar.Now += TimeSpan.FromHours(7);
        var restarted = new DesktopReminders(TestDevice.ShownReminders.Add);
        // The six-hour reminder fell due while no game ran, so this first look must pass over it.
        restarted.Attend();
        Calendar.Now += TimeSpan.FromDays(1);
        restarted.Attend();
        // A second look at the same moment must not show the day's reminder again.
        restarted.Attend();
        Assert.Equal([pending[1]], TestDevice.ShownReminders);
    }

    [Fact]
    public void CriticalPermissionsAreAskedInTurnUntilGrantedAndRemembered()
    {
        static PermissionProperty Entry(AndroidPermission type, bool isCritical) =>
            new(type, isCritical, new("", "why", ""), new("", "denied", ""));

        const int Allow = 0, NotNow = 1, Never = 2;
        // The location entry isn't critical and is never asked for; the repeated camera entry
        // brings no further dialog once the camera is granted.
        Assets.Define(PermissionsConfiguration.Path, () => new PermissionsConfiguration(
            Entry(AndroidPermission.ACCESS_FINE_LOCATION, false), Entry(AndroidPermission.CAMERA, true),
            Entry(AndroidPermission.CAMERA, true), Entry(AndroidPermission.RECORD_AUDIO, true)));
        var completions = 0;
        AndroidPermissionsResolver.Instance!._allGrantedEvent.Raised += () => completions++;

        (string Shown, int? Button)[] dialogs =
        [
            ("camera", NotNow), ("why", null), ("camera", Never), ("denied", 0), ("camera", NotNow), ("denied", 0), ("camera", Allow),
            ("microphone", Allow),
        ];
        // The first refusal is followed by the reason, later ones by the denied text, and the
        // camera is asked for again until allowed. Only then comes the microphone's turn. A null
        // button closes a dialog without a choice.
        foreach (var (i, (shown, button)) in dialogs.Index())
        {
            TickUntil(() => TestDevice.Dialogs.IsOpen);
            // Leaves time for a second dialog or an early completion, either of which would upset
            // the counts below.
            Pass(5);
            Assert.Equal((i + 1, 0), (TestDevice.Dialogs.Asked.Count, completions));
            Assert.EndsWith(shown, TestDevice.Dialogs.Asked[i].Message);
            TestDevice.Dialogs.Answer(button);
        }
        TickUntil(() => completions == 1);
        // A new object knows of the grant only if it was stored outside the one that received it.
        Assert.True(new DesktopPermissions(TestDevice.Dialogs).IsGranted("android.permission.CAMERA"));
    }

    IReadOnlyList<Reminder> StartReminders(params Term[] texts)
    {
        World.Reset();
        Node.Create("Reminders").Add(new PushNotifications { _enableNotification = true, _title = "title", _bodyTexts = texts });
        // Planning isn't finished at once after the component is added, so time has to pass before
        // the pending list is read.
        Pass(1.2f);
        TestDevice.Reminders.Attend();
        Assert.Empty(TestDevice.Dialogs.Asked);
        return TestDevice.Reminders.Pending;
    }
}
