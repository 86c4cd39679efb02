namespace Vroomery.Engine;

// Where a node is. Space is 3D with y up and z away from the viewer; scale may be negative, or 0 on z.
public sealed partial class Node
{
    Vector3 _localPosition;
    Quaternion _localRotation = Quaternion.Identity;
    Vector3 _localScale = Vector3.One;
    Matrix4x4 _toWorld;
    bool _moved = true;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkMoved();
        }
    }

    /// <summary>Normalised when set, and always read with w ≥ 0, so that its z tells the tilt also after a full loop.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Tidy(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Tidy(Parent.Rotation * _localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The turn about z in the world, in degrees.</summary>
    public float Angle
    {
        get => Rotation.Angle();
        set => Rotation = Maths.Turn(value);
    }

    public float LocalAngle
    {
        get => _localRotation.Angle();
        set => LocalRotation = Maths.Turn(value);
    }

    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (_moved)
            {
                _toWorld = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                _toWorld.Translation = _localPosition;
                if (Parent is not null)
                    _toWorld *= Parent.ToWorld;
                _moved = false;
            }
            return ref _toWorld;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 ToLocalPoint(Vector3 world)
    {
        var inParent = Parent?.ToLocalPoint(world) ?? world;
        return Divide(Vector3.Transform(inParent - _localPosition, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    void MarkMoved()
    {
        // Reading a child refreshes its parents, so under a node that is marked already everything is.
        if (_moved)
            return;

        _moved = true;
        foreach (var child in _children)
            child.MarkMoved();
    }

    /// <summary>A flattened axis cannot be undone; what lies along it is left as it is.</summary>
    static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    static Quaternion Tidy(Quaternion q) =>
        q.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(q.W < 0 ? -q : q);
}
