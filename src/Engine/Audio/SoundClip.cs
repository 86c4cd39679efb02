namespace Vroomery.Engine;

/// <summary>A mono sound. Its length is known at once; its samples are made off the main thread when first wanted.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render) : IShared
{
    public const int SampleRate = 32000;

    /// <summary>Longer clips are large, so they go as soon as they are not playing.</summary>
    const float LongSeconds = 10;

    static readonly List<SoundClip> Made = [];

    /// <summary>How often memory has been given back. A short clip lasts until the second time after it was last wanted.</summary>
    static int _releases;

    Task<float[]>? _samples;
    int _lastWanted;

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>Asking for the samples starts making them.</summary>
    public Task<float[]> Samples
    {
        get
        {
            lock (Made)
            {
                _lastWanted = _releases;
                if (_samples is null)
                    Made.Add(this);
                return _samples ??= Task.Run(render);
            }
        }
    }

    /// <summary>
    /// Called behind the loading cover, as a scene is left. A short clip that it wanted is kept through the change, so that sounds that
    /// every scene plays are made once; what only a scene left behind wanted is made again if it is ever wanted again.
    /// </summary>
    internal static void ReleaseUnused()
    {
        lock (Made)
        {
            var playing = Voice.Playing.Select(static voice => voice.Clip).ToHashSet();
            Made.RemoveAll(clip =>
            {
                var goes = !playing.Contains(clip) && (clip.Seconds >= LongSeconds || clip._lastWanted < _releases);
                if (goes)
                    clip._samples = null;
                return goes;
            });
            _releases++;
        }
    }
}
