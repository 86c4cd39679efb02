/*
 * Builds the car's speakers and drives them from a routine that starts the engine, then follows
 * the pedals frame by frame. Loading a track calls EnableAudio, which begins that routine afresh;
 * disabling the component, or starting outside a track, goes through DisableAudio. CarWheel
 * ignores the finger until _startedEngine is set, about four seconds into the routine, so changing
 * these waits also changes when driving can begin. In return the routine reads CarWheel's
 * accelerate, breaks and currentTouchPosition.
 */
namespace Vroomery.Game;

/// <summary>The car's voice on the road. The child can drive only once its engine has started.</summary>
public sealed class CarSounds : Component
{
    const float FirstSpecialAfter = 5;
    const float SkidSpeed = 15;
    const float WindyHeight = 50, WindVolume = 0.8f;

    public SoundClip? startEngine, engineNormal, engineAcceleration, acceleration, breaks, specSound, wind, fallSound;
    public float startEngineVol = 1, accelrationVol = 1, breakVol = 1, engineVol = 1, engineAccelrationVol = 1, specSoundVol = 1;
    public float fallSoundPitch = 1;
    public float specSoundRepeatRate = 15;
    public float timeToVolUpAcceleration = 2;
    public bool _startedEngine;

    Speaker _audioEngineNormal = null!, _audioEngineAcceleration = null!, _audioAccelerate = null!, _audioBreaks = null!;
    Speaker _specSound = null!, _audioWind = null!, _audioFall = null!;
    Speaker[] _speakers = [];
    CarWheel _carWheelComponent = null!;
    Routine? _engine;
    Tween? _specials;
    /// <summary>
    /// Starting as true keeps both pedal clips silent until a frame with neither pedal down clears
    /// the flags.
    /// </summary>
    bool playedAccelerate = true, playedBreaks = true;

    public void EnableAudio()
    {
        foreach (var speaker in _speakers)
            speaker.Enabled = true;
        // The earlier timer and routine are ended first, since a repeated call would otherwise
        // leave two of each running.
        _specials?.Kill();
        if (specSound is not null)
            _specials = Every(specSoundRepeatRate, PlaySpecSound, FirstSpecialAfter);
        _engine?.Stop();
        _engine = Run(Engine());
    }

    public void DisableAudio()
    {
        _specials?.Kill();
        _engine?.Stop();
        foreach (var speaker in _speakers)
            speaker.Enabled = false;
        // Until WhenStarted fills the array these speaker fields are still null, and WhenDisabled
        // can come that early.
        if (_speakers.Length > 0)
            _audioWind.Volume = _audioEngineAcceleration.Volume = 0;
    }

    public void PlaySpecSound() => _specSound.PlayOnce(specSound);

    public void PlaySoundOnDrop() => _audioFall.Play();

    protected override void WhenStarted()
    {
        _speakers =
        [
            _audioAccelerate = new() { Clip = acceleration, Volume = accelrationVol },
            _audioEngineNormal = new() { Clip = engineNormal, Loops = true, Volume = engineVol },
            _audioEngineAcceleration = new() { Clip = engineAcceleration, Loops = true, Volume = 0 },
            _audioWind = new() { Clip = wind, Loops = true, Volume = 0, PlaysWhenEnabled = true },
            _audioFall = new() { Clip = fallSound, Pitch = fallSoundPitch },
            _audioBreaks = new() { Clip = breaks, Volume = breakVol },
            _specSound = new() { Volume = specSoundVol },
        ];
        _carWheelComponent = Require<CarWheel>();
        // Comes after the array is filled, so there are speakers to switch off, and before they
        // join the node, so that outside a track the wind, which plays when enabled, joins it
        // disabled.
        if (!ScenesManager.instance.IsTrack)
            DisableAudio();

        var sounds = Node.AddChild("Sounds");
        foreach (var speaker in _speakers)
            sounds.Add(speaker);
    }

    protected override void WhenEnabled() => ScenesManager.onTrackLoaded += EnableAudio;

    protected override void WhenDisabled()
    {
        DisableAudio();
        ScenesManager.onTrackLoaded -= EnableAudio;
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!ScenesManager.instance.IsTrack || _startedEngine)
            return;

        // Losing focus during the start-up abandons it, and regaining focus runs it again from its
        // first wait.
        if (hasFocus)
            EnableAudio();
        else
            _engine?.Stop();
    }

    IEnumerable<Wait> Engine()
    {
        yield return Wait.Seconds(1);
        // The accelerator's speaker also plays the starting clip, so its volume is changed here
        // and put back once the loops begin.
        _audioAccelerate.Volume = startEngineVol;
        _audioAccelerate.PlayOnce(startEngine);

        yield return Wait.Seconds(1);
        _audioEngineNormal.Play();
        _audioEngineAcceleration.Play();
        _audioAccelerate.Volume = accelrationVol;

        yield return Wait.Seconds(2);
        _startedEngine = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            FollowPedals(_carWheelComponent);
            EaseLoops(_carWheelComponent);
        }
    }

    void FollowPedals(CarWheel car)
    {
        // The flag limits the clip to one play per press; sounding one pedal clears the other's
        // flag, so going straight from one to the other is heard.
        if (car.accelerate && !_audioAccelerate.IsPlaying && !playedAccelerate)
        {
            _audioAccelerate.PlayOnce(acceleration);
            _audioBreaks.Stop();
            (playedAccelerate, playedBreaks) = (true, false);
        }
        if (car.breaks && !_audioBreaks.IsPlaying && !playedBreaks)
        {
            // At speed 10 the skid is skipped but the flags still change, so this press stays
            // silent even if the car speeds up later.
            if (MathF.Abs(car.rb2d.Velocity.X) > SkidSpeed)
                _audioBreaks.PlayOnce(breaks);
            _audioAccelerate.Stop();
            (playedAccelerate, playedBreaks) = (false, true);
        }
        if (!car.accelerate && !car.breaks)
        {
            _audioBreaks.Stop();
            _audioAccelerate.Stop();
            playedAccelerate = playedBreaks = false;
        }
    }

    void EaseLoops(CarWheel car)
    {
        var push = car.accelerate ? engineAccelrationVol * car.currentTouchPosition : 0;
        // A rate, not a duration: at 2, a frame of 0.02 seconds closes 4% of the remaining gap, so
        // a larger value is quicker.
        _audioEngineAcceleration.Volume = Maths.Lerp(_audioEngineAcceleration.Volume, push, Clock.Delta * timeToVolUpAcceleration);
        _audioWind.Volume = Maths.Lerp(_audioWind.Volume, Node.Position.Y > WindyHeight ? WindVolume : 0, Clock.Delta);
    }
}
