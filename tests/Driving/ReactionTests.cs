/*
 * Checks how animals, plants and other roadside things answer the car or a finger, largely by the
 * sounds they make. The tests lay their props, roll the car at or past them, and count sounds with
 * TimesHeard, whose counts run on within a test. The rests between rounds are part of what is
 * tested, since some props stay silent until a time has gone by. The emitter test needs no car and
 * builds its node by hand.
 */
namespace Vroomery.Tests;

public sealed class ReactionTests : PropTest
{
    [Fact]
    public void ASheepAnswersTheCarAndATapButIsNotCutShort()
    {
        Lay(site => site.Gate("Zone", width: 80), FarmAnimals.Sheep);
        var sheep = Scenes.FindNamed("Sheep")!;
        Roll(past: -10, speed: 0);
        Watch(3);
        Assert.Equal(1, TimesHeard(Sfx.Sheep));

        // Three taps 0.2 s apart may add only one bleat, as the first answer is still going on.
        // The head is looked up for each tap because the animation may move it.
        for (var tap = 0; tap < 3; tap++)
        {
            Tap(Camera.Main!.ToScreen(sheep["head"].Position));
            Watch(0.2f);
        }
        Assert.Equal(2, TimesHeard(Sfx.Sheep));
    }

    [Fact]
    public void AMoleAndADandelionAreReadyAgainOnlyAfterTheirTime()
    {
        Lay(FarmAnimals.Mole, FarmProps.Dandelion);
        var dandelion = The<Dandelion>();
        // The rounds begin at about 0, 0.8, 4.1 and 11.4 s. The mole is ready again by 4.1, the
        // dandelion not yet then but by 11.4.
        foreach (var (speed, moles, puffs, rest) in new[] { (20f, 1, 1, 0.5f), (20, 1, 1, 3), (20, 2, 1, 7), (-20, 3, 2, 0) })
        {
            Roll(past: 0, speed);
            Watch(0.3f);
            Assert.Equal((moles, puffs), (TimesHeard(Sfx.Mole), TimesHeard(Sfx.Dandelion)));
            Assert.False(dandelion.Node["head"].Active);
            Assert.Equal(speed / 5, dandelion.dandelionParticle.Wind.X, 0.2);
            Roll(past: -50, speed: 0);
            Watch(rest);
        }
    }

    [Fact]
    public void APuddleSplashesOnlyAtSpeedAndNotInEveryStep()
    {
        Lay(Props.Puddle(Palette.Sky, Sfx.Splash));
        Roll(past: -3, speed: 5);
        Watch(1);
        Assert.Equal(0, TimesHeard(Sfx.Splash));

        // Four splashes in the second that follows fit a delay of 0.3 s: at 0, 0.3, 0.6 and 0.9
        // after the first.
        The<WaterParticles>().delay = 0.3f;
        Roll(past: -3, speed: 7);
        Watch(1);
        Assert.Equal(4, TimesHeard(Sfx.Splash));
    }

    [Fact]
    public void BalloonsBurstOnceUnderTheCarOrAFinger()
    {
        Lay(site => Props.Balloon(site.Node).At(0, 4), site => Props.Balloon(site.Node).At(-12, 10));
        Roll(past: -2, speed: 0);
        Watch(2);
        // Single also proves that the car burst just one of the two balloons.
        Tap(Picking.ScreenPointOf(Assert.Single(Scenes.FindAll<BalloonExplode>()).Node));
        Watch(1.2f);

        Assert.Null(The<BalloonExplode>());
        Assert.Equal(2, TimesHeard(Sfx.BalloonBurst));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void FlagsAndSignsLeanByTheCarsDirectionAndSettle(int way)
    {
        Lay(site =>
        {
            // The cloth's rest at 0 degrees lies midway in the turn from -40 to 40, so the dial
            // can swing it either way.
            var flags = site.Gate("Flags").Animated(new StateGraph().Dial("Wind", new Clip(1).Turn("Cloth", -40, 40), "value"))
                .With(new CurveFlags());
            flags.AddChild("Cloth");
            site.Node.AddChild("Sign").With(new CircleCollider { Radius = 10, IsTrigger = true }, new AnimationObjectOnDetect());
        });
        var (cloth, sign) = (Scenes.FindNamed("Cloth")!, Scenes.FindNamed("Sign")!);
        Assert.Equal(0, cloth.Angle, 0.1);

        Roll(past: -way * 4, speed: way * 10);
        Pass(0.3f);
        Assert.Equal(way * 40, cloth.Angle, 2d);
        Pass(1);
        Assert.Equal(way * 10, sign.Angle, 0.5);

        Pass(2.5f);
        Assert.Equal(0, cloth.Angle, 0.1);
        Assert.Equal(0, sign.Angle, 0.1);
    }

    [Fact]
    public void ABridgeRumblesUnderTheCarAndItsColumnsSwishOnlyAtSpeed()
    {
        Lay(site => site.Gate("Bridge", width: 80).With(
            new BridgeParticlesController { _audioClip = Sfx.BridgeLoop, _particles = [site.Node.Add(new Emitter { Emitting = false })] },
            new BridgeSounds { birds = Sfx.Gull, columnPass = Sfx.ColumnPass }));
        var dust = The<BridgeParticlesController>()._particles[0];
        // Single demands exactly one voice for the loop, which goes on playing at gain 0 once the
        // car has left.
        float Rumble() => Voice.Playing.Single(voice => voice.Clip == Sfx.BridgeLoop).Gain;

        Roll(past: -40, speed: 20);
        Watch(2);
        Assert.Equal((true, 1, 0), (dust.Emitting, TimesHeard(Sfx.Gull), TimesHeard(Sfx.ColumnPass)));
        Assert.InRange(Rumble(), 0.8f, 0.811f);

        Roll(past: -40, speed: 30);
        Watch(1);
        Assert.Equal(4, TimesHeard(Sfx.ColumnPass));

        Roll(past: -60, speed: 0);
        Watch(2);
        Assert.Equal((false, 0), (dust.Emitting, Rumble()));
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 0, 1)]
    [InlineData(3, 3, 3)]
    public void AnEmitterSoundsByTimeOrByCountInEachCycle(int needed, int step, int perCycle)
    {
        Node.Create("Pot").Off()
            .With(new Emitter { PerSecond = 10, Seconds = 0.85f, Life = 1 })
            .With(new ParticlesSound { audioClip = [Sfx.Squeak], particlesNeedForPlaySound = needed, particlesCountForNextStep = step })
            .Active = true;
        Watch(3.5f);
        Assert.Equal(2 * perCycle, TimesHeard(Sfx.Squeak));
    }

    [Fact]
    public void AWoodStandsOnTheRoadAndIsNotPlantedOverItself()
    {
        static List<Node> Trees() => [.. Scenes.Nodes.Where(node => node.Name == "Tree (copy)")];

        Lay(FarmProps.Wood("oak"));
        var wood = The<PlaceAtRoad>();
        // Each turn off and on gives the wood a chance to plant again; doubles would put a second
        // tree on the terrain's own position.
        for (var i = 0; i < 5; i++)
        {
            (wood.Enabled, wood.Enabled) = (false, true);
            Tick();
        }

        Assert.InRange(Trees().Count, 2, 16);
        Assert.Single(Trees(), tree => tree.Position == wood.terrain!.Position);
    }
}
