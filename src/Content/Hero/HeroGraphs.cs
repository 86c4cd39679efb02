/*
 * Wires the hero's clips into two state graphs, one for the driver and one for the figure who
 * waves at a garage. In both, Idle is the hub to which short actions return. The driver's graph is
 * put together from Reactions, Speeding and Finals, and its conditions read animator flags and
 * numbers that are set elsewhere. States are known by plain strings, so a name must agree wherever
 * it is used.
 */
using static Vroomery.Game.HeroStates;

namespace Vroomery.Content;

/// <summary>The hero's states, and the ways between them.</summary>
public static class HeroGraphs
{
    const string Idle = nameof(Idle);
    const string SpeedEnter = nameof(SpeedEnter);
    const string FlatOut = nameof(FlatOut);
    const string LookingBack = nameof(LookingBack);
    const string Waving = nameof(Waving);
    const string Cool = nameof(Cool);

    /// <summary>Late in each final, near the top of a jump, and when the fireworks have opened.</summary>
    const float PhotoTime = 0.82f;

    /// <summary>
    /// Hero.Waving gives these names to HeroTap, so each must be a state of AtGate.
    /// </summary>
    public static readonly string[] HeadTricks = ["No", "Giggle", "Glasses"];
    public static readonly string[] BodyTricks = ["Jump", "Dance", "Flap"];

    /// <summary>
    /// StopInside normally plays out its 1.5 seconds. With StopExit set it may leave for
    /// BreathShort once past 0.3 of the clip, which is 0.45 s, so the braking pose always shows for
    /// a moment.
    /// </summary>
    public static StateGraph InCar { get; } = new StateGraph()
        .State(Idle, SeatedClips.Idle, tag: Idle)
        .Reactions().Speeding().Finals()
        .State(LookingBack, SeatedClips.LookingBack)
        .When(Idle, LookingBack, hero => hero.Flag(HeroParameters.SpeedRear))
        .When(LookingBack, Idle, hero => !hero.Flag(HeroParameters.SpeedRear))
        .State(StopEnter, SeatedClips.StopEnter, then: StopInside)
        .State(StopInside, SeatedClips.StopInside, then: BreathShort)
        .When(StopInside, BreathShort, hero => hero.Flag(HeroParameters.StopExit) && hero.Progress > 0.3f);

    /// <summary>
    /// Goodbye carries the Idle tag too, so a check by tag takes both for resting. A trick returns
    /// to Idle first, and a Sad flag that is still set then leads on to Goodbye.
    /// </summary>
    public static StateGraph AtGate { get; } = new StateGraph()
        .State(Idle, StandingClips.Waving, tag: Idle)
        .State("Goodbye", StandingClips.WavingGoodbye, tag: Idle)
        .When(Idle, "Goodbye", hero => hero.Flag("Sad"))
        .State("No", StandingClips.ShakingHead, then: Idle)
        .State("Giggle", SeatedClips.Smile, then: Idle)
        .State("Glasses", StandingClips.PuttingOnGlasses, then: Idle)
        .State("Jump", StandingClips.Cheering, then: Idle)
        .State("Dance", StandingClips.Dancing, then: Idle)
        .State("Flap", StandingClips.Flapping, then: Idle);

    static StateGraph Reactions(this StateGraph graph) => graph
        .State(Hello, SeatedClips.Hello, then: Idle)
        .State(BreathShort, SeatedClips.BreathShort, then: Idle)
        .State(Smile, SeatedClips.Smile, then: Idle)
        .State(Wow, SeatedClips.Wow, then: Idle)
        .State(Cough, SeatedClips.Cough, then: Idle)
        .State(Sneeze, SeatedClips.Sneeze, then: Idle)
        .State(Yawns, SeatedClips.Yawns, then: Idle)
        .State(Whistles, SeatedClips.Whistles, then: Idle)
        .State(Scary1, SeatedClips.Rising, then: Idle)
        .State(Scary2, SeatedClips.Falling, then: Idle)
        .State(BadRoad, SeatedClips.BadRoad, then: Idle)
        .State(Stun, SeatedClips.Stun, then: Idle)
        .State(Cake, SeatedClips.Cake, then: Idle);

    static StateGraph Speeding(this StateGraph graph)
    {
        graph.State(SpeedEnter, SeatedClips.SpeedEnter).When(Idle, SpeedEnter, hero => hero.Flag(HeroParameters.Speed))
            .State(FlatOut, SeatedClips.FlatOut);
        // The position in this array is the SpeedId: 0 gives Speed0 with Racing, 1 gives Speed1
        // with Delighted. Reordering it changes what a number means.
        foreach (var (id, clip) in new[] { SeatedClips.Racing, SeatedClips.Delighted }.Index())
        {
            var state = $"Speed{id}";
            // Also picks the way back from FlatOut, which both rounds share: with SpeedId 1 he
            // returns to Speed1, and only from there to Idle. A number other than 0 or 1 opens no
            // way on from SpeedEnter.
            bool IsChosen(Animator hero) => hero.Number(HeroParameters.SpeedId) == id;
            graph.State(state, clip).After(SpeedEnter, state, IsChosen)
                .When(state, Idle, hero => !hero.Flag(HeroParameters.Speed))
                .When(state, FlatOut, hero => hero.Flag(HeroParameters.HighSpeed) && hero.Progress > 1)
                .When(FlatOut, state, hero => !hero.Flag(HeroParameters.HighSpeed) && IsChosen(hero));
        }
        // The loop drops what its calls return, so this relies on State, When and After changing
        // the graph itself.
        return graph;
    }

    static StateGraph Finals(this StateGraph graph)
    {
        (Clip Clip, string Then)[] finals =
        [
            (StandingClips.Cheering, Waving),
            (StandingClips.PuttingOnGlasses, Cool),
            (StandingClips.Dancing, Waving),
            (StandingClips.Flapping, Waving),
        ];
        // Waving and Cool loop and have no way out, so the finish ends in one of them.
        graph.State(JumpOut, StandingClips.JumpOut).State(Waving, StandingClips.Waving).State(Cool, StandingClips.Cool);
        // The photo is added here and not in the clip, since the gate plays the same clips and its
        // hero is given no TakePhoto. At 0.82 the 1.8-second Cheering takes it after about 1.48 s.
        foreach (var (id, (clip, then)) in finals.Index())
            graph.State($"Final{id}", clip.At<TakePhoto>(PhotoTime, photo => photo.TakeHeroPhoto()), then)
                .After(JumpOut, $"Final{id}", hero => hero.Number(HeroParameters.Final) == id);
        return graph;
    }
}
