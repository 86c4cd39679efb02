/*
 * Remembers the local pose of each body that is dynamic on waking, and restores those poses when a
 * garage load is announced. The bodies are static while they are put back and turn dynamic again
 * about a frame later, or when a track has loaded.
 */
namespace Vroomery.Game;

/// <summary>Puts an upgrade's swinging parts back at rest whenever the car returns to the garage.</summary>
public sealed class UpgradeEnabledPhysics : Component
{
    List<(Body Body, Vector3 Position, Quaternion Rotation)> _parts = [];

    public void EnablePhysic() => SetBodyDynamic();

    public void SetBodyDynamic()
    {
        foreach (var (body, _, _) in _parts)
            body.IfAlive()?.Kind = BodyKind.Dynamic;
    }

    public void DisablePhysic()
    {
        // Parts destroyed since waking stay in the list, so they are filtered out here.
        foreach (var (body, position, rotation) in _parts.Where(static part => part.Body.IsAlive()))
            (body.Node.LocalPosition, body.Node.LocalRotation, body.Kind) = (position, rotation, BodyKind.Static);
        After(Clock.Delta, SetBodyDynamic);
    }

    protected override void WhenWoken() => _parts =
    [
        .. from body in Node.GetAllBelow<Body>()
           where body.Kind == BodyKind.Dynamic
           select (body, body.Node.LocalPosition, body.Node.LocalRotation),
    ];

    SceneListeners Listeners => new() { onGarageLoad = DisablePhysic, onTrackLoaded = EnablePhysic };

    protected override void WhenEnabled() => Listeners.Add();

    protected override void WhenDisabled() => Listeners.Remove();
}
