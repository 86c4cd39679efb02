namespace Vroomery.Content;

/// <summary>Builds something at a place along the road, under the site's node.</summary>
public delegate void Prop(Site site);

/// <summary>A point on the road, with a node there. Distances are along x, and heights relative to that point.</summary>
public sealed class Site
{
    /// <summary>How far above the wheels' line the far edge of the road is drawn.</summary>
    public const float FarEdge = 0.9f;

    readonly List<(float From, float To)> _taken;

    internal Site(Node node, RoadShape road, float x, List<(float, float)> taken) => (Node, Road, X, _taken) = (node, road, x, taken);

    public Node Node { get; }
    public RoadShape Road { get; }

    /// <summary>From the beginning of the piece.</summary>
    public float X { get; }

    public float Slope => Road.SlopeAt(X);

    /// <summary>Keeps neighbouring animations out of step.</summary>
    public float Phase => Idle.PhaseAt(X);

    public float GroundAt(float ahead) => Road.HeightAt(X + ahead) - Road.HeightAt(X);

    public float FlightAt(float ahead) => Road.FlightAt(X + ahead) - Road.HeightAt(X);

    /// <summary>Builds props at a new site further along the road.</summary>
    public Site At(float ahead, params Prop[] props)
    {
        var site = new Site(Node.AddChild($"At {X + ahead:0}").At(ahead, GroundAt(ahead)), Road, X + ahead, _taken);
        foreach (var prop in props)
            prop(site);
        return this;
    }

    /// <summary>Fills a stretch with props picked by chance, about that far apart, leaving out what is taken.</summary>
    public Site Scatter(float from, float to, float every, params Prop[] props)
    {
        for (var ahead = from + every / 2; ahead < to; ahead += every)
        {
            var spot = ahead + Dice.Between(-every, every) / 4;
            if (!_taken.Exists(span => X + spot > span.From && X + spot < span.To))
                At(spot, Dice.Pick(props));
        }
        return this;
    }

    /// <summary>The same over the whole piece.</summary>
    public Site Scatter(float every, params Prop[] props) => Scatter(-X, RoadShape.Length - X, every, props);

    /// <summary>Keeps what is scattered later away from that far on either side.</summary>
    public void Take(float reach) => _taken.Add((X - reach, X + reach));

    /// <summary>Stands a child of the site's node behind the road, low enough that neither end of its foot is in the air.</summary>
    public Node Stand(Node thing, float footWidth = 1) =>
        thing.At(0, FarEdge + MathF.Min(0, MathF.Min(GroundAt(-footWidth / 2), GroundAt(footWidth / 2))));

    /// <summary>A new child with an unseen trigger that even a high-flying car passes through.</summary>
    public Node Gate(string name, float width = 4) =>
        Node.AddChild(name).With(new BoxCollider { Size = new(width, 400), IsTrigger = true });
}
