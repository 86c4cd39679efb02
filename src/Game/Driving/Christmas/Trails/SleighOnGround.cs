namespace Vroomery.Game;

/// <summary>A wheel or runner is in the snow while it touches anything tagged as road.</summary>
public sealed class SleighOnGround : Component
{
    [NotCopied] readonly List<Collider> _touchedRoads = [];

    public bool IsOnGround() => _touchedRoads.Count > 0;

    protected override void WhenTouchBegan(Collider other)
    {
        if (other.Node.Tag.Contains(ConstantsCars.Road))
            _touchedRoads.Add(other);
    }

    protected override void WhenTouchEnded(Collider other) => _touchedRoads.Remove(other);
}
