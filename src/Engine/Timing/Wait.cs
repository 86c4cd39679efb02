namespace Vroomery.Engine;

/// <summary>The places in a tick at which routines go on.</summary>
enum Moment { Frame, AfterStep, EndOfFrame }

/// <summary>What a routine waits for: <c>yield return Wait.Seconds(2);</c></summary>
public readonly record struct Wait
{
    /// <summary>Until the next tick.</summary>
    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait Step => new() { Moment = Moment.AfterStep };

    /// <summary>Until the picture has been drawn.</summary>
    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>At least until the next tick, even for no time at all.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Asked once a tick, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(SceneChange change) => Until(() => change.IsDone);
}
