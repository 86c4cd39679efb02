namespace Vroomery.Engine;

/// <summary>
/// Ties a graph's tracks to the parts of one tree and remembers their pose at rest. Whatever any clip of the graph moves is at rest
/// in the states that do not move it.
/// </summary>
sealed class Rig
{
    readonly List<Joint> _joints = [];

    public Rig(Node root, StateGraph graph)
    {
        foreach (var (part, channel) in graph.States.Values.SelectMany(state => state.Clip.Tracks.Keys).Distinct())
        {
            var node = part == "" ? root : root[part];
            _joints.Add(new(node, part, channel, channel.Read(node)));
        }
    }

    public void BeginClip(Clip clip)
    {
        foreach (var joint in _joints)
        {
            joint.Track = clip.Tracks.GetValueOrDefault((joint.Part, joint.Channel));
            joint.BlendFrom = joint.Value;
            if (joint.Channel == Channel.Angle)
            {
                // After a spin, the way to the new clip is the short one.
                var first = joint.Track?.Invoke(0) ?? 0;
                joint.BlendFrom = first + Maths.TurnBetween(first, joint.Value);
            }
        }
    }

    public void Pose(float time, float blend)
    {
        foreach (var joint in _joints)
        {
            var value = joint.Track?.Invoke(time) ?? joint.Channel.Neutral;
            joint.Set(joint.Channel.Blends && blend < 1 ? Maths.Lerp(joint.BlendFrom, value, blend) : value);
        }
    }

    sealed class Joint(Node node, string part, Channel channel, float rest)
    {
        [NotCopied] public Func<float, float>? Track;
        public float BlendFrom;

        public string Part => part;
        public Channel Channel => channel;
        public float Value { get; private set; } = channel.Neutral;

        public void Set(float value)
        {
            if (value != Value && node.IsAlive())
                channel.Write(node, rest, Value = value);
        }
    }
}
