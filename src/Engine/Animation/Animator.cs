namespace Vroomery.Engine;

/// <summary>Plays a <see cref="StateGraph"/> on the parts under its node. Disabling it freezes them where they are.</summary>
public sealed class Animator : Component
{
    [NotCopied] readonly Dictionary<string, float> _parameters = [];
    [NotCopied] AnimatorState? _state;
    [NotCopied] float _progress, _blend = 1;
    [NotCopied] bool _isNew;
    Rig? _rig;

    public StateGraph Graph = null!;
    public float Pace = 1;

    /// <summary>Where in its first clip it begins, so that a crowd does not move in step.</summary>
    public float Phase;

    /// <summary>Goes on where it was when its node is switched off and on; otherwise it begins anew.</summary>
    public bool KeepsState;

    public AnimatorState State => _state ?? Graph.States.GetAt(0).Value;

    /// <summary>How many times over the state's clip has played.</summary>
    public float Progress => _progress;

    Rig Rig => _rig ??= new(Node, Graph);

    public bool IsIn(string state) => State.Name == state;

    /// <summary>Goes to a state. Without a start, asking for the state that is playing changes nothing.</summary>
    public void Play(string state, float? from = null)
    {
        if (!Graph.States.TryGetValue(state, out var next))
            Log.Error($"\"{Node}\" has no state \"{state}\".");
        else if (next != _state || from is not null)
            Enter(next, from ?? 0);
    }

    /// <summary>Back to the start of the first state, with every parameter cleared.</summary>
    public void Reset()
    {
        _parameters.Clear();
        Show(Graph.StateNames[0], Phase);
    }

    /// <summary>Goes to a moment of a state and poses the parts at once, with no glide.</summary>
    public void Show(string state, float time)
    {
        Play(state, time);
        Rig.Pose(time, _blend = 1);
    }

    public void Set(string parameter, float value) => _parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void Fire(string trigger) => Set(trigger, true);

    public float Number(string parameter) => _parameters.GetValueOrDefault(parameter);

    public bool Flag(string parameter) => Number(parameter) != 0;

    protected internal override void WhenDisabled()
    {
        if (Node.IsActive || KeepsState)
            return;

        _state = null;
        _parameters.Clear();
    }

    internal override void Animate()
    {
        if (_state is null)
        {
            Enter(State, Phase);
            _blend = 1;
        }
        FollowTransitions();

        var (state, before) = (State, _isNew ? MathF.BitDecrement(_progress) : _progress);
        _isNew = false;
        _progress += Clock.Delta * Pace * (state.PaceParameter is { } pace ? Number(pace) : 1) / state.Clip.Seconds;
        if (state.TimeParameter is { } time)
            _progress = Number(time);
        _blend = MathF.Min(1, _blend + Clock.Delta / Graph.BlendSeconds);
        Rig.Pose(state.Clip.Loops ? Maths.Repeat(_progress, 1) : Maths.Clamp01(_progress), _blend);
        RaiseEvents(state.Clip, before, _progress);
    }

    void FollowTransitions()
    {
        foreach (var way in Graph.Transitions)
        {
            var leadsFromHere = way.From == StateGraph.Any ? !IsIn(way.To) : IsIn(way.From);
            if (!leadsFromHere || (way.AtEnd && _progress < 1) || (way.Trigger is not null && !Flag(way.Trigger)))
                continue;
            if (way.Condition?.Invoke(this) == false)
                continue;

            if (way.Trigger is not null)
                Set(way.Trigger, false);
            Play(way.To, from: 0);
            return;
        }
    }

    void Enter(AnimatorState state, float progress)
    {
        (_state, _progress, _blend, _isNew) = (state, progress, 0, true);
        Rig.BeginClip(state.Clip);
        state.Behaviour?.WhenEntered(this);
    }

    void RaiseEvents(Clip clip, float before, float now)
    {
        foreach (var (at, call) in clip.Events)
        {
            var next = clip.Loops ? at + MathF.Max(0, MathF.Floor(now - at)) : at;
            if (before < next && next <= now && this.IsAlive())
                call(Node);
        }
    }
}
