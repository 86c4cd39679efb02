/*
 * Runs scene changes through ScenesManager and checks which loading events a listener hears, in
 * what order and with which scene active. The constructor defines bare scenes, loads Splash and
 * puts a Listener on a node that outlives scene changes, so that its notes in the shared _events
 * list span a whole switch. A test then opens a scene or asks for a switch, lets game time run
 * with Pass or PressBack, and compares the notes, the log or the active scene. The last two tests
 * follow the back key through scenes and popups.
 */
namespace Vroomery.Tests;

public class SceneFlowTests : WorldTest
{
    readonly List<string> _events = [];
    readonly Listener _listener;

    public SceneFlowTests()
    {
        StartupScenes.Define();
        foreach (var name in new[] { "Start", "OutDoorHD", "OutDoorSD", "Garage_Crazy", "Map", "City_Farm" })
            Scenes.Define(name, stage => stage.Basics());
        Scenes.Load("Splash");
        // Startup has moved on to Start by the end of this second: tests that never call Open
        // expect "begin in Start". The listener is made afterwards, so it notes nothing of
        // startup.
        Pass(1);
        UserPreferences.Instance.GarageName = GarageNameEnum.Crazy;
        var listening = Node.Create("Listener").With(_listener = new Listener { Events = _events });
        listening.KeepAcrossScenes();
    }

    static ScenesManager Manager => ScenesManager.instance;

    [Theory]
    [InlineData("Start", "OutDoor", "begin in Start, done, street in OutDoorHD")]
    [InlineData("City_Farm", "Garage_Crazy", "begin in City_Farm, to garage, done, garage in Garage_Crazy")]
    [InlineData("City_Farm", "Map", "begin in City_Farm, from track, done, map in Map")]
    [InlineData("Map", "City_Farm", "begin in Map, done, track in City_Farm")]
    public void ASwitchAnnouncesItselfAndDropsASecondRequest(string from, string to, string expected)
    {
        // With OutDoor as the target, the switch must end in OutDoorHD.
        Open(from);
        Manager.SwitchScene(to, 0.2f);
        // Comes while the first switch is still waiting out its 0.2 s. If it were obeyed, the
        // notes would end in Start.
        Manager.SwitchScene("Start", 0);
        Pass(0.4f);
        // At 0.4 s the delay is over but the switch is not, so touches must still be locked.
        Assert.True(LockTouches.IsLocked());

        Pass(1);
        Assert.Equal(expected, string.Join(", ", _events));
        Assert.True(PointerRouter.Current!.Enabled);
        Assert.Null(Scenes.Opened("LoadingScreen"));
    }

    [Fact]
    public void AListenerThatIsSwitchedOffHearsNothingUntilItIsOnAgain()
    {
        _listener.Enabled = false;
        Manager.SwitchScene("Map", 0);
        Pass(1);
        Assert.Empty(_events);

        _listener.Enabled = true;
        Manager.SwitchScene("City_Farm", 0);
        Pass(1);
        // "begin in Map" also proves that the unheard switch took place.
        Assert.Equal(["begin in Map", "done", "track in City_Farm"], _events);
    }

    [Fact]
    public void TheShortWayLoadsFromTheCoversCallbackWithoutTheDoneEvent()
    {
        Manager.LoadLoadingScreen(() => Manager.LoadScene("Map"));
        Pass(1);
        Assert.Equal(["begin in Start", "map in Map"], _events);
    }

    [Fact]
    public void AnUnknownSceneIsLoggedAndTheGameStaysUsable()
    {
        Manager.SwitchScene("Atlantis", 0);
        Pass(1);
        Assert.Contains("Atlantis", Assert.Single(TakeLog(LogKind.Error)));
        Assert.True(PointerRouter.Current!.Enabled);

        // A request made during a switch is dropped, so this one gets through only if the failed
        // switch has ended.
        Manager.SwitchScene("Map", 0);
        Pass(1);
        Assert.Equal("Map", Scenes.Active.Name);
    }

    [Theory]
    [InlineData("City_Farm", "Garage_Crazy")]
    [InlineData("Map", "Garage_Crazy")]
    [InlineData("Garage_Crazy", "OutDoorHD")]
    [InlineData("OutDoorSD", "Start")]
    public void TheBackKeyWalksTowardsTheMenu(string from, string to)
    {
        Open(from);
        PressBack();
        Assert.Equal(to, Scenes.Active.Name);
    }

    [Fact]
    public void TheBackKeyClosesPopupsFromTheTopAndNeverGoesDeadOnStaleOnes()
    {
        Open("Map");
        var sheet = Node.Create("stage").Popups();
        BasePopup[] popups = [new(), new(), new()];
        var closed = 0;
        foreach (var popup in popups)
        {
            sheet.Popup("Popup", popup);
            popup.onClose = () => closed++;
            popup.Show();
        }
        // Showing an open popup again must not make it need two presses.
        popups[1].Show();
        Assert.False(PointerRouter.Current!.Enabled);
        Pass(1);
        // Hidden without being closed, so its onClose never runs. The first press must pass over
        // it and close popups[1], the second closes popups[0], which makes closed 2, and only the
        // third leaves Map.
        popups[2].Node.Active = false;

        PressBack();
        Assert.Equal([true, false, false], popups.Select(popup => popup.Node.Active));
        PressBack();
        Assert.Equal((2, "Map", true), (closed, Scenes.Active.Name, PointerRouter.Current.Enabled));
        PressBack();
        Assert.Equal("Garage_Crazy", Scenes.Active.Name);
    }

    static void Open(string scene)
    {
        // Goes round ScenesManager, so the notes begin with the switch under test.
        Scenes.Load(scene);
        Tick();
    }

    static void PressBack()
    {
        Input.Back();
        Pass(1);
    }

    sealed class Listener : Component
    {
        public List<string> Events = [];

        SceneListeners _listeners;

        /// <summary>
        /// Built once, so that Remove is given the same handlers as Add.
        /// </summary>
        protected override void WhenWoken() => _listeners = new()
        {
            onBeginLoadScene = () => Note("begin in {0}"),
            onGarageLoad = () => Note("to garage"),
            onTrackLoad = () => Note("from track"),
            onloadingDone = () => Note("done"),
            onCarsListLoaded = () => Note("street in {0}"),
            onGarageLoaded = () => Note("garage in {0}"),
            onMapLoaded = () => Note("map in {0}"),
            onTrackLoaded = () => Note("track in {0}"),
        };

        protected override void WhenEnabled() => _listeners.Add();

        protected override void WhenDisabled() => _listeners.Remove();

        /// <summary>
        /// The scene's name is read when the event arrives: the old scene at the beginning, the new
        /// one once loaded. Formats without {0} ignore it.
        /// </summary>
        void Note(string format) => Events.Add(string.Format(format, Scenes.Active.Name));
    }
}
