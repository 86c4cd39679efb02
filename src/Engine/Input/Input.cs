namespace Vroomery.Engine;

/// <summary>
/// Where a host puts what the player does, in screen pixels with y up. The game reads it from <see cref="Finger"/> one tick at a time:
/// a press, a run of moves and a release each get a tick of their own, so that none can be missed.
/// </summary>
public static class Input
{
    static readonly Queue<(TouchPhase Phase, Vector2 Position)> Pending = [];
    static Vector2 _last;
    static bool _isDown, _backAsked;
    static (Vector2 Position, float Notches) _wheelAsked;

    /// <summary>The back key went down in this tick.</summary>
    public static bool BackPressed { get; private set; }

    /// <summary>Where the mouse wheel was turned in this tick, and how far; away from the player is positive.</summary>
    public static (Vector2 Position, float Notches) Wheel { get; private set; }

    public static void Press(Vector2 position)
    {
        Release();
        _isDown = true;
        Pending.Enqueue((TouchPhase.Began, _last = position));
    }

    /// <summary>Counts only while pressed: there is no hover.</summary>
    public static void Move(Vector2 position)
    {
        if (_isDown && position != _last)
            Pending.Enqueue((TouchPhase.Moved, _last = position));
    }

    public static void Release()
    {
        if (_isDown)
            Pending.Enqueue((TouchPhase.Ended, _last));
        _isDown = false;
    }

    public static void Back() => _backAsked = true;

    public static void TurnWheel(Vector2 position, float notches) => _wheelAsked = (position, _wheelAsked.Notches + notches);

    internal static void BeginTick()
    {
        (Wheel, _wheelAsked) = (_wheelAsked, default);
        (BackPressed, _backAsked) = (_backAsked, false);
        if (!Pending.TryDequeue(out var next))
            next = (Finger.IsDown ? TouchPhase.Resting : TouchPhase.None, Finger.Position);
        while (next.Phase == TouchPhase.Moved && Pending.TryPeek(out var later) && later.Phase == TouchPhase.Moved)
            next = Pending.Dequeue();
        Finger.Set(next.Phase, next.Position);
    }

    internal static void Reset()
    {
        Pending.Clear();
        (_isDown, _backAsked) = (false, false);
        Finger.Set(TouchPhase.None, default);
    }
}
