namespace Vroomery.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render) : IShared
{
    public const int SampleRate = 32000;

    /// <summary>Shorter clips are small, and must be ready the moment they are played, so they are kept for good.</summary>
    const float LongSeconds = 10;

    static readonly List<SoundClip> LongOnesMade = [];

    Task<float[]>? _samples;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking for the samples starts making them.</summary>
    public Task<float[]> Samples
    {
        get
        {
            lock (LongOnesMade)
            {
                if (_samples is null && seconds >= LongSeconds)
                    LongOnesMade.Add(this);
                return _samples ??= Task.Run(render);
            }
        }
    }

    internal static void ReleaseUnused()
    {
        lock (LongOnesMade)
            foreach (var clip in LongOnesMade.Except(Voice.Playing.Select(voice => voice.Clip)).ToList())
            {
                clip._samples = null;
                LongOnesMade.Remove(clip);
            }
    }
}
