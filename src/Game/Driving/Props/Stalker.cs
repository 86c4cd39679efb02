namespace Vroomery.Game;

/// <summary>Someone who chases the car for a few seconds, once, and then hides.</summary>
public sealed class Stalker : Component
{
    public float _huntTime = 4;

    /// <summary>How far it gets in a frame.</summary>
    public float _maxDistanceDelta = 0.4f;

    /// <summary>The state that its animator plays when the time is up.</summary>
    public string _hideAnimation = "";

    bool _isHunt;
    float _huntTimeDelta;

    protected override void WhenStarted() => _huntTimeDelta = _huntTime;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.IsCar())
            return;

        Require<Collider>().Enabled = false;
        _isHunt = true;
    }

    protected override void EachFrame()
    {
        if (!_isHunt || CarWheel.instance.IfAlive() is not { } car)
            return;

        _huntTimeDelta -= Clock.Delta;
        if (_huntTimeDelta <= 0)
        {
            _isHunt = false;
            Require<Animator>().Play(_hideAnimation);
        }

        var here = Node.Position.XY();
        var way = car.Node.Position.XY() - here;
        Node.Position = (here + way.Unit() * MathF.Min(way.Length(), _maxDistanceDelta)).AtZ();
    }
}
