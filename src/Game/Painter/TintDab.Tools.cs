namespace Vroomery.Game;

// Choosing a tool and its colour. Without a particle template or a sound clip, a tool takes those of its mode.
public sealed partial class TintDab
{
    /// <summary>Soft brushes are stamped this closely, whatever their size, so that their strokes are smooth.</summary>
    const int SmoothBrushSize = 5;

    /// <summary>How far in front of the camera the trail is drawn.</summary>
    const float TrailDepth = 10;

    /// <summary>The trail flickers between this share of its template's rate and one more.</summary>
    const float LeastRate = 0.1f;

    static readonly Rgba Mask = new(255, 255, 255);

    PixelsData m_Brush = new();
    PixelsData[] m_MultBrushPixels = [];
    Rgba[] m_CustomColors = [];
    byte[] m_WipePixels = [];
    float m_RotateValue, m_ScaleValue;
    bool m_NeedCustomColors, m_NeedMultBrushes;
    bool m_AutoPaster = true;
    Emitter? m_ParticlePS;
    float m_ParticleStartRate;
    Speaker? m_AudioSource;

    public void UsePencil(int brushSize) => UsePencil(_PaintColor, brushSize);

    public void UsePencil(Rgba color, int brushSize, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        _BrushSize = brushSize;
        Choose(DrawMode.Pencil, particlePrefab, audioClip);
        TakeBrush(PixelsData.Disc(brushSize, color));
        SetColor(color);
    }

