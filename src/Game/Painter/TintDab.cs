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

    Vector2 m_UVPos, m_LastUVPos;
    bool m_HitOutside, m_IsPause;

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

    // Taking the paint in, and patterns tiled to its size.

    /// <summary>The texture tiled to the paint's size. It must be made again when the painter gets a texture of another size.</summary>
    public byte[] PreReadTex(Texture tex)
    {
        var tiled = new byte[_PaintTexture.Pixels.Length];
        var (tileRow, paintRow) = (tex.Width * Texture.BytesPerPixel, m_PaintTexWidth * Texture.BytesPerPixel);
        for (var y = 0; y < m_PaintTexHeight; y++)
            for (var start = 0; start < paintRow; start += tileRow)
                Array.Copy(tex.Pixels, y % tex.Height * tileRow, tiled, y * paintRow + start, Math.Min(tileRow, paintRow - start));
        return tiled;
    }

    void ReadPaintTex(Texture tex)
    {
        (m_PaintTexWidth, m_PaintTexHeight) = (_PaintTexture.Width, _PaintTexture.Height);
        m_ClearPixels = [.. tex.Pixels];
        UploadNow();
    }

    // What is done to the whole texture at once. It shows at once too, even while the painter is disabled.

    /// <summary>Back to the colours that the texture came with.</summary>
    public void Clear() => Repaint(null);

    public void Clear(Rgba color) => Repaint(color);

    /// <summary>Makes the paint transparent, and so unpaintable, on its border and wherever the outline is open to the outside.</summary>
    public void SetOutAreaFromTex(Texture tex)
    {
        var (width, height) = (m_PaintTexWidth, m_PaintTexHeight);
        if (tex.Width != width || tex.Height != height)
        {
            Log.Warning("The texture's rect must be the same with the paint texture!");
            return;
        }

        for (var y = 0; y < height; y++)
            for (var x = 0; x < width; x++)
                if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
                    SetAlpha(x, y);
        foreach (var (stepX, stepY) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
            SweepOutside(tex.Texels, stepX, stepY);
        UploadNow();
    }

    /// <summary>Spreads transparency from one corner towards the opposite one, as far as the outline lets it.</summary>
    void SweepOutside(Span<Rgba> outline, int stepX, int stepY)
    {
        var (width, height) = (m_PaintTexWidth, m_PaintTexHeight);
        for (var y = stepY > 0 ? 1 : height - 2; y > 0 && y < height - 1; y += stepY)
            for (var x = stepX > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += stepX)
                if (outline[y * width + x].A == 0 && (GetAlpha(x - stepX, y) == 0 || GetAlpha(x, y - stepY) == 0))
                    SetAlpha(x, y);
    }

    void Repaint(Rgba? color)
    {
        Span<Rgba> paint = Paint, loaded = PixelsData.AsColours(m_ClearPixels);
        for (var i = 0; i < paint.Length; i++)
            if (paint[i].A != 0)
                paint[i] = (color ?? loaded[i]) with { A = paint[i].A };
        UploadNow();
    }

    void UploadNow()
    {
        m_Unsent = PixelBox.Whole(m_PaintTexWidth, m_PaintTexHeight);
        UpdateTexture();
    }

    int GetAlpha(int x, int y) => Paint[y * m_PaintTexWidth + x].A;

    void SetAlpha(int x, int y)
    {
        ref var pixel = ref Paint[y * m_PaintTexWidth + x];
        pixel = pixel with { A = 0 };
    }

    // From the finger to points on the texture, and from those to strokes.

    public bool _CanPaint => !m_IsPause;

    static bool UsesMouse => Device.Current.Platform is PlatformKind.Windows or PlatformKind.MacOS or PlatformKind.Web;

    /// <summary>Ignores the finger until <see cref="Resume"/>. What is pasted meanwhile still shows.</summary>
    public void Pause() => m_IsPause = true;

    public void Resume() => m_IsPause = false;

    /// <summary>Whether the quad, its transparent parts too, lies under a point of the world.</summary>
    public bool IsUnder(Vector3 pos) => TexturePoint(pos) is not null;

    /// <summary>In Paster mode, stamps the picture under a point of the world. Tells whether any of it landed on the paint.</summary>
    /// <param name="delay">Has no effect: the stamp is made in the call, and shows with the next frame's upload.</param>
    public bool Paster(Vector3 pos, float delay = 0)
    {
        if (m_DrawMode != DrawMode.Paster || TexturePoint(Camera.Main!.ToScreen(pos)) is not { } point)
            return false;

        m_UVPos = point;
        return DrawBrush((int)point.X, (int)point.Y);
    }

    void FollowFinger()
    {
        if (!Finger.IsDown)
        {
            StopFeedback();
            return;
        }

        // A held mouse button goes on painting where it rests; a resting finger does not.
        var isMoving = UsesMouse || Finger.Phase == TouchPhase.Moved;
        if (!isMoving && !Finger.WentDown)
            return;
        if (TexturePoint(Finger.Position) is not { } point)
        {
            m_HitOutside = true;
            return;
        }

        var isNewStroke = m_HitOutside || Finger.WentDown;
        (m_LastUVPos, m_UVPos, m_HitOutside) = (isNewStroke ? point : m_UVPos, point, false);
        if (isMoving)
        {
            GiveFeedback();
            DrawStamp((int)point.X, (int)point.Y);
        }
        if (Finger.WentDown)
            DrawFirstStamp((int)point.X, (int)point.Y);
        if (Vector2.Distance(m_UVPos, m_LastUVPos) > _BrushSize)
            DrawLine(m_LastUVPos, m_UVPos);
    }

    /// <summary>A touch always answers: the spray's first dab is neither moved aside nor left out.</summary>
    void DrawFirstStamp(int px, int py)
    {
        if (m_DrawMode == DrawMode.Spray || (m_DrawMode == DrawMode.Paster && m_AutoPaster))
            DrawBrush(px, py);
        else
            DrawStamp(px, py);
    }

    Vector2? TexturePoint(Vector2 screenPoint) => TexturePoint(Camera.Main!.ToWorld(screenPoint, Node.Position.Z));

    Vector2? TexturePoint(Vector3 world)
    {
        var size = new Vector2(m_PaintTexWidth, m_PaintTexHeight);
        var point = Node.ToLocalPoint(world).XY() * Sprite.ArtPixelsPerUnit + size / 2;
        return Node.IsActive && new Box(Vector2.Zero, size).Contains(point) ? point : null;
    }
}
