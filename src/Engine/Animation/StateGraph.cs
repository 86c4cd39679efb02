namespace Vroomery.Engine;

/// <summary>Code that belongs to a state and hears when an animator enters it. All animators of a graph share it.</summary>
public abstract class StateBehaviour : IShared
{
    public abstract void WhenEntered(Animator animator);
}

public sealed record AnimatorState(string Name, Clip Clip, string? Tag, string? PaceParameter, StateBehaviour? Behaviour) : IShared
{
    internal string? TimeParameter { get; init; }
}

/// <summary>An animator's states and the ways between them. The first state is where it begins.</summary>
public sealed class StateGraph : IShared
{
    /// <summary>As the start of a transition: every state but its end.</summary>
    public const string Any = "*";

    /// <summary>How long the parts take to glide into a new state.</summary>
    public float BlendSeconds { get; init; } = 0.12f;

    public IReadOnlyList<string> StateNames => States.Keys;

    internal OrderedDictionary<string, AnimatorState> States { get; } = [];
    internal List<Transition> Transitions { get; } = [];

    /// <summary>A graph that only ever plays one clip.</summary>
    public static implicit operator StateGraph(Clip clip) => new StateGraph().State("Idle", clip);

    /// <param name="name">What the game calls it.</param>
    /// <param name="clip">None holds the pose at rest.</param>
    /// <param name="then">The state that follows when the clip has played once.</param>
    /// <param name="tag">For the game to recognise a kind of state by.</param>
    /// <param name="pace">A parameter by which the clip's speed is multiplied.</param>
    /// <param name="behaviour">Told when the state is entered.</param>
    public StateGraph State(
        string name, Clip? clip = null, string? then = null, string? tag = null, string? pace = null, StateBehaviour? behaviour = null)
    {
        States.Add(name, new(name, clip ?? new(1), tag, pace, behaviour));
        return then is null ? this : After(name, then);
    }

    /// <summary>A state that does not play by itself: a parameter from 0 to 1 says where in the clip it stands.</summary>
    public StateGraph Dial(string name, Clip clip, string parameter)
    {
        States.Add(name, new(name, clip, null, null, null) { TimeParameter = parameter });
        return this;
    }

    /// <summary>Taken as soon as the condition holds. Transitions are tried in the order in which they were added.</summary>
    public StateGraph When(string from, string to, Func<Animator, bool> condition) => Add(new(from, to, condition, null, AtEnd: false));

    /// <summary>Taken when the trigger has been fired, which uses it up.</summary>
    public StateGraph On(string trigger, string from, string to, Func<Animator, bool>? condition = null) =>
        Add(new(from, to, condition, trigger, AtEnd: false));

    /// <summary>Taken when the clip has played to its end.</summary>
    public StateGraph After(string from, string to, Func<Animator, bool>? condition = null) =>
        Add(new(from, to, condition, null, AtEnd: true));

    StateGraph Add(Transition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    internal sealed record Transition(string From, string To, Func<Animator, bool>? Condition, string? Trigger, bool AtEnd);
}
