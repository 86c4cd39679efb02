namespace Vroomery.Game;

/// <summary>A wheel or runner is on the ground while it touches anything tagged as road.</summary>
public sealed class SleighOnGround : Component
{
    const float SnowDepth = 0.25f;

    [NotCopied] readonly List<Collider> _touched = [];
    [NotCopied] Collider? _skimmedRoad;

    public bool IsOnGround() => _touched.Exists(IsRoad);

    /// <summary>Over a crest a fast wheel skips along a hair above the road, and its groove should not break into crumbs there.</summary>
    public bool IsInSnow() => IsOnGround() || _skimmedRoad.IsAlive();

    protected override void WhenTouchBegan(Collider other)
    {
        _touched.Add(other);
        _skimmedRoad = null;
    }

    protected override void WhenTouchEnded(Collider other)
    {
        _touched.Remove(other);
        _skimmedRoad = _touched.Count == 0 && IsRoad(other) ? other : null;
    }

    protected override void EachFrame()
    {
        if (!_skimmedRoad.IsAlive())
            return;

        var ground = _skimmedRoad.ClosestPoint(Node.Position.XY());
        if (Vector2.Distance(ground, Require<Collider>().ClosestPoint(ground)) > SnowDepth)
            _skimmedRoad = null;
    }

    static bool IsRoad(Collider collider) => collider.Node.Tag.Contains(ConstantsCars.Road);
}
