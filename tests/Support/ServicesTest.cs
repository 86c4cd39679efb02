using System.Collections;

namespace Vroomery.Tests;

/// <summary>Base of tests that launch the profile and analytics, restart them on the same data folder, or talk to a server.</summary>
public abstract class ServicesTest : WorldTest
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    LoopbackServer? _server;

    public sealed class SetCalendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2023, 1, 7, 12, 0, 0, TimeSpan.Zero);
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    protected ServicesTest() => Clock.Calendar = Calendar;

    protected SetCalendar Calendar { get; } = new();
    protected LoopbackServer Server => _server ??= new();
    protected static UserPreferences Profile => UserPreferences.Instance;

    public override void Dispose()
    {
        _server?.Dispose();
        Clock.Calendar = TimeProvider.System;
        Settings.Current = new();
        base.Dispose();
    }

    /// <summary>Ends the run, if there is one, and starts another with analytics on and no events left over.</summary>
    protected static void Launch(VelmoAnalytics? analytics = null, bool facadeOn = true)
    {
        World.Reset();
        Prefs.Remove(VelmoAnalytics.QueueId);
        var managers = Node.Create("Managers");
        managers.Add(analytics ?? new() { enableAnalytics = true });
        managers.Add(new AnalyticsManager { enableAnalytics = facadeOn });
        managers.Add<AppFilesManager>();
        managers.Add<UserPreferences>();
    }

    /// <summary>The records in the queue's file, oldest first.</summary>
    protected static List<Hashtable> QueuedRecords()
    {
        VelmoAnalytics.Instance?.FinishSaving();
        return [.. Prefs.Load(VelmoAnalytics.QueueId).Select(entry => (Hashtable)entry.Value!).OrderBy(one => ValuesOf(one)["index"])];
    }

    /// <summary>Empties the queue and tells what it held, each event as "name key=value key=value".</summary>
    protected static List<string> TakeEvents()
    {
        var events = QueuedRecords().ConvertAll(record => record["event"] + string.Concat(
            ValuesOf(record).ToDictionary().Where(value => value.Key is not ("index" or "param_str_9"))
                .Select(value => $" {value.Key}={value.Value}").Order(StringComparer.Ordinal)));
        VelmoAnalytics.Instance!.prefsToSync.DeleteAll();
        VelmoAnalytics.Instance.Save();
        return events;
    }

    protected static Hashtable ValuesOf(Hashtable record) => (Hashtable)record["params"]!;

    /// <summary>For what waits on a real socket, and so takes no set number of ticks.</summary>
    protected static void TickUntil(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Tick();
        return done();
    }, Patience));
}
