namespace Vroomery.Engine;

/// <summary>A source of sound: it plays its own clip, and any number of one-off clips over that. Disabling it silences it.</summary>
public sealed class Speaker : Component
{
    [NotCopied] readonly List<Voice> _voices = [];

    public SoundClip? Clip;
    public float Pitch = 1;
    public bool Loops;
    public bool PlaysWhenEnabled;

    /// <summary>Set by a host that plays sound: a speaker's own clip is then made as it is enabled, ready for when it is wanted.</summary>
    public static bool PreparesClips { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    public bool IsPlaying => _voices.Exists(static voice => !voice.IsOver);

    /// <summary>Plays its own clip from the start.</summary>
    public void Play()
    {
        _voices.Find(static voice => voice.MayLoop && !voice.IsOver)?.Stop();
        Begin(Clip, 1, mayLoop: true);
    }

    public void PlayOnce(SoundClip? clip, float volume = 1) => Begin(clip, volume, mayLoop: false);

    public void Stop()
    {
        foreach (var voice in _voices)
            voice.Stop();
        _voices.Clear();
    }

    public Tween FadeTo(float volume, float seconds) => Tween.Value(() => Volume, v => Volume = v, volume, seconds).OwnedBy(this);

    protected internal override void WhenEnabled()
    {
        if (PreparesClips)
            _ = Clip?.Samples;
        if (PlaysWhenEnabled)
            Play();
    }

    protected internal override void WhenDisabled() => Stop();

    void Begin(SoundClip? clip, float volume, bool mayLoop)
    {
        _voices.RemoveAll(static voice => voice.IsOver);
        if (clip is not null && Enabled && Node.IsActive)
            _voices.Add(new(this, clip, volume, mayLoop));
    }
}
