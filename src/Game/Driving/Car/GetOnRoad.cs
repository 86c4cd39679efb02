namespace Vroomery.Game;

/// <summary>A wheel's feel for the ground: it is on the road while it touches any piece of it.</summary>
public sealed class GetOnRoad : Component
{
    [NotCopied] readonly List<Collider> _touchedRoads = [];

    public bool onRoad => _touchedRoads.Count > 0;

    protected override void WhenTouchBegan(Collider other)
    {
        if (other.IsRoad())
            _touchedRoads.Add(other);
    }

    protected override void WhenTouchEnded(Collider other) => _touchedRoads.Remove(other);
}
