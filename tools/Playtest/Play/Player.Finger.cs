namespace Vroomery.Playtest;

// The player's finger touches spots. Before it touches a node it waits a little for that to slide in, or for a cover to lift.
public sealed partial class Player
{
    const float ReachSeconds = 5;
    const float TapSeconds = .05f;
    const float DragSeconds = .5f;
    const float LegSeconds = .2f;

    /// <summary>A dragging finger rests this long before it lifts, so that what it carries catches up and is not flung.</summary>
    const float SettleSeconds = .2f;

    Fingertip Finger => field ??= new(Tick);

    public void Tap(Spot spot) => Hold(spot, TapSeconds);

    /// <summary>Taps the digits that the parental gate asks for, once its keys come within reach, and waits for it to close.</summary>
    public void AnswerGate()
    {
        Reach("Key0", Patience);
        foreach (var key in GateReading.Keys(GateReading.Open!))
            Tap(key);
        Until(() => GateReading.Open is null, "the gate to close", ReachSeconds);
    }

    public void Hold(Spot spot, float seconds)
    {
        Press(spot);
        Finger.Rest(seconds);
        Release();
    }

    public void Drag(Spot from, Spot to, float seconds = DragSeconds)
    {
        Press(from);
        Move(to, seconds);
        Finger.Rest(SettleSeconds);
        Release();
    }

    /// <summary>One quick stroke through all the spots, lifted while it still moves.</summary>
    public void Stroke(params IReadOnlyList<Spot> spots)
    {
        Press(spots[0]);
        foreach (var spot in spots.Skip(1))
            Move(spot, LegSeconds);
        Release();
    }

    /// <summary>Zigzags over an area about the spot, whose size is given in heights of the screen.</summary>
    public void Scribble(Spot spot, float width = .6f, float height = .2f, int legs = 8)
    {
        Press(spot);
        var area = Box.Around(Finger.Position, new Vector2(width, height) * Screen.Height);
        for (var leg = 0; leg <= legs; leg++)
            Finger.Move(area.At(new((float)leg / legs, leg % 2)), LegSeconds);
        Release();
    }

    public void Press(Spot spot) => Finger.Press(Reach(spot));

    /// <summary>Moves the pressed finger, following a node that moves meanwhile.</summary>
    public void Move(Spot to, float seconds = DragSeconds) =>
        Finger.Move(() => to.Point ?? throw new PlayFailure($"There is no {to} to move the finger to."), seconds);

    public void Release() => Finger.Release();

    /// <summary>Waits until a finger would reach the spot, and tells where.</summary>
    public Vector2 Reach(Spot spot, float seconds = ReachSeconds) =>
        Within(seconds, () => spot.ReachablePoint is not null)
            ? spot.ReachablePoint!.Value
            : throw new PlayFailure($"{spot} cannot be touched in scene \"{Scenes.Active.Name}\": {spot.WhyOutOfReach}.");
}
