/*
 * Checks tweens, an animator, particles and a speaker by letting set times pass and comparing the
 * values they reach. The tests build their own nodes; the expected numbers follow from lengths,
 * easing and pitch.
 */
namespace Vroomery.Tests;

public class MotionTests : WorldTest
{
    [Fact]
    public void ATweenReadsItsStartWhenItsDelayEndsAndEasesOut()
    {
        var node = Node.Create("node");
        var done = 0;
        node.MoveXTo(20, 1).Delayed(1).Then(() => done++);
        Pass(0.5f);
        node.At(10, 0);

        Pass(1);
        // Half a second is gone since the delay ended; easing out covers 0.75 of the way by then,
        // 10 + 0.75 * 10.
        Assert.Equal(17.5f, node.Position.X, 2);
        Pass(2);
        Assert.Equal((20, 1), (node.Position.X, done));
    }

    [Fact]
    public void LoopsAndSequencesRepeatUntilTheyAreKilledById()
    {
        var (node, value, calls) = (Node.Create("node"), 0f, 0);
        node.MoveXTo(1, 1).Eased(Ease.Linear).BackAndForth().WithId(7);
        Tween.Sequence(Step(4), Step(2)).Looped().WithId(7);
        Tween.Every(0.5f, () => calls++).WithId(7);
        Tween Step(float to) => Tween.Value(() => value, v => value = v, to, 0.5f).Eased(Ease.Linear);

        Pass(1.75f);
        Tween.KillAll(7);
        Pass(1);

        // At 1.75 s the node is 0.75 into its way back, the value is halfway from 4 to 2 in its
        // second round, and the calls came at 0.5, 1 and 1.5.
        Assert.Equal((0.25, 3, 3), (Math.Round(node.Position.X, 2), Math.Round(value, 2), calls));
    }

    [Fact]
    public void AnAnimatorFollowsTriggersRaisesEachEventOnceAndReturnsToRest()
    {
        var root = Node.Create("root");
        var (arm, hat, speaker) = (root.AddChild("arm").At(1, 0), root.AddChild("hat").Off(), root.Add<Speaker>());
        var wave = new Clip(1).MoveX("arm", 2).Show("hat").At<Speaker>(0, s => s.Pitch++).At<Speaker>(1, s => s.Pitch += 10);
        var animator = root.Add(
            new Animator { Graph = new StateGraph().State("Rest").State("Wave", wave, then: "Rest").On("Go", "Rest", "Wave") });

        animator.Fire("Go");
        Pass(0.5f);
        // Playing the state it is already in must not start it again, or the event at 0 would
        // raise the pitch a second time.
        animator.Play("Wave");
        Assert.Equal((3, true, 2), (arm.LocalPosition.X, hat.Active, speaker.Pitch));

        Pass(1);
        Assert.Equal(("Rest", 1, false, 12), (animator.State.Name, arm.LocalPosition.X, hat.Active, speaker.Pitch));
    }

    [Fact]
    public void ABurstOfParticlesPlaysOnceAndASpeakerKeepsTimeByItsPitch()
    {
        var emitter = Node.Create("burst").Add(new Emitter { Loops = false, Burst = 5, Seconds = 0.1f, Life = 1 });
        var speaker = emitter.Node.Add(new Speaker { Clip = new("quiet", 2, () => []), Pitch = 2, PlaysWhenEnabled = true });

        // The particles live 1 s, and a clip of 2 s at pitch 2 also lasts 1 s, so both end between
        // these two looks.
        Pass(0.9f);
        Assert.Equal((5, true), (emitter.Count, speaker.IsPlaying));
        Pass(0.2f);
        Assert.False(emitter.IsPlaying || speaker.IsPlaying);
    }
}
