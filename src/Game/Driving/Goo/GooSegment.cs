namespace Vroomery.Game;

/// <summary>
/// A strand of goo between two points. The sticky one glues itself to a wheel, or from a wheel to the road, and rides along until the
/// strand is stretched too far and snaps back.
/// </summary>
public sealed partial class GooSegment : Component
{
    const float SnapSeconds = 0.1f;

    public GooStickTrigger _startStickTrigger = null!, _endStickTrigger = null!;
    public bool _isConnected;
    public float _unstickDistance = 5;

    /// <summary>After letting go this often it is as it was at first; never when not above 0.</summary>
    public int _unsticksToDestroy = -1;

    public SoundClip? stickSound, unstickSound;

    /// <summary>The sticky one of the two points.</summary>
    public GooStickTrigger? stickTrigger;

    /// <summary>How a connector hears of a reset.</summary>
    public Action<GooSegment>? resetSignalAction;

    int unsticksCounter;
    bool isUnstickComplete = true;
    TrackPiece? _trackPieceParent;
    GooStickTrigger? _originStickTrigger;
    bool _originIsConnected;
    float _originWidth;

    /// <summary>Half of a pair: it holds on until the connector tears.</summary>
    public bool IsConnected { get => _isConnected; set => _isConnected = value; }

    public Node StartPoint => _startStickTrigger.Node;
    public Node EndPoint => _endStickTrigger.Node;

    public bool StartStickTriggerActive
    {
        get => _startStickTrigger.IfAlive()?.IsActive ?? false;
        set => MakeSticky(_startStickTrigger, value);
    }

    public bool EndStickTriggerActive
    {
        get => _endStickTrigger.IfAlive()?.IsActive ?? false;
        set => MakeSticky(_endStickTrigger, value);
    }

    public void SetStickTrigger()
    {
        if (StartStickTriggerActive && EndStickTriggerActive)
            Log.Error("There is should be only one active stick trigger");
        else if (StartStickTriggerActive || EndStickTriggerActive)
            MakeSticky(StartStickTriggerActive ? _startStickTrigger : _endStickTrigger, true);
    }

    public void Stick(Node point, Collider parentCollider)
    {
        if (CarView.instance is { isSkiingCar: true })
            return;

        point.SetParent(parentCollider.Node);
        var closest = parentCollider.ClosestPoint(point.Position.XY());
        if (parentCollider.Get<CircleCollider>() is { } wheel)
            point.LocalPosition = ((closest - wheel.Node.Position.XY()).Unit() * wheel.Radius).AtZ();
        else
        {
            point.Position = closest.AtZ(point.Position.Z);
            SoundsPlayer.instance?.PlaySoundOneShot(stickSound);
        }

        StopListeningForResets();
        CarWheel.instance.OnCarInLoop += ReturnYourGooSegmants;
        _trackPieceParent?.onDisabledScene += ReturnYourGooSegmants;
        stickTrigger?.IsActive = false;
    }

    public void UnStick()
    {
        if (!isUnstickComplete)
            return;

        isUnstickComplete = false;
        if (stickTrigger is not { } point)
            return;

        point.ResetParent();
        point.Node.MoveLocalTo(StartPoint.LocalPosition, SnapSeconds).Then(() =>
        {
            point.MoveToLastPosition(() => Rearm(point), SnapSeconds);
            SoundsPlayer.instance?.PlaySoundOneShot(unstickSound);
        });
    }

    /// <summary>From now on the sticky point rests where it is.</summary>
    public void Break() => stickTrigger?.Init();

    public void ToStartPoint(Action OnComplete) => Shrink(EndPoint, StartPoint, OnComplete);

    public void ToEndPoint(Action OnComplete) => Shrink(StartPoint, EndPoint, OnComplete);

    /// <summary>The full reset, with a puff, of this strand and of any that it is connected to.</summary>
    public void ReturnYourGooSegmants()
    {
        _startStickTrigger.ShowParticle();
        ResetSignal();
        unsticksCounter = 0;
        StopListeningForResets();
    }

    public void ResetSignal()
    {
        ResetSegment();
        resetSignalAction?.Invoke(this);
    }

    public void ResetSegment()
    {
        _startStickTrigger.ResetTrigger();
        _endStickTrigger.ResetTrigger();
        (stickTrigger, IsConnected, Width) = (_originStickTrigger, _originIsConnected, _originWidth);

        // The reset has cut short any snapping back, which would else never be over.
        isUnstickComplete = true;
    }

    protected override void WhenEnabled()
    {
        SetStickTrigger();
        _startStickTrigger.OnEnter += Stick;
        _endStickTrigger.OnEnter += Stick;
        SetUpLine();
        _trackPieceParent ??= Node.GetAbove<TrackPiece>();
        (_originStickTrigger, _originIsConnected, _originWidth) = (stickTrigger, IsConnected, Width);
    }

    protected override void WhenDisabled()
    {
        _startStickTrigger.OnEnter -= Stick;
        _endStickTrigger.OnEnter -= Stick;
        StopListeningForResets();
    }

    // A point may be riding on the car, which outlives the level.
    protected override void WhenDestroyed()
    {
        StartPoint.Destroy();
        EndPoint.Destroy();
    }

    protected override void EachFrame()
    {
        if (Length > _unstickDistance && !IsConnected)
            UnStick();
    }

    static void Shrink(Node point, Node onto, Action onComplete)
    {
        point.KillTweens();
        point.MoveLocalTo(onto.LocalPosition, SnapSeconds).Then(onComplete);
    }

    void MakeSticky(GooStickTrigger point, bool isSticky)
    {
        stickTrigger = isSticky ? point : stickTrigger;
        point.IsActive = isSticky;
    }

    void Rearm(GooStickTrigger point)
    {
        if (++unsticksCounter < _unsticksToDestroy || _unsticksToDestroy <= 0)
            point.IsActive = true;
        else
            ReturnYourGooSegmants();
        isUnstickComplete = true;
    }

    void StopListeningForResets()
    {
        CarWheel.instance.IfAlive()?.OnCarInLoop -= ReturnYourGooSegmants;
        _trackPieceParent?.onDisabledScene -= ReturnYourGooSegmants;
    }
}
