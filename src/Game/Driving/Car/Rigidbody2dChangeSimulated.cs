namespace Vroomery.Game;

/// <summary>Lets the body on its node move only on the road.</summary>
public sealed class Rigidbody2dChangeSimulated : Component
{
    protected override void WhenStarted() => Rest();

    SceneListeners Listeners => new() { onTrackLoaded = Simulate, onGarageLoaded = Rest };

    protected override void WhenEnabled() => Listeners.Add();

    protected override void WhenDisabled() => Listeners.Remove();

    void Simulate() => Node.GetAll<Body>().ForEach(body => body.Simulated = true);

    void Rest() => Node.GetAll<Body>().ForEach(body => body.Simulated = false);
}