    public void UseBrush(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        _BrushSize = SmoothBrushSize;
        Choose(DrawMode.Brush, particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(color ?? _PaintColor);
    }

    public void UseSpray(Texture tex, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        Choose(DrawMode.Spray, particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(color ?? _PaintColor);
    }

    public void UseRainbow(Texture tex, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        ChooseRainbow(particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(_PaintColor);
    }

    public void UseRainbow(int brushSize, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        ChooseRainbow(particlePrefab, audioClip);
        TakeBrush(PixelsData.Disc(brushSize, m_RainbowColor));
        SetColor(m_RainbowColor);
    }

    /// <summary>The picture keeps its own colours. <see cref="Paster"/> stamps it, and a touch too if that is asked for.</summary>
    public void UsePaster(Texture tex, bool autoPaster)
    {
        (m_DrawMode, m_AutoPaster) = (DrawMode.Paster, autoPaster);
        ReadBrushTex(tex);
    }

    public Rgba GetColor() => _PaintColor;

    /// <summary>Does nothing in Paster mode.</summary>
    public void SetColor(Rgba color)
    {
        if (m_DrawMode != DrawMode.Paster)
            Tint(_PaintColor = color);
    }

    /// <summary>Also sets the colours that the scattering tools pick from.</summary>
    public void SetColor(Rgba mainColor, Rgba[] subColors)
    {
        m_CustomColors = subColors;
        Tint(_PaintColor = mainColor);
    }

    void ChooseRainbow(Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, m_RainbowColor) = (SmoothBrushSize, _PaintColor);
        Choose(DrawMode.Rainbow, particlePrefab, audioClip);
    }

    void Choose(DrawMode mode, Node? particlePrefab, SoundClip? audioClip)
    {
        (m_DrawMode, m_HasWarned) = (mode, false);
        SetParticle(particlePrefab);
        SetAudio(audioClip);
    }

    void Tint(Rgba color)
    {
        TintParticles(color);
        ApplyColorToBrush(color);
    }

    void ApplyColorToBrush(Rgba color) => ApplyColor(m_Brush, color);

    // Taking the stamps in. All memory that painting needs is set aside here.

    void ReadWipeTex(Texture tex) => m_WipePixels = PreReadTex(tex);

    void ReadBrushTex(Texture tex) => TakeBrush(PixelsData.CopyOf(tex));

    void ReadMultBrushTex(Texture[] texes)
    {
        m_MultBrushPixels = [.. texes.Select(PixelsData.CopyOf)];
        Array.ForEach(m_MultBrushPixels, MakeRoomFor);
    }

    void TakeBrush(PixelsData brush)
    {
        m_Brush = brush;

        // A pasted picture is laid on as it is, and may be large.
        if (m_DrawMode != DrawMode.Paster)
            MakeRoomFor(brush);
    }

    /// <summary>Makes room now for the largest dab, the stamp turned on its corner, so that no stroke has to.</summary>
    void MakeRoomFor(PixelsData stamp)
    {
        var span = stamp.Width + stamp.Height;
        m_Dab.Blank(span, span);
        m_Turned.Blank(span, span);
    }

    // The tools that throw dabs about the finger, in shades of one colour or in colours picked from a list.

    public void UseScatter(Texture tex, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatter(tex, _PaintColor, particlePrefab, audioClip);

    public void UseScatter(Texture tex, Rgba color, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        (m_NeedCustomColors, m_NeedMultBrushes) = (false, false);
        Choose(DrawMode.Scatter, particlePrefab, audioClip);
        ReadBrushTex(tex);
        SetColor(color);
    }

    public void UseScatter(Texture tex, Rgba[] colors, Node? particlePrefab = null, SoundClip? audioClip = null)
    {
        (m_NeedCustomColors, m_NeedMultBrushes, m_CustomColors) = (true, false, colors);
        Choose(DrawMode.Scatter, particlePrefab, audioClip);
        ReadBrushTex(tex);
    }

    /// <param name="rotateValue">From 0, upright, to 1, turned any way.</param>
    /// <param name="scaleValue">From 0, full size, to 1, shrunk to as little as a fifth.</param>
    public void UseScatterPro(Texture tex, Rgba color, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(tex, null, color, null, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture tex, Rgba[] colors, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(tex, null, _PaintColor, colors, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture[] texes, Rgba color, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(null, texes, color, null, rotateValue, scaleValue, particlePrefab, audioClip);

    public void UseScatterPro(Texture[] texes, Rgba[] colors, float rotateValue, float scaleValue,
        Node? particlePrefab = null, SoundClip? audioClip = null) =>
        UseScatterPro(null, texes, _PaintColor, colors, rotateValue, scaleValue, particlePrefab, audioClip);

    void UseScatterPro(Texture? tex, Texture[]? texes, Rgba color, Rgba[]? colors, float rotateValue, float scaleValue,
        Node? particlePrefab, SoundClip? audioClip)
    {
        (m_NeedCustomColors, m_NeedMultBrushes) = (colors is not null, texes is not null);
        (m_RotateValue, m_ScaleValue) = (rotateValue, scaleValue);
        Choose(DrawMode.ScatterPro, particlePrefab, audioClip);
        if (texes is not null)
            ReadMultBrushTex(texes);
        else
            ReadBrushTex(tex!);
        SetColor(color, colors ?? m_CustomColors);
    }

    // The tools that paint through a pattern. Each takes a texture, or what PreReadTex made of one.

    /// <summary>Paints the paint colour through the pattern's shape.</summary>
    public void UseRail(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Rail, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseRail(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Rail, tex, brushSize, color, particlePrefab, audioClip);

    /// <summary>Paints the paint colour, darkened and brightened by the pattern's red.</summary>
    public void UseSand(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Sand, pixels, brushSize, color, particlePrefab, audioClip);

    public void UseSand(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Sand, tex, brushSize, color, particlePrefab, audioClip);

    /// <summary>Uncovers the pattern's own colours.</summary>
    public void UsePattern(byte[]? pixels, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Pattern, pixels, brushSize, color, particlePrefab, audioClip);

    public void UsePattern(Texture tex, int brushSize, Rgba? color = null, Node? particlePrefab = null, SoundClip? audioClip = null) =>
        ChoosePattern(DrawMode.Pattern, tex, brushSize, color, particlePrefab, audioClip);

    void ChoosePattern(DrawMode mode, Texture tex, int brushSize, Rgba? color, Node? particlePrefab, SoundClip? audioClip)
    {
        ChoosePattern(mode, pixels: null, brushSize, color, particlePrefab, audioClip);
        ReadWipeTex(tex);
    }

    void ChoosePattern(DrawMode mode, byte[]? pixels, int brushSize, Rgba? color, Node? particlePrefab, SoundClip? audioClip)
    {
        (_BrushSize, _PaintColor) = (brushSize, color ?? _PaintColor);
        Choose(mode, particlePrefab, audioClip);
        m_WipePixels = pixels ?? [];
        TakeBrush(PixelsData.Disc(brushSize, Mask));
    }

    // The trail of particles and the sound that go with a moving tool.

    (string? Particle, string? Sound) Defaults => m_DrawMode switch
    {
        DrawMode.Pencil => (PaintDefaults.PencilTrail, PaintDefaults.PencilSound),
        DrawMode.Brush or DrawMode.Sand or DrawMode.Rainbow => (PaintDefaults.BrushTrail, PaintDefaults.BrushSound),
        DrawMode.Spray => (PaintDefaults.SprayTrail, PaintDefaults.SpraySound),
        DrawMode.Scatter or DrawMode.ScatterPro => (PaintDefaults.ScatterTrail, PaintDefaults.SpraySound),
        DrawMode.Rail => (PaintDefaults.WipeTrail, PaintDefaults.SpraySound),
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

    static T? Load<T>(string? path) where T : class => path is null ? null : Assets.Load<T>(path);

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
