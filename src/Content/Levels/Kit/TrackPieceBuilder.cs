namespace Vroomery.Content;

/// <summary>What one track piece is written in. Places are x from 0 to <see cref="RoadShape.Length"/>.</summary>
public sealed class TrackPieceBuilder
{
    /// <summary>Lower than a camera on the lowest road can see.</summary>
    const float Bedrock = -50;

    const float RoadFriction = 0.6f;

    readonly List<(float X, Prop[] Props)> _fixtures = [], _choices = [];
    RoadShape _road = Shapes.Flat;
    Prop[] _sceneries = [];

    public TrackPieceBuilder Road(RoadShape shape)
    {
        _road = shape;
        return this;
    }

    /// <summary>There on every ride.</summary>
    public TrackPieceBuilder At(float x, params Prop[] props)
    {
        _fixtures.Add((x, props));
        return this;
    }

    /// <summary>Each ride has one of these. Several choices in a piece go together: all the first, or all the second.</summary>
    public TrackPieceBuilder OneOf(float at, params Prop[] attractions)
    {
        _choices.Add((at, attractions));
        return this;
    }

    /// <summary>Each ride has one of these. They are built at x 0, after everything else, so that they can keep clear of it.</summary>
    public TrackPieceBuilder Scenery(params Prop[] variants)
    {
        _sceneries = variants;
        return this;
    }

    /// <summary>Lays the ground and its collider under a node, and gives the site at its beginning.</summary>
    public static Site Pave(Node root, RoadShape road, Level level)
    {
        const float Overlap = 0.2f;

        root.Fill(road.Path, level.Subsoil, LevelOrder.Ground, below: -level.Ground.Bounds.Min.Y - Overlap, downTo: Bedrock);
        root.Band(road.Path, level.Ground, LevelOrder.Ground);
        root.AddChild(ConstantsCars.Road).Tagged(ConstantsCars.Road).OnLayer(ConstantsCars.Road)
            .With(new EdgeCollider { Points = road.Path, Friction = RoadFriction });
        return new(root, road, 0, []);
    }

    /// <summary>A new child, switched off until the piece is laid.</summary>
    public static Node Build(Node parent, Action<TrackPieceBuilder> describe, Level level)
    {
        var builder = new TrackPieceBuilder();
        describe(builder);
        return parent.AddChild(describe.Method.Name).Off().Do(root => builder.Fill(root, level));
    }

    void Fill(Node root, Level level)
    {
        List<(float, float)> taken = [];
        Site Variant(string name, List<(float, float)> takenThere) => new(root.AddChild(name).Off(), _road, 0, takenThere);

        var piece = root.Add<TrackPiece>();
        Pave(root, _road, level);
        var always = new Site(root, _road, 0, taken);
        foreach (var (x, props) in _fixtures)
            always.At(x, props);

        piece.entertainmentObjects = new Node[_choices.Select(choice => choice.Props.Length).DefaultIfEmpty().Max()];
        for (var i = 0; i < piece.entertainmentObjects.Length; i++)
        {
            var attraction = Variant($"Attraction {i}", taken);
            foreach (var (x, props) in _choices)
                attraction.At(x, props[i % props.Length]);
            piece.entertainmentObjects[i] = attraction.Node;
        }

        piece.environmentObjects = new Node[_sceneries.Length];
        foreach (var (i, dress) in _sceneries.Index())
        {
            var scenery = Variant($"Scenery {i}", [.. taken]);
            dress(scenery);
            piece.environmentObjects[i] = scenery.Node;
        }
    }
}
