namespace Vroomery.Game;

/// <summary>
/// Finger painting. It shows a texture on a quad centred on its node, stamps the finger's strokes into the texture's own pixels, and
/// at most once a frame sends the card the box that they changed. Transparent pixels are never painted, so paint stays inside the
/// picture's outline.
/// </summary>
public sealed partial class TintDab : Component
{
    public Rgba _PaintColor = new(255, 0, 0);
    public Texture _PaintTexture = null!;
    public bool _CanParticle = true;
    public bool _CanAudio = true;

    /// <summary>The radius of the disc brushes. A longer move than this is filled with stamps, half as far apart.</summary>
    public int _BrushSize = 5;

    DrawMode m_DrawMode;
    int m_PaintTexWidth, m_PaintTexHeight;
    byte[] m_ClearPixels = [];

    /// <summary>The pixels painted since the last upload.</summary>
    PixelBox m_Unsent;

    /// <summary>Writing it changes the mode alone, not the brush, the trail or the sound.</summary>
    public DrawMode _DrawMode { get => m_DrawMode; set => m_DrawMode = value; }

    Span<Rgba> Paint => _PaintTexture.Texels;

    public Texture GetPaintTexture() => _PaintTexture;

    /// <summary>Paints into this texture from now on; its present colours are those that <see cref="Clear()"/> goes back to.</summary>
    public void SetPaintTexture(Texture tex)
    {
        _PaintTexture = tex;
        CreatePaint();
        ReadPaintTex(tex);
    }

    /// <summary>Builds the quad at the texture's size.</summary>
    public void CreatePaint()
    {
        var quad = Box.Around(Vector2.Zero, _PaintTexture.Size / Sprite.ArtPixelsPerUnit);
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        var view = Node.GetOrAdd<MeshView>();
        view.Material = new() { Texture = _PaintTexture };
        view.Mesh = new([.. corners.Select(quad.At)], corners, [0, 1, 2, 0, 2, 3]);
    }

    public void UpdateTexture()
    {
        if (m_Unsent.IsEmpty)
            return;

        _PaintTexture.Apply(m_Unsent);
        m_Unsent = default;
    }

    protected override void WhenWoken()
    {
        SetPaintTexture(_PaintTexture);
        UsePencil(_PaintColor, _BrushSize);
    }

    protected override void EachFrame()
    {
        if (_CanPaint)
            FollowFinger();
        UpdateTexture();
    }

    protected override void WhenDisabled() => StopFeedback();
}
