/*
 * Fills the way between two texture points with stamps of the current mode. DrawStroke picks a
 * line method by m_DrawMode, which steps through Walk and calls the mode's brush method at each
 * point. FollowFinger asks for a stroke when the finger has moved more than _BrushSize, after it
 * has stamped the new point itself.
 */
namespace Vroomery.Game;

// Filling the way between two points with stamps, so that a fast stroke has no gaps.
public sealed partial class TintDab
{
    /// <summary>The chosen mode's line between two points of the texture. Paster mode has none.</summary>
    public void DrawStroke(Vector2 start, Vector2 end)
    {
        switch (m_DrawMode)
        {
            case DrawMode.Pencil or DrawMode.Brush: DrawLine(start, end); break;
            case DrawMode.Spray: DrawSprayLine(start, end); break;
            case DrawMode.Scatter: DrawScatterLine(start, end); break;
            case DrawMode.ScatterPro: DrawScatterProLine(start, end); break;
            case DrawMode.Rail: DrawRailLine(start, end); break;
            case DrawMode.Sand: DrawSandLine(start, end); break;
            case DrawMode.Pattern: DrawPatternLine(start, end); break;
            case DrawMode.Rainbow: DrawRainbowLine(start, end); break;
        }
    }

    void DrawLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawBrush(x, y);
    }

    void DrawSprayLine(Vector2 start, Vector2 end)
    {
        // DrawSprayBrush leaves out points too near the last dab in both place and time, so a fast
        // stroke gets dabs about 50 pixels apart, whatever the walk's own step.
        foreach (var (x, y) in Walk(start, end))
            DrawSprayBrush(x, y);
    }

    void DrawScatterLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawScatterBrush(x, y);
    }

    void DrawScatterProLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawScatterProBrush(x, y);
    }

    void DrawRailLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawRailBrush(x, y);
    }

    void DrawSandLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawSandBrush(x, y);
    }

    void DrawPatternLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawPatternBrush(x, y);
    }

    void DrawRainbowLine(Vector2 start, Vector2 end)
    {
        foreach (var (x, y) in Walk(start, end))
            DrawRainbowBrush(x, y);
    }

    /// <summary>
    /// A brush size of 5 gives a gap of 2, so a walk from x 0 to 10 stamps 2, 5 and 8. The end can
    /// be missed, but FollowFinger's own stamp falls there. Size 0 or 1 stamps every pixel, the
    /// start included.
    /// </summary>
    LineWalk Walk(Vector2 start, Vector2 end) => new(start, end, gap: _BrushSize >> 1);
}
