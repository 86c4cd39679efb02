/*
 * Checks what the profile keeps and reports over launches, pauses and quits. A typical test calls
 * Launch, changes the clock, the app version or a profile value, and launches again, so that
 * stored values meet a later start. Results are read as events from TakeEvents, as full records
 * from QueuedRecords and as saved values from OnDisk. TakeEvents empties what it returns, so tests
 * call it after Launch to drop the launch's own events.
 */
using View = VelmoCore.Utils.UserPrefs.UserPreferences;

namespace Vroomery.Tests;

public class ProfileTests : ServicesTest
{
    /// <summary>
    /// Loads a fresh copy at each use, so an assertion sees what was saved and not what the profile
    /// holds in memory.
    /// </summary>
    static Prefs.Data OnDisk => Prefs.Load("user-prefs");

    [Fact]
    public void TheFirstLaunchReportsTheInstallationAndTheSecondOnlyItsSession()
    {
        Launch();
        var firstLaunch = Calendar.Now.ToUnixTimeSeconds();
        Assert.Equal(
        [
            "app_install Screen.height=720 Screen.width=1280 deviceModel=Test Bench graphicsDeviceName=None graphicsMemorySize=0"
                + " operatingSystem=Test OS 1.0 systemMemorySize=4096",
            "cohort cohort_day=7 cohort_month=1 cohort_week=2",
            "Start_Version version=3.0.0", "launch_first_time", "start_session session=1",
        ], TakeEvents());

        // A day later only the session is new: the time of the first launch and the lowest version
        // keep their values, and the user does not count as old while the version is unchanged.
        Calendar.Now += TimeSpan.FromDays(1);
        Launch();
        Assert.Equal(["start_session session=2"], TakeEvents());
        Assert.Equal((2, 2), (OnDisk["app-session"], Profile.SessionWithIncrement));
        Assert.Equal((firstLaunch, false, "3.0.0"), (Profile.launch_first_time, Profile.IsOldUser, Profile.MinAppVersion));
    }

    [Fact]
    public void AnUpdateExtendsTheHistoryAndNamesItselfInLaterRecords()
    {
        Launch();
        TestDevice.AppVersion = "3.1.0";
        Launch();

        Assert.Equal(("3.1.0", "3.0.0, 3.1.0"), (QueuedRecords()[^1]["version"], QueuedRecords()[^1]["all_app_versions"]));
        // The first launch's events were never taken, yet they are absent here: the list covers
        // the latest launch only.
        Assert.Equal(["Current_Version Min_version=3.0.0 version=3.1.0", "start_session session=2"], TakeEvents());
        Assert.True(Profile.IsOldUser);
    }

    /// <summary>
    /// A session count without a version history means an installation from before histories were
    /// kept. Only 2.4.0 as the last version leaves "old_version" out of the history; an earlier
    /// one, the current one and text that is no version all get it. The lowest version is
    /// "old_version" in each case.
    /// </summary>
    [Theory]
    [InlineData("2.4.0", "3.0.0")]
    [InlineData("2.3.9", "old_version, 3.0.0")]
    [InlineData("3.0.0", "old_version, 3.0.0")]
    [InlineData("beta", "old_version, 3.0.0")]
    public void AnInstallationWithoutAHistoryIsCaughtUp(string lastVersion, string history)
    {
        Prefs.Save("user-prefs", Trees.Table(("app-session", 5), ("last_version", lastVersion)));
        Launch();

        Assert.Equal((history, "old_version", 6), (View.GetAllVersionAsOneString(), Profile.MinAppVersion, Profile.Session));
        Assert.Equal("launch_first_time", TakeEvents()[0]);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(61, 2)]
    public void MoreThanAMinuteAwayIsANewSession(int seconds, int session)
    {
        Launch();
        // This hour passes with the profile enabled and must not count. Only the time between
        // disabling and enabling does: 60 seconds keep session 1, and 61 open session 2.
        Calendar.Now += TimeSpan.FromHours(1);
        Profile.Enabled = false;
        Calendar.Now += TimeSpan.FromSeconds(seconds);
        Profile.Enabled = true;
        Assert.Equal(session, OnDisk["app-session"]);
    }

    [Fact]
    public void PausingSavesBothStoresAndTheTwoViewsKeepEachOthersKeys()
    {
        Launch();
        (Profile.likeApp, Profile.isRated) = (false, true);
        var deviceId = DeviceProperties.DeviceId;
        // Once true, this value stays true: setting it to false afterwards changes nothing, as the
        // third value below shows.
        Profile.isGetCarInOutdoor = true;
        Profile.isGetCarInOutdoor = false;
        Profile.trackFinishCount = 3;
        World.SetPaused(true);

        // The like, the device id and the counters share the "user-prefs" store, and none may be
        // lost when another is written. The rating goes to "defaults", so the pause has to save
        // both.
        string[] keys = ["like_app", "device-id", "isGetCarInOutdoor", "track_finish_count"];
        Assert.Equal([false, deviceId, true, 3], keys.Select(key => OnDisk[key]));
        Assert.Equal(true, Prefs.Load("defaults")["is_rated"]);
    }

