namespace Vroomery.Playtest;

// Its finger, in screen pixels. Unlike the player's, it never waits for anything to come within reach.
sealed partial class Monkey
{
    /// <summary>A pressed mouse is followed beyond the window's edge.</summary>
    const float Overshoot = 0.15f;

    /// <summary>Most touches that would leave the scene are let go, or it would never stay anywhere.</summary>
    const float HomesickShare = 0.05f;

    Vector2 _finger;

    Vector2 Anywhere => Area(0, 0, 1, 1);
    Vector2 AnywhereOrBeyond => Area(-Overshoot, -Overshoot, 1 + Overshoot, 1 + Overshoot);
    Vector2 Something => Chance(0.8f) ? Where<Button>(IsTempting) : Where<Collider>();

    bool IsTempting(Button button) => button.Node.Name != "HomeButton" || Chance(HomesickShare);

    Vector2 Area(float left, float bottom, float right, float top) => new Vector2(Between(left, right), Between(bottom, top)) * Screen.Size;

    Vector2 Near(Vector2 point, float heights) => point + new Vector2(Between(-1, 1), Between(-1, 1)) * heights * Screen.Height;

    /// <summary>One of those on the screen, whether or not something covers it; with none, anywhere.</summary>
    Vector2 Where<T>(Func<T, bool>? counts = null) where T : Component
    {
        var screen = new Box(Vector2.Zero, Screen.Size);
        var points = Scenes.FindAll<T>().Where(one => counts?.Invoke(one) ?? true).Select(one => Picking.ScreenPointOf(one.Node));
        return OneOf([.. points.Where(screen.Contains).Cast<Vector2?>()]) ?? Anywhere;
    }

    Vector2 OnCar(float stray) => CarView.instance.IsAlive() && Camera.Main is { } camera
        ? camera.ToScreen(CarView.instance.Node.Position + new Vector3(Between(-4, 4), Between(-1.5f, 1), 0) * stray)
        : Anywhere;

    void Press(Vector2 point)
    {
        _finger = Vector2.Clamp(point, Vector2.Zero, Screen.Size);

        // Leaving the game is a child's right, but would end the run.
        if (Picking.At(_finger)?.GetAbove<Button>()?.Node is not { Name: "Yes" } yes || yes.GetAbove<ExitPopup>() is null)
            Input.Press(_finger);
        Tick();
    }

    void MoveTo(Vector2 goal, float seconds)
    {
        for (var left = 1 + (int)(seconds * Clock.TicksPerSecond); left > 0; left--)
        {
            Input.Move(_finger = Vector2.Lerp(_finger, goal, 1f / left));
            Tick();
        }
    }

    void Lift()
    {
        Input.Release();
        Tick();
    }

    void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Wait(seconds);
        Lift();
    }

    /// <summary>Half of them are as short as a tap can be.</summary>
    void Tap(Vector2 point) => Hold(point, Chance(0.5f) ? 0 : Between(0, 0.3f));

    /// <summary>Half of them are flung, and half put down.</summary>
    void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to, Between(0.03f, 0.8f));
        Wait(Chance(0.5f) ? 0 : Between(0, 0.6f));
        Lift();
    }

    void Wander(Vector2 from, Func<Vector2> next, int legs, float slowestLeg)
    {
        Press(from);
        for (; legs > 0; legs--)
            MoveTo(next(), Between(0, slowestLeg));
        Lift();
    }
}
