namespace Vroomery.Content;

// The loop-the-loop. These figures go together: with them every car comes round, however slowly it enters.
public static partial class Props
{
    const float LoopRadius = 10;
    const int DegreesPerEdge = 5;

    /// <summary>Wants level road for 30 on either side, and no jump that ends within it.</summary>
    public static void Loop(Site site) => site.At(0, LoopOf(Art.Of("levels/loop")));

    /// <param name="look">Drawn about the lowest point of the track.</param>
    public static Prop LoopOf(Drawing look) => site =>
    {
        site.Take(LoopRadius + 4);
        var root = site.Node.AddChild("Loop").With(new Sound { clips = Voices.Jump });
        root.Puppet(look, order: LevelOrder.Things - 1);

        var loop = root.Add(new LoopScript
        {
            firstPc = LoopTrack(root, "RoadUp", 0, 250), secondPc = LoopTrack(root, "RoadDown", 110, 360),
        });
        root.AddChild("Booster").At(0, LoopRadius).With(new LoopBooster { loop = loop });
        LoopRelay(root, "Entry", -12, 4).Add(loop, one => one.EnterLoop());
        LoopRelay(root, "Climb", 7, 14).Add(loop, one => one.PlayHeroSound());
        LoopRelay(root, "Top", -4, 16).Add(loop, one => one.ChangeCollider());
        root.AddChild("Descent").At(-7, 11)
            .With(new CircleCollider { IsTrigger = true }, new Sound { clips = Voices.LongJoy }, new HeroJoySound());
        LoopRelay(root, "Exit", 13, 4).Add(loop, one => one.ExitLoop());
        for (var degrees = 100; degrees <= 260; degrees += 40)
            Star(root, bobs: false).At(OnLoop(degrees, LoopRadius - 3.6f));
    };

    /// <summary>Degrees count from the bottom, the way the car goes.</summary>
    static Vector2 OnLoop(float degrees, float radius) => new Vector2(0, LoopRadius) + Maths.Direction(degrees - 90) * radius;

    static EdgeCollider LoopTrack(Node root, string name, int from, int to) => root.AddChild(name).AsRoad().Add(new EdgeCollider
    {
        Points = [.. Enumerable.Range(0, (to - from) / DegreesPerEdge + 1).Select(i => OnLoop(from + i * DegreesPerEdge, LoopRadius))],
        Enabled = false,
    });

    static Hook LoopRelay(Node root, string name, float x, float y) =>
        root.AddChild(name).At(x, y).With(new BoxCollider { Size = new(2, 6), IsTrigger = true })
            .Add<TriggerEventController>().colliderEnter;
}
