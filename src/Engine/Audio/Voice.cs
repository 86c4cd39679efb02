namespace Vroomery.Engine;

/// <summary>One playing of a clip. It keeps its own time, so the game behaves alike with and without a sound card.</summary>
public sealed class Voice
{
    static readonly List<Voice> All = [];

    readonly float _volume;

    internal Voice(Speaker speaker, SoundClip clip, float volume, bool mayLoop)
    {
        (Speaker, Clip, _volume, MayLoop) = (speaker, clip, volume, mayLoop);
        All.Add(this);
    }

    /// <summary>What should be heard now. After its ticks, a host makes the sound card agree with this.</summary>
    public static IReadOnlyList<Voice> Playing => All;

    public SoundClip Clip { get; }
    public float Gain => _volume * Speaker.Volume;
    public float Pitch => Speaker.Pitch;
    public bool Loops => MayLoop && Speaker.Loops;

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>It was cut off. One that simply ran out may be left to ring to its end.</summary>
    public bool WasStopped { get; private set; }

    internal Speaker Speaker { get; }
    internal bool MayLoop { get; }
    internal bool IsOver => WasStopped || Position >= Clip.Seconds;

    internal static void AdvanceAll()
    {
        foreach (var voice in All)
        {
            voice.Position += Clock.Step * voice.Pitch;
            if (voice.Loops)
                voice.Position %= voice.Clip.Seconds;
        }
        All.RemoveAll(static voice => voice.IsOver);
    }

    internal void Stop() => WasStopped = true;
}
