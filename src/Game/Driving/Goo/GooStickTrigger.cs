namespace Vroomery.Game;

/// <summary>What a point of goo can stick to: any node whose name begins like this.</summary>
public enum StickToObjects { FrontWheel, MiddleFrontWheel, MiddleRearWheel, RearWheel, Road }

/// <summary>One end of a goo strand. It remembers where it rests between two stickings, and how it was at the very first.</summary>
public sealed class GooStickTrigger : Component
{
    public bool _isActive;
    public StickToObjects _targetStickObject;
    public Collider _collider = null!;
    public Node _unstickParticle = null!;

    Node? _tempParent, _originParent;
    Vector3 _tempLocalPosition, _originLocalPosition;
    bool _originIsActive;
    StickToObjects _originTargetStickObject;

    /// <summary>Gives the point, and the collider that touched it.</summary>
    public event Action<Node, Collider>? OnEnter;

    /// <summary>Sticky: waiting for its target.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            _collider?.Enabled = value;
        }
    }

    public StickToObjects StickToObject { get => _targetStickObject; set => _targetStickObject = value; }

    /// <summary>Takes the present place as its resting place.</summary>
    public void Init() => (_tempParent, _tempLocalPosition) = (Node.Parent, Node.LocalPosition);

    public void ResetParent()
    {
        Node.SetParent(_tempParent);
        ShowParticle();
    }

    public void ShowParticle() => GooParticleDestroy.Show(_unstickParticle, Node.Position);

    public void MoveToLastPosition(Action onComplete, float time) => Node.MoveLocalTo(_tempLocalPosition, time).Then(onComplete);

    public void ResetTrigger()
    {
        Node.KillTweens();
        Node.SetParent(_originParent);
        (Node.LocalPosition, IsActive, StickToObject) = (_originLocalPosition, _originIsActive, _originTargetStickObject);
        Init();
    }

    protected override void WhenWoken()
    {
        Init();
        IsActive = _isActive;
        (_originParent, _originLocalPosition) = (_tempParent, _tempLocalPosition);
        (_originIsActive, _originTargetStickObject) = (IsActive, StickToObject);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Node.Name.StartsWith(StickToObject.ToString(), StringComparison.Ordinal))
            OnEnter?.Invoke(Node, other);
    }
}
