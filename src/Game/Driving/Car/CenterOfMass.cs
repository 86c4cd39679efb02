namespace Vroomery.Game;

/// <summary>Puts the centre of mass of its node's body at a marker.</summary>
public sealed class CenterOfMass : Component
{
    public Node centerOfMass = null!;

    protected override void WhenStarted() => Require<Body>().CentreOfMass = centerOfMass.LocalPosition.XY();
}
