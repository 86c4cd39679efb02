namespace Vroomery.Game;

/// <summary>A bridge sheds dust and rumbles while the car is on it.</summary>
public sealed class BridgeParticlesController : RoadProp
{
    const float FadeStepSeconds = 0.1f;

    public Emitter[] _particles = [];
    public SoundClip? _audioClip;

    /// <summary>What the rumble gains in each physics step, and loses in each step of its fade.</summary>
    public float _soundIncreaseDeltaTime = 0.01f, _soundDecreaseDeltaTime = 0.05f;

    public float _soundMax = 0.8f;

    Speaker _source = null!;
    Routine? _routine;

    protected override void WhenStarted() => _source = Node.Add(new Speaker { Clip = _audioClip, Loops = true, Volume = 0 });

    protected override void WhenDisabled() => StopRoutines();

    protected override void WhenCarEntered()
    {
        _source.Play();
        _routine?.Stop();
        ShedDust(true);
    }

    protected override void WhileCarInside()
    {
        if (_source.Volume <= _soundMax)
            _source.Volume += _soundIncreaseDeltaTime;
    }

    protected override void WhenCarLeft()
    {
        _routine = Run(DisableSound());
        ShedDust(false);
    }

    public IEnumerable<Wait> DisableSound()
    {
        while (_source.Volume > 0)
        {
            _source.Volume -= _soundDecreaseDeltaTime;
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    void ShedDust(bool isOn)
    {
        foreach (var dust in _particles)
            dust.Emitting = isOn;
    }
}
