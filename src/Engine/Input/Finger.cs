namespace Vroomery.Engine;

public enum TouchPhase { None, Began, Moved, Resting, Ended }

/// <summary>The one finger that the game follows, as it stands in this tick. The mouse is that finger too.</summary>
public static class Finger
{
    public static TouchPhase Phase { get; private set; }

    /// <summary>In screen pixels from the bottom left; where it was last, once it is lifted.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far it moved in this tick.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>Where this touch began.</summary>
    public static Vector2 PressPosition { get; private set; }

    /// <summary>Touches on the screen; one still counts in the tick in which it ends.</summary>
    public static int Count => Phase == TouchPhase.None ? 0 : 1;

    public static bool IsDown => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Resting;
    public static bool WentDown => Phase == TouchPhase.Began;
    public static bool WentUp => Phase == TouchPhase.Ended;

    internal static void Set(TouchPhase phase, Vector2 position)
    {
        Delta = phase == TouchPhase.Moved ? position - Position : Vector2.Zero;
        (Phase, Position) = (phase, position);
        if (WentDown)
            PressPosition = position;
    }
}
