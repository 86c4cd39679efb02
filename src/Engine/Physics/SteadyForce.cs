namespace Vroomery.Engine;

/// <summary>Pushes and turns the body on its node in every step.</summary>
public sealed class SteadyForce : Component
{
    public Vector2 Force { get; set; }
    public float Torque { get; set; }

    protected internal override void EachStep()
    {
        if (Get<Body>() is not { } body)
            return;

        body.AddForce(Force);
        body.AddTorque(Torque);
    }
}
