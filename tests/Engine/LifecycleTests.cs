/*
 * Checks the order in which components wake, start and end, and how scene loads, routines and
 * exceptions fit into a tick. CallSpy writes its callbacks into the list _calls, shared by the
 * spies that Spy makes, so the order across nodes can be read as one line. Loading and destroying
 * are only asked for by a call; a tick carries them out.
 */
namespace Vroomery.Tests;

public class LifecycleTests : WorldTest
{
    readonly List<string> _calls = [];

    [Fact]
    public void ALoadDestroysTheOldSceneThenWakesAndStartsTheNewOneBeforeItIsDone()
    {
        Scenes.Define("Old", stage => stage.AddChild("old").Add(Spy()));
        Scenes.Define("New", stage =>
        {
            stage.AddChild("a").Do(a => a.Add(Spy())).AddChild("child").Add(Spy());
            stage.AddChild("off").Off().Add(Spy());
            // Added last, so only GoesFirst can make it wake before a.
            stage.AddChild("first").Add(Spy()).GoesFirst = true;
        });
        Scenes.Load("Old");
        Tick();
        Node.Create("kept").With(Spy()).KeepAcrossScenes();
        var load = Scenes.Load("New")!;
        // Drops the calls of the old scene and of kept's waking, so that its start, still due,
        // heads the list.
        _calls.Clear();

        Assert.False(load.IsDone);
        Tick();

        Assert.True(load.IsDone);
        // Waking and enabling go together for each component, parent before child, and starts
        // follow when all have woken; the node that is off adds nothing.
        Assert.Equal(
            "kept starts, old disabled, old destroyed, first wakes, first enabled, a wakes, a enabled, child wakes, child enabled, "
            + "first starts, a starts, child starts", string.Join(", ", _calls));
    }

    [Fact]
    public void AHeldLoadWaitsAndAnUnknownSceneIsLogged()
    {
        Scenes.Define("Next", _ => { });
        var load = Scenes.LoadBeside("Next")!;
        load.MayActivate = false;
        Tick(5);
        Assert.Equal((0.9f, null), (load.Progress, Scenes.Opened("Next")));

        load.MayActivate = true;
        Tick();
        Assert.NotNull(Scenes.Opened("Next"));
        Assert.Null(Scenes.Load("Nowhere"));
        Assert.Contains("Nowhere", Assert.Single(TakeLog(LogKind.Error)));
    }

    [Fact]
    public void WhatIsDestroyedActsUntilTheTickEndsAndThenCountsAsNone()
    {
        var parent = Node.Create("parent");
        var spy = parent.AddChild("child").Add(Spy());
        var fired = false;
        // Due after 1 s, but the spy is gone at the end of the tick.
        spy.After(1, () => fired = true);

        parent.Destroy();
        Assert.True(spy.IsAlive());
        Pass(2);

        Assert.False(spy.IsAlive() || spy.Node.IsAlive() || fired);
        Assert.Null(Scenes.Find<CallSpy>());
    }

    [Fact]
    public void ARoutineBeginsAtOnceOutlastsDisablingAndEndsWithDeactivation()
    {
        var owner = Node.Create("owner").Add(Spy());
        var steps = 0;
        IEnumerable<Wait> Count()
        {
            // One step at once and one at each 0.5 s make 3 after a second. A restart would set
            // steps back to 1 and count to 3 again, so the last check sees either no restart or a
            // full second of one.
            for (steps = 1; ; steps++)
                yield return Wait.Seconds(0.5f);
        }

        owner.Run(Count());
        Assert.Equal(1, steps);
        owner.Enabled = false;
        Pass(1);
        Assert.Equal(3, steps);

        owner.Node.Active = false;
        owner.Node.Active = true;
        Pass(1);
        Assert.Equal(3, steps);
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheTickGoesOn()
    {
        Tween.After(0, () => throw new InvalidOperationException("boom"));
        Tween.After(0, () => _calls.Add("went on"));
        Tick(2);

        Assert.Equal(["went on"], _calls);
        Assert.Single(TakeLog(LogKind.Exception));
    }

    CallSpy Spy() => new() { Calls = _calls };

    sealed class CallSpy : Component
    {
        public List<string> Calls = [];

        protected override void WhenWoken() => Note("wakes");
        protected override void WhenEnabled() => Note("enabled");
        protected override void WhenStarted() => Note("starts");
        protected override void WhenDisabled() => Note("disabled");
        protected override void WhenDestroyed() => Note("destroyed");

        void Note(string what) => Calls.Add($"{Node.Name} {what}");
    }
}
