namespace Vroomery.Engine;

// The collider's twin in the solver. Any change of shape, place on the body or layer makes it anew.
public abstract partial class Collider
{
    const float Blur = 2e-3f;
    const float SmallestArea = 1e-4f;

    [NotCopied] readonly List<Sim.Fixture> _fixtures = [];
    [NotCopied] Carrier? _ownCarrier;
    [NotCopied] Body? _mirroredBody;
    [NotCopied] Sim.Body? _host;
    [NotCopied] Matrix3x2 _onHost;
    [NotCopied] string? _mirroredLayer;

    private protected List<Sim.Fixture> Fixtures => _fixtures;

    internal void Reshape() => _mirroredLayer = null;

    /// <summary>False once the collider has stopped running.</summary>
    internal bool Mirror()
    {
        var body = IsRunning ? Body : null;
        if (IsRunning && body is null)
            (_ownCarrier ??= new(Node)).FollowNode();
        else if (_ownCarrier is not null)
        {
            _ownCarrier.Remove();
            _ownCarrier = null;
        }

        var host = body?.Solid ?? _ownCarrier?.Solid;
        var onHost = host is null ? default : SeenFrom(body?.Node ?? Node);
        if (host != _host || _mirroredLayer != Node.Layer || !IsNear(onHost, _onHost))
        {
            RemoveFixtures();
            (_host, _mirroredBody, _onHost, _mirroredLayer) = (host, body, onHost, Node.Layer);
            AddFixtures();
        }
        return IsRunning;
    }

    /// <summary>The solver's shapes for it, carried into the space of its body.</summary>
    private protected abstract IEnumerable<SimShapes.Shape> Shapes(Matrix3x2 onBody);

    Matrix3x2 SeenFrom(Node host)
    {
        // The offset is added last, so that it is not lost in the large numbers of a far position.
        var placed = ToWorld with { Translation = (Node.Position - host.Position).XY() };
        return Matrix3x2.CreateTranslation(Offset) * placed * Matrix3x2.CreateRotation(-host.Angle * Maths.ToRadians);
    }

    void RemoveFixtures()
    {
        if (_host?.World is not null)
            foreach (var fixture in _fixtures)
                _host.Remove(fixture);
        _fixtures.Clear();
        _mirroredBody?.NoteNewShape();
    }

    void AddFixtures()
    {
        if (_host is null || MathF.Abs(_onHost.GetDeterminant()) < SmallestArea)
            return;

        foreach (var shape in Shapes(_onHost))
        {
            var fixture = new Sim.Fixture(shape) { Tag = this, IsSensor = IsTrigger, Friction = Friction, Restitution = Bounce };
            _host.Add(fixture);
            _fixtures.Add(fixture);
        }
        _mirroredBody?.NoteNewShape();
    }

    static bool IsNear(Matrix3x2 a, Matrix3x2 b)
    {
        var d = a - b;
        return new Vector4(d.M11, d.M12, d.M21, d.M22).Length() + d.Translation.Length() < Blur;
    }
}
