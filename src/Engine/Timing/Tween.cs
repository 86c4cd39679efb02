/*
 * Drives value changes, delayed calls and repeating calls from one shared list. The constructor
 * enters a tween in it, the chained setters adjust it, and AdvanceAll moves the running ones on
 * through Advance and Show. Show reads the start values once through _begin, then feeds eased
 * progress to the action that this returned. Killing only clears a flag, so a callback may do it
 * during the pass; AdvanceAll drops the dead afterwards.
 */
namespace Vroomery.Engine;

/// <summary>
/// A change over time. It runs from the moment it is made, reads its start value when its delay ends, eases out-quadratically
/// unless told otherwise, and dies with its owner.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    static readonly List<Tween> All = [];

    readonly float _seconds;
    readonly Func<Action<float>>? _begin;
    Action<float>? _apply;
    Action? _started, _updated, _lapped, _finished;
    Entity? _owner;
    Ease _ease = Ease.OutQuad;
    /// <summary>
    /// Time into the current lap; negative while a delay runs.
    /// </summary>
    double _elapsed;
    /// <summary>
    /// For a step of a sequence, _lapsDone is 0 or 1 and tells whether its end has been played.
    /// </summary>
    int _laps = 1, _lapsDone;
    int? _id;
    bool _backAndForth, _inRealTime, _hasBegun;

    /// <param name="seconds">The length of one lap.</param>
    /// <param name="begin">Reads the start values and returns what to do with the eased progress.</param>
    public Tween(float seconds, Func<Action<float>>? begin)
    {
        (_seconds, _begin) = (seconds, begin);
        All.Add(this);
    }

    public static int RunningCount => All.Count(static tween => tween.IsRunning);

    /// <summary>Neither finished nor killed.</summary>
    public bool IsRunning { get => field && (_owner is null || _owner.IsAlive()); private set; } = true;

    public static Tween After(float seconds, Action action) => new Tween(seconds, null).Then(action);

    public static Tween Every(float seconds, Action action) => new Tween(seconds, null) { _lapped = action }.Looped();

    public static Tween Value(Func<float> get, Action<float> set, float to, float seconds) => Between(get, set, float.Lerp, to, seconds);

    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Between(get, set, Vector2.Lerp, to, seconds);

    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Between(get, set, Vector3.Lerp, to, seconds);

    public static Tween Value(Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        Between(get, set, Colour.Lerp, to, seconds);

    /// <summary>Plays the steps one after another, as one tween that can be eased, looped and killed.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        var total = steps.Sum(step => step._seconds);
        // A killed step is no longer advanced on its own. PlaySteps still shows it, without regard
        // to its own delay or laps.
        foreach (var step in steps)
            step.Kill();
        // Linear leaves the easing to the steps. The first step's owner owns the whole, so there
        // must be at least one step.
        return new(total, () => progress => PlaySteps(steps, progress * total)) { _ease = Ease.Linear, _owner = steps[0]._owner };
    }

    /// <summary>Stops every tween and delayed call of that owner where it stands.</summary>
    public static void KillAll(Entity owner) => KillWhere(tween => tween._owner == owner);

    public static void KillAll(int id) => KillWhere(tween => tween._id == id);

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _elapsed, -seconds);

    public Tween Looped(int laps = Forever) => Set(ref _laps, laps);

    /// <summary>Loops, with every second lap run backwards.</summary>
    public Tween BackAndForth(int laps = Forever) => Looped(laps).Set(ref _backAndForth, true);

    public Tween InRealTime() => Set(ref _inRealTime, true);

    public Tween WithId(int id) => Set(ref _id, id);

    public Tween OwnedBy(Entity owner) => Set(ref _owner, owner);

    public Tween WhenStarted(Action action) => Set(ref _started, _started + action);

    public Tween WhenUpdated(Action action) => Set(ref _updated, _updated + action);

    /// <summary>Called when it has run to its end; never when it is killed.</summary>
    public Tween Then(Action? action) => Set(ref _finished, _finished + action);

    public void Kill() => IsRunning = false;

    internal static void KillAll() => KillWhere(static _ => true);

    internal static void AdvanceAll()
    {
        // The count is fixed first, so tweens made by callbacks wait for the next call.
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsRunning)
                Log.Guard(static tween => tween.Advance(), All[i]);
        All.RemoveAll(static tween => !tween.IsRunning);
    }

    void Advance()
    {
        _elapsed += _inRealTime ? Clock.Step : Clock.Delta;
        if (_elapsed < 0)
            return;

        // A lap of zero seconds is over at once, so the division below never meets it.
        var lapIsOver = _elapsed >= _seconds - Clock.Slack;
        var isLastLap = _lapsDone + 1 == _laps;
        var progress = lapIsOver ? 1 : (float)(_elapsed / _seconds);
        // Killed before the last callbacks, so they already see IsRunning as false.
        if (lapIsOver && isLastLap)
            Kill();
        // Odd laps run back, so two laps end at progress 0.
        Show(_backAndForth && _lapsDone % 2 == 1 ? 1 - progress : progress);
        if (!lapIsOver)
            return;

        // The excess carries over, so rounding up to whole ticks does not add up: with laps of
        // 0.02 seconds at scale 1, the second tick ends a lap and leaves about 0.0133 for the
        // next.
        _elapsed -= _seconds;
        _lapsDone++;
        _lapped?.Invoke();
        if (isLastLap)
            _finished?.Invoke();
    }

    void Show(float progress)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            // Runs before the start values are read, so a WhenStarted action can still set them.
            _started?.Invoke();
            _apply = _begin?.Invoke();
        }
        _apply?.Invoke(_ease.At(progress));
        _updated?.Invoke();
    }

    static void PlaySteps(Tween[] steps, float time)
    {
        // Each step sees the time since its own start. With steps of 1 and 2 seconds, a jump to
        // time 1.5 shows the first at 1 and finishes it, then shows the second at 0.5 / 2 = 0.25.
        // In that order the second can begin from the values the first left.
        foreach (var step in steps)
        {
            var isOver = time >= step._seconds - Clock.Slack;
            var wasOver = step._lapsDone > 0;
            // Falling back to 0 lets a looped or reversed sequence play the step again.
            step._lapsDone = isOver ? 1 : 0;
            if (time >= 0 && !(isOver && wasOver))
                step.Show(isOver ? 1 : time / step._seconds);
            if (isOver && !wasOver)
                step._finished?.Invoke();
            time -= step._seconds;
        }
    }

    static Tween Between<T>(Func<T> get, Action<T> set, Func<T, T, float, T> blend, T to, float seconds) => new(seconds, () =>
    {
        var from = get();
        // Blending may round, so the end is set to the target itself.
        return t => set(t == 1 ? to : blend(from, to, t));
    });

    static void KillWhere(Predicate<Tween> matches)
    {
        foreach (var tween in All)
            if (matches(tween))
                tween.Kill();
    }

    Tween Set<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