    [Fact]
    public void QuittingEmptiesTheCarsFolderAndDoesNotMissIt()
    {
        Launch();
        // Launch has to come first, because writing a file does not create its folder and "Cars"
        // must exist by then.
        var cars = Path.Combine(TestDevice.DataFolder, "Cars");
        File.WriteAllText(Path.Combine(cars, "jeep.png"), "");
        // Only the saved cars go: neither a folder, nor a file that the game never writes, nor a link, nor what one points at.
        string[] kept = [.. ((string[])["kept", "notes.txt", "bus.png"]).Select(name => Path.Combine(cars, name))];
        Directory.CreateDirectory(kept[0]);
        File.WriteAllText(kept[1], "");
        // The link bears a name like a saved car's, so the name alone must not decide what is
        // removed.
        File.CreateSymbolicLink(kept[2], kept[1]);
        World.ShutDown();
        Assert.Equal(kept.Order(), Directory.GetFileSystemEntries(cars).Order());

        Launch();
        // With the folder gone, the quit must still run to its end, which the last queued record
        // shows.
        Directory.Delete(cars, recursive: true);
        World.ShutDown();
        Assert.Equal("quit_app", QueuedRecords()[^1]["event"]);
    }

    [Fact]
    public void EachTutorialStepIsReportedOnceAndTheLastCompletesIt()
    {
        Launch();
        TakeEvents();
        Profile.GarageName = GarageNameEnum.Crazy;
        // The current garage is added to the given parameters unless addParamGarage is false.
        Profile.PassTutorial("tut_start_road", new() { ["car"] = "jeep" });
        Profile.PassTutorial("tut_tapon_arrow_button_outdoor", addParamGarage: false);
        Assert.Equal(["tut_start_road car=jeep garage=Crazy", "tut_tapon_arrow_button_outdoor"], TakeEvents());

        Launch();
        TakeEvents();
        // The list is walked twice, but the second round adds nothing: 13 steps are reported, then
        // one completion. The garage is None again after the relaunch.
        foreach (var step in UserPreferences.TutorialSteps.Concat(UserPreferences.TutorialSteps))
            Profile.PassTutorial(step);
        var events = TakeEvents();
        Assert.Equal((13 + 1, "tut_complete garage=None"), (events.Count, events[^1]));
    }

    [Theory]
    [InlineData("1.3.0", true)]
    [InlineData("1.2.9", false)]
    public void TheFirstVersionDecidesWhetherStepsAreRecordedEvenWithAnalyticsOff(string version, bool recorded)
    {
        TestDevice.AppVersion = version;
        Launch(facadeOn: false);
        // The second launch runs as 3.0.0 in both cases, so only the version of the first can make
        // the difference: 1.3.0 is the lowest that records steps. With analytics off the step is
        // still stored, but nothing is queued.
        TestDevice.AppVersion = "3.0.0";
        Launch(facadeOn: false);
        Profile.PassTutorial("tut_start_road");

        Assert.Equal(recorded, OnDisk.HasKey("tut_start_road"));
        Assert.Empty(QueuedRecords());
    }

    [Fact]
    public void ATestVariantBecomesOnePropertyUnlessTheTestIsNotActive()
    {
        Launch();
        TakeEvents();
        // Each active variant replaces the one before, so one property remains. "isNotActive" is
        // saved as the test's value but sends no event and leaves the property at "banners", even
        // after a relaunch.
        foreach (var variant in (string[])["standart", "banners", "isNotActive"])
            Profile.abtest_moreapps = variant;
        Assert.Equal(["test_moreapps variant=standart", "test_moreapps variant=banners"], TakeEvents());

        Launch();
        Assert.Equal([("v2150_zoba1_moreapps", "banners")], Profile.OptionalProperties);
        Assert.Equal("isNotActive", OnDisk["ABTest_v2150_zoba1_moreapps_android"]);
    }

    /// <summary>
    /// Zero sessions mean a new installation, which gets no "old_version" and no update signal.
    /// With sessions but no history, "old_version" goes in first. A known version is not added
    /// twice and announces no update.
    /// </summary>
    [Theory]
    [InlineData(0, null, "3.0.0", "launch")]
    [InlineData(4, null, "old_version, 3.0.0", "launch update")]
    [InlineData(4, "2.0", "2.0, 3.0.0", "launch update")]
    [InlineData(4, "3.0.0", "3.0.0", "launch")]
    public void StartAppCountsAndAnnouncesTheLaunch(int sessions, string? known, string history, string signals)
    {
        (View.Session, View.AppAllVersions) = (sessions, known is null ? [] : [known]);
        var heard = "";
        // The listeners must be in place before StartApp is added, since the signals come without
        // a tick. Joining the words also checks their order, launch before update.
        Signals.Get<AppLaunchSignal>().AddListener(() => heard += "launch");
        Signals.Get<AppUpdateSignal>().AddListener(() => heard += " update");
        Node.Create("Start").Add<StartApp>();

        Assert.Equal((sessions + 1, history, signals), (OnDisk["app-session"], View.AppAllVersionsString, heard));
    }

    /// <summary>
    /// A slash with spaces around it ends the text, while one inside a word stays.
    /// </summary>
    [Theory]
    [InlineData("Android OS 10 / API-29", "Android OS 10")]
    [InlineData("A/B", "A/B")]
    public void TheSystemTextLosesItsBuildDetails(string text, string expected)
    {
        TestDevice.SystemText = text;
        Assert.Equal(expected, Profile.OperationSystemInfo);
    }
}
