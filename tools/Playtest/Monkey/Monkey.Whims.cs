namespace Vroomery.Playtest;

// What it does without expecting anything.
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

    void Scribble() => Wander(Anywhere, () => Near(_finger, 0.3f), _dice.Next(3, 16), slowestLeg: 0.25f);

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
}
