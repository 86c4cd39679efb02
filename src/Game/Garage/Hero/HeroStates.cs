/*
 * Holds the strings by which HeroAnimation plays states, compares the current state with those
 * that block a new one, and sets parameters. Each value is the constant's own identifier, so
 * renaming a constant also changes the string sent to the animator, which must know the same name.
 */
namespace Vroomery.Game;

/// <summary>The states of the hero's animator that the game asks for by name.</summary>
public static class HeroStates
{
    public const string Hello = nameof(Hello);
    public const string BreathShort = nameof(BreathShort);
    public const string StopEnter = nameof(StopEnter);
    /// <summary>
    /// HeroAnimation only checks for this one, as a state that blocks guarded animations; it does
    /// not play it.
    /// </summary>
    public const string StopInside = nameof(StopInside);
    public const string Stun = nameof(Stun);
    public const string Cake = nameof(Cake);
    public const string Smile = nameof(Smile);
    public const string Wow = nameof(Wow);
    public const string Cough = nameof(Cough);
    public const string Sneeze = nameof(Sneeze);
    public const string Yawns = nameof(Yawns);
    public const string Whistles = nameof(Whistles);
    public const string Scary1 = nameof(Scary1);
    public const string Scary2 = nameof(Scary2);
    public const string BadRoad = nameof(BadRoad);
    public const string JumpOut = nameof(JumpOut);
}

/// <summary>The parameters of the hero's animator.</summary>
public static class HeroParameters
{
    public const string Speed = nameof(Speed);
    /// <summary>
    /// Set just before Speed changes, so the pose number is in place when the animator sees the
    /// flag.
    /// </summary>
    public const string SpeedId = nameof(SpeedId);
    public const string SpeedRear = nameof(SpeedRear);
    public const string StopExit = nameof(StopExit);
    public const string HighSpeed = nameof(HighSpeed);
    public const string Final = nameof(Final);
}
