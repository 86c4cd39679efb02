/*
 * Runs an iterator step by step, pausing for the Wait that each step yields. Start takes the first
 * step at once, unless the node is inactive; after that, Resume lets the routines waiting for its
 * Moment go on through GoOnIfDue. Stopping only clears a flag, and the next Resume sweeps the
 * list.
 */
namespace Vroomery.Engine;

/// <summary>A method that waits between its steps, run by <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    static readonly List<Routine> All = [];

    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;
    Wait _wait;
    double _secondsLeft;
    long _waitingSince;

    Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public static int RunningCount => All.Count(static routine => routine.IsRunning);

    public bool IsRunning { get => field && _owner.IsAlive(); private set; }

    public void Stop() => IsRunning = false;

    internal static Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator()) { IsRunning = owner.Node.IsActive };
        if (routine.IsRunning)
        {
            All.Add(routine);
            Log.Guard(static r => r.TakeStep(), routine);
        }
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
            if (routine._owner == owner)
                routine.Stop();
    }

    internal static void Resume(Moment moment)
    {
        // A step may start routines, which join the end of the list; the fixed count leaves them
        // for a later call.
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsRunning && All[i]._wait.Moment == moment)
                Log.Guard(static r => r.GoOnIfDue(), All[i]);
        All.RemoveAll(static routine => !routine.IsRunning);
    }

    void GoOnIfDue()
    {
        // A wait for the next tick must not end in the tick that began it.
        if (_wait.Moment == Moment.Frame && _waitingSince == Clock.Frame)
            return;

        _secondsLeft -= Clock.Delta;
        // Wait.Seconds(2) at scale 1 falls due on the 120th tick. A condition is asked only once
        // the time is up.
        if (_secondsLeft <= Clock.Slack && (_wait.Condition?.Invoke() ?? true))
            TakeStep();
    }

    void TakeStep()
    {
        var goesOn = false;
        try
        {
            goesOn = _steps.MoveNext();
        }
        finally
        {
            // If the step threw, goesOn is still false and the routine ends; &= keeps a Stop made
            // inside the step.
            IsRunning &= goesOn;
        }
        (_wait, _secondsLeft, _waitingSince) = (_steps.Current, _steps.Current.Duration, Clock.Frame);
    }
}
