namespace Vroomery.Content;

/// <summary>
/// An upgrade's template while its traits are fitted. It is drawn about its attach point, and a part named after it with "_move",
/// "_glow" or "_flame" becomes a child of that short name; "_bit" is what it gives off.
/// </summary>
public sealed class UpgradeRig
{
    /// <summary>In front of the car, behind the platforms.</summary>
    const int Order = 6;

    /// <summary>The room on a lift, and the least that a finger gets, in world units.</summary>
    static readonly Vector2 Lift = new(2.7f, 2.2f), SmallestTarget = new(1.5f);

    readonly Drawing _sheet;
    readonly string _key;

    UpgradeRig(Node root, Drawing sheet, string key) => (Root, _sheet, _key) = (root, sheet, key);

    public Node Root { get; }
    public Node Moving => Root["move"];
    public Sprite Bit => _sheet[$"{_key}_bit"];

    /// <summary>What switches its animation and effects on for the road.</summary>
    public UpgradesEnabledAnimation Life => Root.GetOrAdd<UpgradesEnabledAnimation>();

    internal static void Build(Node root, UpgradeShelf shelf, UpgradeDesign design)
    {
        var rig = new UpgradeRig(root, Art.Of($"upgrades/{shelf.Type}"), design.Key);
        var upgrade = new DragableUpgrade { attachPoint = root.AddChild("AttachPoint"), pickUpSound = Sfx.PickUp, missSound = Sfx.Miss };
        root.With(new SortGroup { Order = Order }, new Sound { clip = Sfx.UpgradeClank }, upgrade);
        rig.ShowParts();
        foreach (var fit in design.Traits)
            fit(rig);

        var atRest = root.GetAllBelow<SpriteView>().Select(view => view.WorldBounds).Aggregate((a, b) => a.Union(b));
        upgrade.garageSize = Sprite.ArtPixelsPerUnit * MathF.Min(1, MathF.Min(Lift.X / atRest.Width, Lift.Y / atRest.Height));
        root.At(new Vector2(-atRest.Centre.X, -atRest.Min.Y - 0.12f) * upgrade.garageSize)
            .With(new BoxCollider { Offset = atRest.Centre, Size = Vector2.Max(atRest.Size, SmallestTarget), IsTrigger = true });
    }

    /// <summary>Gives the moving part a body, and the upgrade one to hang it on. Both are far too light to trouble the car.</summary>
    public Body Hang(Body moving)
    {
        moving.Simulated = false;
        Moving.With(moving);
        return Root.AddChild(ConstantsCars.CarConnect).Add(new Body { Mass = 0.1f, Inertia = 0.5f, GravityScale = 0, Simulated = false });
    }

    void ShowParts()
    {
        var origin = _sheet.Find(_key)!.Position;
        foreach (var (order, part) in _sheet.Parts.Index())
        {
            var name = part.Name == _key ? "base" : part.ParentName == _key ? part.Name[(_key.Length + 1)..] : null;
            if (name is not (null or "bit"))
                Root.Show(part.Sprite, order).Named(name).At(part.Position - origin);
        }
    }
}
