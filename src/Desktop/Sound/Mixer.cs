namespace Vroomery.Desktop;

/// <summary>
/// Mixes the engine's voices into one signal. The game's thread calls <see cref="Follow"/> and the sound card's calls
/// <see cref="Fill"/>, so music plays on while a scene is being built.
/// </summary>
public sealed class Mixer
{
    const float Ceiling = .95f;

    /// <summary>After a peak has been turned down, the volume comes back over about a quarter of a second.</summary>
    const float Recovery = 4f / SoundClip.SampleRate;

    readonly Dictionary<Voice, Channel> _channels = [];
    readonly Lock _turn = new();
    float _volume = 1;

    public void Follow(IReadOnlyList<Voice> playing)
    {
        lock (_turn)
        {
            // A voice whose samples are still being made joins in when they are ready.
            for (var i = 0; i < playing.Count; i++)
                if (!_channels.ContainsKey(playing[i]) && playing[i].Clip.Samples is { IsCompletedSuccessfully: true } made)
                    _channels.Add(playing[i], new(made.Result, playing[i]));

            foreach (var (voice, channel) in _channels)
                if (channel.IsOver && !playing.Contains(voice))
                    _channels.Remove(voice);
                else
                    channel.Follow(voice);
        }
    }

    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (_turn)
            foreach (var channel in _channels.Values)
                channel.AddTo(output);

        foreach (ref var sample in output)
        {
            _volume = Math.Min(_volume + (1 - _volume) * Recovery, Ceiling / Math.Abs(sample));
            sample *= _volume;
        }
    }
}
