namespace Vroomery.Game;

/// <summary>
/// Gives the emitter beside it a sound: once at a set time of each cycle, or as the number of particles passes set marks.
/// It does the emitter's looping itself, to know where a cycle begins.
/// </summary>
public sealed class ParticlesSound : Component
{
    public SoundClip[] audioClip = [];
    public float volume = 1;
    public float startSoundTime = 0.1f;

    /// <summary>When above 0, the sound comes at this many particles and not by time.</summary>
    public int particlesNeedForPlaySound;

    /// <summary>When above 0, it comes again at every so many more.</summary>
    public int particlesCountForNextStep;

    Emitter particleSystem = null!;
    Speaker _audioSource = null!;
    bool _isLooped, _isPlayedSound;
    int curParticlesCountForSound;

    protected override void WhenWoken()
    {
        if (Get<Emitter>() is not { } emitter)
        {
            Log.Info("NO PARTICLE SYSTEM ON GAME OBJECT!");
            return;
        }

        (particleSystem, _isLooped, emitter.Loops) = (emitter, emitter.Loops, false);
        _audioSource = Node.Add(new Speaker { Volume = volume });
        curParticlesCountForSound = particlesNeedForPlaySound;
    }

    protected override void EachFrame()
    {
        if (!particleSystem.IsAlive())
            return;

        if (particlesNeedForPlaySound <= 0)
            CheckByTime();
        else
            CheckByCount();
        if (particleSystem.IsPlaying)
            return;

        // Also when it does not loop: a dandelion that is blown again sounds again.
        (_isPlayedSound, curParticlesCountForSound) = (false, particlesNeedForPlaySound);
        if (_isLooped)
            particleSystem.Play();
    }

    public void CheckByTime()
    {
        if (particleSystem.Time >= startSoundTime)
            SoundOnce();
    }

    public void CheckByCount()
    {
        if (_isPlayedSound && particleSystem.Count > curParticlesCountForSound && particlesCountForNextStep > 0)
            (_isPlayedSound, curParticlesCountForSound) = (false, curParticlesCountForSound + particlesCountForNextStep);
        if (particleSystem.Count >= particlesNeedForPlaySound)
            SoundOnce();
    }

    void SoundOnce()
    {
        if (!_isPlayedSound)
            _audioSource.PlayOnce(Dice.Pick(audioClip), volume);
        _isPlayedSound = true;
    }
}
