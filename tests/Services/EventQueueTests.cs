/*
 * Checks what the analytics component writes to its queue: the shape of a record, which log
 * entries become events, the bounds on texts and what survives a restart. Launch begins a new
 * session on the same device data, and TakeEvents empties the queue of launch events so that a
 * test sees only its own. Saving may still be under way after an event is sent, so tests that look
 * at the file or obstruct it call FinishSaving first. ThrownFrom supplies exceptions with deep,
 * real stack traces.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class EventQueueTests : ServicesTest
{
    [Fact]
    public void AnEventIsOnTheDiskAtOnceAsAWholeRecord()
    {
        Launch();
        // The second launch makes the session number 2, which tells it apart from a fixed first
        // value.
        Launch();
        Dictionary<string, object> values = new() { ["key"] = "jeep" };
        AnalyticsManager.Instance.SendEventAppMetrica("outdoor_taponcar", values);

        // The clock stands still throughout, so one value serves for both the event's time and the
        // first launch.
        var now = (int)Calendar.Now.ToUnixTimeSeconds();
        AssertSame(
            Table(
                ("event", "outdoor_taponcar"), ("session", 2), ("timestamp", now), ("first_launch_date", now), ("app_language", "en"),
                ("country", "United Kingdom"), ("device_model", "Test Bench"), ("device_type", "Desktop"), ("os_version", "Test OS 1.0"),
                ("min_app_version", "3.0.0"), ("current_app_version", "3.0.0"), ("all_app_versions", "3.0.0"),
                ("params", Table(("key", "jeep"), ("index", 2), ("param_str_9", "")))),
            QueuedRecords()[^1]);
        // The index and the column are added to the record's own table; the caller's dictionary
        // keeps its single entry.
        Assert.Single(values);
        // Records are stored under lower-case GUIDs with hyphens.
        Assert.All(Prefs.Load("user-prefs-sync"), entry => Assert.Matches("^[0-9a-f]{8}(-[0-9a-f]{4}){3}-[0-9a-f]{12}$", $"{entry.Key}"));
    }

    /// <summary>
    /// An event through the facade needs both switches, a direct one only the component's. With the
    /// component off nothing is queued; with the facade off only the direct event is.
    /// </summary>
    [Theory]
    [InlineData(true, false, "")]
    [InlineData(false, true, "direct")]
    public void TheFacadeAndTheComponentEachHaveASwitch(bool facadeOn, bool componentOn, string queued)
    {
        Launch(new() { enableAnalytics = componentOn }, facadeOn);
        AnalyticsManager.Instance.SendEvent("through the facade");
        VelmoAnalytics.Instance!.SendEvent("direct");
        Assert.Equal(queued, string.Join(", ", TakeEvents()));
    }

    [Fact]
    public void OfTheLogOnlyTheMainLoopsExceptionsAreReportedByDefault()
    {
        Launch();
        TakeEvents();
        Log.Warning("wobbly wheel");
        Log.Exception(new InvalidOperationException("lost wheel"));
        var worker = new Thread(() => Log.Exception(new InvalidOperationException("from another thread")));
        worker.Start();
        // Joined before reporting is switched off, so that the thread, and not the switch, is what
        // keeps this exception out.
        worker.Join();
        VelmoAnalytics.Instance!.Enabled = false;
        Log.Exception(new InvalidOperationException("unheard"));
        TakeLog(LogKind.Exception);

        // One event out of three exceptions and a warning: the one logged on the main loop while
        // reporting was on.
        Assert.Matches("^Exception .*Message=.*lost wheel .*platform=android .*type=Exception version=3.0.0$", Assert.Single(TakeEvents()));
    }

    [Fact]
    public void AQueueThatCannotBeSavedDoesNotReportItselfWithoutEnd()
    {
        // With errors reported, a failed save could log an error, which would become an event,
        // which would need saving again.
        Launch(new() { enableAnalytics = true, errors = true });
        TakeEvents();
        // Ends the saving of earlier changes, so the obstacle meets only the save of the first
        // event.
        VelmoAnalytics.Instance!.FinishSaving();
        // A folder where the queue is written first, which cannot be set aside: every name that it could go to is taken.
        var obstacle = Directory.CreateDirectory(Prefs.GetPath("user-prefs-sync") + ".new");
        Obstacles.TakeEveryCopy(obstacle.FullName);
        AnalyticsManager.Instance.SendEvent("first");
        VelmoAnalytics.Instance.FinishSaving();
        // With the way clear again, the second event's save can succeed.
        obstacle.Delete();
        AnalyticsManager.Instance.SendEvent("second");

        Assert.Single(TakeLog(LogKind.Error));
        // Neither event is lost, and the failure has added none of its own.
        Assert.Equal(["first", "second"], TakeEvents());
    }

    /// <summary>Of two messages of letters in pairs, one would be cut between the halves of a pair.</summary>
    [Fact]
    public void ARecordsTextsAreCutAtTheirBoundsAfterAWholeFrameAndAWholeLetter()
    {
        TestDevice.Model = "Bench " + new string('x', 1000);
        Launch();
        TakeEvents();
        foreach (var shift in (string[])["", "a"])
            Log.Exception(ThrownFrom(depth: 60, shift + string.Concat(Enumerable.Repeat("😀", 1000))));
        TakeLog(LogKind.Exception);

        var records = QueuedRecords();
        Assert.Equal(2, records.Count);
        foreach (var record in records)
        {
            var (trace, message) = ((string)ValuesOf(record)[EventRecordLimit.Trace]!, (string)ValuesOf(record)["Message"]!);
            // The cut falls after a whole frame, so a trace may end up to a frame short of its
            // bound; 200 characters allow for that.
            Assert.InRange(trace.Length, EventRecordLimit.LongestTrace - 200, EventRecordLimit.LongestTrace);
            // The message inside the trace is shortened by itself, so that at least ten whole
            // frames still follow it.
            Assert.Matches(@"^System.InvalidOperationException: a?(?:😀){100,}…\n(   at .*:line \d+\n){10,}…$", trace);
            // Each of these letters takes two chars. Where the bound would split one, the whole
            // letter goes and the text is one char shorter.
            Assert.InRange(message.Length, EventRecordLimit.LongestText - 1, EventRecordLimit.LongestText);
            Assert.EndsWith("😀…", message);
            // The model appears both in the record and among its values, and both copies are cut.
            // It has no paired letters, so the length is exact.
            Assert.All([record["device_model"], ValuesOf(record)["Device_Model"]], model => Assert.Equal(EventRecordLimit.LongestText, $"{model}".Length));
        }
    }

    /// <summary>
    /// The largest records that the game makes are the log's: a long message, here in letters of three bytes each, and a deep trace. A
    /// full queue of them, from a device whose own texts are as long, is read back whole at the next start.
    /// </summary>
    [Fact]
    public void AFullQueueOfTheLargestRecordsIsReadBackWholeAtTheNextStart()
    {
        (TestDevice.Model, TestDevice.SystemText) = (new('機', 3000), new('版', 3000));
        Launch();
        TakeEvents();
        // Fifty more than the queue holds, so it is certainly full and has had to let older
        // records go.
        foreach (var i in Enumerable.Range(0, EventQueueLimit.MaxRecords + 50))
            Log.Exception(ThrownFrom(depth: 60, $"{i} {new string('轮', 5000)}"));
        TakeLog(LogKind.Exception);
        var queue = VelmoAnalytics.Instance!.prefsToSync.GetData();
        // The file has its final size and content only after this.
        VelmoAnalytics.Instance.FinishSaving();

        var size = new FileInfo(Prefs.GetPath(VelmoAnalytics.QueueId)).Length;
        // Half the permitted file size is kept as a margin above the largest queue.
        Assert.True(size < Prefs.MaxFileBytes / 2, $"The queue takes {size} bytes.");
        AssertSame(queue, Prefs.Load(VelmoAnalytics.QueueId).GetData());
        // This warning would mean that the file was given up instead of read.
        Assert.DoesNotContain(TakeLog(LogKind.Warning), line => line.Contains("starts empty"));
    }

    [Fact]
    public void TheDeviceKeepsItsId()
    {
        Launch();
        var id = VelmoAnalytics.Instance!.GetDeviceID();
        Launch();
        // Parsing and printing gives the standard form with hyphens, so this checks the id's
        // format as well as its lasting over a launch.
        Assert.Equal(Guid.Parse(id).ToString(), VelmoAnalytics.Instance.GetDeviceID());
    }

    /// <summary>
    /// The column depends on event and value together: targetGarage goes to param_str_8 in one
    /// event and param_str_7 in another. Pairs without a column give an empty string. The trailing
    /// space in one name belongs to it.
    /// </summary>
    [Theory]
    [InlineData("tut_tapon_arrow_button_outdoor", "targetGarage", "param_str_8")]
    [InlineData("tapon_arrow_button_outdoor", "targetGarage", "param_str_7")]
    [InlineData("Exception", "timestamp", "param_time_0")]
    [InlineData("openapp_bypush ", "count", "param_int_0")]
    [InlineData("quit_app", "scene", "")]
    [InlineData("app_resume", "garage", "")]
    [InlineData("adjust-network", "value", "param_str_0")]
    [InlineData("iad-campaign", "name", "")]
    public void ValuesFindTheirColumns(string eventName, string value, string column) =>
        Assert.Equal(column, ConstantsCars.GetColumnsNameFromEventParams(eventName, value));

    /// <summary>
    /// Lower-case de finds nothing on Android, and neither does upper-case DE on iOS; a code that
    /// isn't found gives an empty name.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, "CZ", "Czech Republic")]
    [InlineData(PlatformKind.Android, "de", "")]
    [InlineData(PlatformKind.IOS, "DE", "")]
    public void TheCountryIsLookedUpExactly(PlatformKind platform, string code, string name)
    {
        (TestDevice.Platform, TestDevice.Region) = (platform, code);
        Assert.Equal(name, CountryName.GetCountry());
    }

    /// <summary>
    /// An exception gets its stack trace only by being thrown, so it is thrown through the given
    /// number of frames and caught here.
    /// </summary>
    static Exception ThrownFrom(int depth, string message)
    {
        try
        {
            Throw(depth, message);
        }
        catch (InvalidOperationException thrown)
        {
            return thrown;
        }
        // Not reached, as Throw always ends in the exception, but the compiler can't know that and
        // demands an end to the method.
        throw new UnreachableException();
    }

    /// <summary>A frame of its own at each level: neither inlined nor a tail call.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static int Throw(int below, string message) => below == 0 ? throw new InvalidOperationException(message) : Throw(below - 1, message) + 1;
}
