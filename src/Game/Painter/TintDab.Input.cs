namespace Vroomery.Game;

// From the finger to points on the texture, and from those to strokes.
public sealed partial class TintDab
{
    Vector2 m_UVPos, m_LastUVPos;
    bool m_HitOutside, m_IsPause;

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
            DrawStroke(m_LastUVPos, m_UVPos);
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
