namespace Vroomery.Playtest;

/// <summary>
/// The one finger that plays the game from outside: Playtest's player and the tests both touch through it. Points are screen pixels.
/// Each call returns once the game has felt it, a tick after the press or the lift at the latest. Whoever holds the finger says what a
/// tick is: a test steps the world, the player also draws and keeps watch.
/// </summary>
public sealed class Fingertip(Action tick)
{
    /// <summary>Where it last pressed or moved to.</summary>
    public Vector2 Position { get; private set; }

    public void Press(Vector2 point)
    {
        Input.Press(Position = point);
        tick();
    }

    /// <summary>Moves the pressed finger evenly, a step each tick, and arrives in the last.</summary>
    public void Move(Vector2 to, float seconds = Clock.Step) => Move(() => to, seconds);

    /// <summary>Moves the pressed finger towards a goal that may move meanwhile, and arrives with it in the last tick.</summary>
    public void Move(Func<Vector2> goal, float seconds)
    {
        for (var left = Math.Max(1, Clock.TicksIn(seconds)); left > 0; left--)
        {
            Input.Move(Position = Vector2.Lerp(Position, goal(), 1f / left));
            tick();
        }
    }

    public void Release()
    {
        Input.Release();
        tick();
    }

    /// <summary>Stays where it is, pressed or not.</summary>
    public void Rest(float seconds)
    {
        for (var ticks = Clock.TicksIn(seconds); ticks > 0; ticks--)
            tick();
    }

    /// <summary>As short as a tap can be: down in one tick, up in the next.</summary>
    public void Tap(Vector2 point) => Hold(point, 0);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Rest(seconds);
        Release();
    }

    /// <summary>Presses at the first point and moves on through the others, each leg taking that long, then lifts while still moving.</summary>
    public void Stroke(IReadOnlyList<Vector2> points, float legSeconds = Clock.Step)
    {
        Press(points[0]);
        foreach (var point in points.Skip(1))
            Move(point, legSeconds);
        Release();
    }
}
