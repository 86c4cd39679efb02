namespace Vroomery.Game;

/// <summary>
/// Joins two strands into one long one, from an anchor to a wheel, and tears them apart when it is pulled too far. The anchor's half then
/// waits for the rear wheel; the other stays on its wheel and slaps onto the road with every turn.
/// </summary>
public sealed class GooConnector : Component
{
    public GooSegment _SegmentA = null!, _SegmentB = null!;
    public float _breakDistance = 20;
    public float _widthDivisionFactor = 2;
    public Node _unstickParticle = null!;

    /// <summary>From end to end, when last measured.</summary>
    public float distance { get; private set; }

    public bool isBreaked { get; private set; }

    public void Break()
    {
        var (a, b) = (_SegmentA, _SegmentB);
        isBreaked = true;
        a.EndPoint.SetParent(a.StartPoint.Parent);
        b.StartPoint.SetParent(b.EndPoint.Parent);
        a.ToStartPoint(() =>
        {
            ArmEnd(a, StickToObjects.RearWheel);
            a.Break();
        });
        b.ToEndPoint(() =>
        {
            b.Break();
            ArmEnd(b, StickToObjects.Road);
        });
        a.Width /= _widthDivisionFactor;
        b.Width /= _widthDivisionFactor;
        ShowParticle();
    }

    public void ShowParticle() => GooParticleDestroy.Show(_unstickParticle, Node.Position);

    /// <summary>When one strand has been reset, the other follows and they are joined again.</summary>
    public void ResetSignal(GooSegment segment)
    {
        (segment == _SegmentA ? _SegmentB : _SegmentA).ResetSegment();
        isBreaked = false;
    }

    protected override void WhenWoken() => _SegmentA.resetSignalAction = _SegmentB.resetSignalAction = ResetSignal;

    protected override void EachFrame()
    {
        if (isBreaked)
            return;

        var (from, to) = (_SegmentA.StartPoint.Position, _SegmentB.EndPoint.Position);
        Node.Position = _SegmentA.EndPoint.Position = _SegmentB.StartPoint.Position = (from + to) / 2;
        distance = Vector3.Distance(from, to);
        if (distance >= _breakDistance)
            Break();
    }

    static void ArmEnd(GooSegment strand, StickToObjects target)
    {
        (strand.IsConnected, strand.EndStickTriggerActive, strand.StartStickTriggerActive) = (false, true, false);
        strand._endStickTrigger.StickToObject = target;
    }
}
