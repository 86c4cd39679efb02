namespace Vroomery.Game;

/// <summary>Scrolls the tread of a tracked car with its wheels.</summary>
public sealed class MoveTrack : Component
{
    const float CoastingBoost = 2.5f;

    public LineView? track;
    public Material trackMaterial = new();
    public WheelJoint[] wheels = [];

    /// <summary>How far the texture moves in one step at top speed.</summary>
    public float moveOffset = 0.01f;

    Routine? _scrolling;

    SceneListeners Listeners => new() { onTrackLoaded = Begin, onGarageLoaded = End };

    protected override void WhenStarted()
    {
        trackMaterial = trackMaterial.Copy();
        trackMaterial.Offset = Vector2.Zero;
        track.IfAlive()?.Material = trackMaterial;
        Listeners.Add();
    }

    protected override void WhenDestroyed() => Listeners.Remove();

    void Begin()
    {
        End();
        _scrolling = Run(Scroll(Require<CarWheel>()));
    }

    void End() => _scrolling?.Stop();

    IEnumerable<Wait> Scroll(CarWheel car)
    {
        while (true)
        {
            yield return Wait.Step;
            var speed = car.accelerate || car.breaks ? wheels[0].MotorSpeed : CoastTogether() * CoastingBoost;
            trackMaterial.Offset.X -= speed / car.maxSpeed * moveOffset;
        }
    }

    /// <summary>The tread ties its wheels to one speed, and slows them a little.</summary>
    float CoastTogether()
    {
        var spin = wheels[0].Other!.Spin;
        foreach (var wheel in wheels)
        {
            if (wheel.Other is not { Kind: not BodyKind.Static } body)
                continue;

            spin = MathF.Abs(body.Spin) < spin ? body.Spin : spin;
            body.Spin = Maths.Lerp(spin, 0, Clock.Step);
        }
        return spin;
    }
}
