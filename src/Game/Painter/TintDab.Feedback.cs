namespace Vroomery.Game;

// The trail of particles and the sound that go with a moving tool.
public sealed partial class TintDab
{
    const string Folder = "Tint Dab/";

    /// <summary>How far in front of the camera the trail is drawn.</summary>
    const float TrailDepth = 10;

    /// <summary>The trail flickers between this share of its template's rate and one more.</summary>
    const float LeastRate = 0.1f;

    Emitter? m_ParticlePS;
    float m_ParticleStartRate;
    Speaker? m_AudioSource;

    (string? Particle, string? Sound) Defaults => m_DrawMode switch
    {
        DrawMode.Pencil => ("PencilParticle", "pencil"),
        DrawMode.Brush or DrawMode.Sand or DrawMode.Rainbow => ("BrushParticle", "brush"),
        DrawMode.Spray => ("SprayParticle", "spray"),
        DrawMode.Scatter or DrawMode.ScatterPro => ("ScatterParticle", "spray"),
        DrawMode.Rail => ("WipeParticle", "spray"),
        _ => (null, null),
    };

    /// <summary>Replaces the trail with an idle copy of the template, or of the mode's own.</summary>
    public void SetParticle(Node? particlePrefab = null)
    {
        m_ParticlePS.IfAlive()?.Node.DestroyNow();
        m_ParticlePS = (particlePrefab ?? Load<Node>(Defaults.Particle))?.Copy().Require<Emitter>();
        if (!m_ParticlePS.IsAlive())
            return;

        m_ParticlePS.Node.SetParent(Node);
        m_ParticlePS.Stop();
        TintParticles(_PaintColor);
        (m_ParticleStartRate, m_ParticlePS.PerSecond) = (m_ParticlePS.PerSecond, 0);
    }

    /// <summary>Sets the loop that sounds while the tool moves: this one, or the mode's own.</summary>
    public void SetAudio(SoundClip? audioClip = null)
    {
        m_AudioSource ??= Node.AddChild("Audio").Add(new Speaker { Loops = true });
        m_AudioSource.Stop();
        m_AudioSource.Clip = audioClip ?? Load<SoundClip>(Defaults.Sound);
    }

    static T? Load<T>(string? name) where T : class => name is null ? null : Assets.Load<T>(Folder + name);

    void TintParticles(Rgba color) => m_ParticlePS.IfAlive()?.Colour = color;

    void GiveFeedback()
    {
        if (m_DrawMode == DrawMode.Paster)
            return;

        if (_CanParticle && m_ParticlePS.IsAlive())
        {
            var camera = Camera.Main!;
            m_ParticlePS.Node.Position = camera.ToWorld(Finger.Position, camera.Node.Position.Z + TrailDepth);
            m_ParticlePS.Play();
            Run(IE_ChangeParticleRate(m_ParticlePS, m_ParticleStartRate));
        }
        if (_CanAudio && m_AudioSource is { IsPlaying: false })
            m_AudioSource.Play();
    }

    void StopFeedback()
    {
        if (m_ParticlePS.IsAlive())
        {
            m_ParticlePS.Stop();
            m_ParticlePS.PerSecond = 0;
        }
        m_AudioSource?.Stop();
    }

    /// <summary>The tool may be changed before the frame ends, and the rate is only for the trail that it was meant for.</summary>
    static IEnumerable<Wait> IE_ChangeParticleRate(Emitter trail, float rate)
    {
        yield return Wait.EndOfFrame;
        trail.IfAlive()?.PerSecond = rate * (Dice.Value + LeastRate);
    }
}
