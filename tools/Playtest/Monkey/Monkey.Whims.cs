namespace Vroomery.Playtest;

// What it does without expecting anything, and the finger that it does it with.
sealed partial class Monkey
{
    void TapSomething()
    {
        Tap(Something);
        Wait(Between(0, 0.8f));
    }

    /// <summary>Popups are where the ways out of the game are, so it tries their buttons with care.</summary>
    void TapWhatShows()
    {
        Tap(Where<Button>(button => ((Spot)button.Node).ReachablePoint is not null));
        Wait(Between(0, 0.8f));
    }

    void TapAnywhere() => Tap(Anywhere);

    void DoubleTap()
    {
        var point = Something;
        Tap(point);
        Wait(Between(0, 0.4f));
        Tap(point);
    }

    void TapTwoThings()
    {
        var (first, second) = (Something, Something);
        Hold(first, 0);
        Hold(second, 0);
    }

    void Drum()
    {
        var point = Something;
        for (var taps = _dice.Next(4, 16); taps > 0; taps--)
            Tap(Near(point, 0.04f));
    }

    void DragSomething() => Drag(Something, Chance(0.5f) ? Something : AnywhereOrBeyond);

    void Swipe() => Drag(Anywhere, AnywhereOrBeyond);

    void Scribble() => Wander(Anywhere, () => Near(Finger.Position, 0.3f), _dice.Next(3, 16), slowestLeg: 0.25f);

    void HoldLong() => Hold(Chance(0.5f) ? Something : Anywhere, Between(1, 6));

    /// <summary>At times for long enough that the hero gets bored.</summary>
    void Gaze() => Wait(Between(0, Chance(0.1f) ? 14 : 2));

    void TurnWheel()
    {
        Input.TurnWheel(Anywhere, Between(-5, 5));
        Tick();
    }

    /// <summary>Takes a part off its platform or off the car, and lets go of it on the car, on a wheel or anywhere.</summary>
    void MovePart()
    {
        var goal = _dice.Next(5) switch { 0 => AnywhereOrBeyond, 1 or 2 => Where<WheelDropCell>(), _ => OnCar(stray: 1.3f) };
        Drag(Where<DragablePart>(), goal);
    }

    /// <summary>With the sponge, for long enough to wash it.</summary>
    void RubCar()
    {
        if (Chance(0.5f))
            Tap(Where<Sponge>());
        Wander(OnCar(stray: 0.5f), () => OnCar(stray: 0.7f), _dice.Next(8, 30), slowestLeg: 0.3f);
    }

    void Drive() => Hold(Area(0.6f, 0, 1, 0.85f), Between(0.3f, 7));

    void Reverse()
    {
        // The first press only brakes.
        for (var presses = _dice.Next(1, 3); presses > 0; presses--)
            Hold(Area(0, 0, 0.3f, 0.8f), Between(0.5f, 4));
    }

    void CarryCar() => Wander(OnCar(stray: 0.5f), () => AnywhereOrBeyond, _dice.Next(1, 6), slowestLeg: 2);

    /// <summary>The camera follows the car, so a finger at the window's edge takes it on and on: to the sky, or to a wall.</summary>
    void CarryCarFar()
    {
        Press(OnCar(stray: 0.5f));
        MoveTo(new Vector2(Chance(0.7f) ? 1 : 0, Between(0, 1.2f)) * Screen.Size, Between(0, 1));
        Wait(Between(2, 15));
        Lift();
    }

    void ThrowSomething() => Wander(
        Where<Collider>(thing => thing.Node.Tag == DragableObjects.Tag), () => Chance(0.5f) ? OnCar(stray: 1) : AnywhereOrBeyond,
        _dice.Next(1, 4), slowestLeg: 0.7f);

    // Its finger, in screen pixels. Unlike the player's, it never waits for anything to come within reach.

    /// <summary>A pressed mouse is followed beyond the window's edge.</summary>
    const float Overshoot = 0.15f;

    /// <summary>Most touches that would leave the scene are let go, or it would never stay anywhere.</summary>
    const float HomesickShare = 0.05f;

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

    Fingertip Finger => field ??= new(Tick);

    void Press(Vector2 point)
    {
        point = Vector2.Clamp(point, Vector2.Zero, Screen.Size);

        // Leaving the game is a child's right, but would end the run: over the leave prompt's Yes the finger only comes to rest.
        if (Picking.At(point)?.GetAbove<Button>()?.Node is { Name: "Yes" } yes && yes.GetAbove<ExitPopup>() is not null)
            Finger.Move(point);
        else
            Finger.Press(point);
    }

    void MoveTo(Vector2 goal, float seconds) => Finger.Move(goal, seconds);

    void Lift() => Finger.Release();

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
