/*
 * Gives the hero cues and reads the name of the animator state that he ends up in. The constructor
 * copies his prefab onto a bare seat, without a car, and ticks once; the tests then call
 * HeroAnimation or play a state directly. The last test leaves him aside and taps a waving hero on
 * a small stage of its own.
 */
namespace Vroomery.Tests;

public sealed class HeroTests : CarTest
{
    readonly HeroAnimation _hero;

    public HeroTests()
    {
        _hero = ResourcesManager.GetHeroPrefab()!.Copy(Node.Create("Seat")).Require<HeroAnimation>();
        Tick();
    }

    Animator Animator => _hero.heroAnimator;

    /// <summary>
    /// The second text lists the states reached, in the order of the reactions below. A reaction
    /// that changes nothing is left out: from Cake only the breath gets through, and from Idle
    /// seven reactions give six names, as one of the two scares does nothing.
    /// </summary>
    [Theory]
    [InlineData("Idle", "Hello Stun StopEnter Scary1 BadRoad BreathShort")]
    [InlineData("StopInside", "Scary1 BadRoad BreathShort")]
    [InlineData("Scary2", "Hello Stun StopEnter BadRoad BreathShort")]
    [InlineData("Cake", "BreathShort")]
    public void SomePosesAreNotCutShort(string state, string allowed)
    {
        Action[] reactions =
        [
            _hero.PlayHello, _hero.PlayStun, _hero.PlayStopEnter, () => _hero.PlayScary(0), () => _hero.PlayScary(5), _hero.PlayBadRoad,
            _hero.PlayBreath,
        ];
        // Select is lazy, so the reactions run while the assertion reads the names. Each starts
        // from a fresh Play, not from the state the one before has reached.
        var reached = reactions.Select(react =>
        {
            Animator.Play(state);
            react();
            return Animator.State.Name;
        });
        Assert.Equal(allowed.Split(' '), reached.Where(name => name != state));
    }

    [Fact]
    public void EveryStateEndsAtRestWithOneFace()
    {
        foreach (var state in HeroGraphs.InCar.StateNames)
        {
            Animator.Play(state);
            // Looking on every tick for six seconds also catches a face that is doubled or missing
            // for one tick between two states.
            for (var tick = 0; tick < 6 * Clock.TicksPerSecond; tick++)
            {
                Tick();
                var shown = _hero.Node.Tree().Select(part => part.Name).ToList();
                Assert.True(shown.Count(name => name.StartsWith("eyes")) == 1 && shown.Count(name => name.StartsWith("mouth")) == 1,
                    $"{state}: {string.Join(' ', shown)}");
            }
            Assert.True(Animator.State.Name is "Idle" or "Waving" or "Cool", $"{state} ended in {Animator.State.Name}");
        }
    }

    [Fact]
    public void HeFollowsTheCarsSpeedUpAndDown()
    {
        // The cues build on one another, so their order matters; each gets 1.5 seconds to take
        // effect.
        void Expect(string state, Action cue)
        {
            cue();
            Pass(1.5f);
            Assert.Matches(state, Animator.State.Name);
        }

        Expect(@"Speed\d", _hero.PlayOnSpeedUp);
        Expect("FlatOut", () => _hero.PlayHighSpeed(true));
        Expect(@"Speed\d", () => _hero.PlayHighSpeed(false));
        Expect("Idle", () => _hero.SpeedUp = false);
        Expect("LookingBack", () => _hero.LookBack = true);
        Expect("StopInside", _hero.PlayStopEnter);
        // LookBack is still set from two cues earlier, so the end of the stop leads back to it and
        // not to Idle.
        Expect("LookingBack", () => _hero.StopExitAnim = true);
    }

    [Fact]
    public void AtTheGateASecondTapWaitsForTheFirstTrickToEnd()
    {
        var stage = Node.Draft("Gate");
        stage.Basics();
        stage.FlatCamera();
        Hero.Waving(stage, GarageNameEnum.Crazy).At(4, -2);
        var hero = stage.Copy()["WavingHero"];
        Tick();

        Tap(Picking.ScreenPointOf(hero["HeroBelly"]));
        var trick = hero.Require<Animator>().State.Name;
        // The belly's trick is still playing, so this tap on the head must not change the state.
        // The same tap three seconds later does.
        Tap(Picking.ScreenPointOf(hero["HeroHead"]));
        Assert.Contains(trick, HeroGraphs.BodyTricks);
        Assert.Equal(trick, hero.Require<Animator>().State.Name);

        Pass(3);
        Tap(Picking.ScreenPointOf(hero["HeroHead"]));
        Assert.Contains(hero.Require<Animator>().State.Name, HeroGraphs.HeadTricks);
    }
}
