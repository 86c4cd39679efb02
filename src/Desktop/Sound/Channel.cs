namespace Vroomery.Desktop;

/// <summary>One voice in the mix.</summary>
sealed class Channel
{
    /// <summary>The gain takes 10 ms from full to nothing, so that no change of it is heard as a click.</summary>
    const float GainStep = 100f / SoundClip.SampleRate;

    /// <summary>A voice that joins later than this skips what it has missed; otherwise it keeps its attack.</summary>
    const float LateSeconds = .15f;

    readonly float[] _samples;
    double _position;
    float _gain, _wantedGain, _pitch;
    bool _loops, _wasStopped;

    public Channel(float[] samples, Voice voice)
    {
        _samples = samples;
        if (voice.Position > LateSeconds)
            _position = voice.Position * SoundClip.SampleRate;
        else
            _gain = voice.Gain;
    }

    public bool IsOver => _position >= _samples.Length || (_wasStopped && _gain == 0);

    public void Follow(Voice voice)
    {
        (_pitch, _loops, _wasStopped) = (Math.Max(0, voice.Pitch), voice.Loops, voice.WasStopped);
        _wantedGain = _wasStopped ? 0 : voice.Gain;
    }

    public void AddTo(Span<float> output)
    {
        for (var i = 0; i < output.Length && !IsOver; i++)
        {
            var index = (int)_position;
            var next = index + 1 < _samples.Length ? _samples[index + 1] : _loops ? _samples[0] : 0;
            _gain += Math.Clamp(_wantedGain - _gain, -GainStep, GainStep);
            output[i] += _gain * float.Lerp(_samples[index], next, (float)(_position - index));

            _position += _pitch;
            if (_loops && _position >= _samples.Length)
                _position %= _samples.Length;
        }
    }
}
