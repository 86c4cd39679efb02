namespace Vroomery.Game;

/// <summary>Lets the body on its node move only on the road.</summary>
public sealed class Rigidbody2dChangeSimulated : Component
{
    protected override void WhenStarted() => Rest();

    protected override void WhenEnabled()
    {
        ScenesManager.onTrackLoaded += Simulate;
        ScenesManager.onGarageLoaded += Rest;
    }

    protected override void WhenDisabled()
    {
        ScenesManager.onTrackLoaded -= Simulate;
        ScenesManager.onGarageLoaded -= Rest;
    }

    void Simulate() => Node.GetAll<Body>().ForEach(body => body.Simulated = true);

    void Rest() => Node.GetAll<Body>().ForEach(body => body.Simulated = false);
}
