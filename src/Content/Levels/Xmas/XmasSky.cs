namespace Vroomery.Content;

/// <summary>What goes along with the car on the Christmas level: the stars, the snowfall and Santa's place beside it.</summary>
public static class XmasSky
{
    /// <summary>Beside a car that stands at the start.</summary>
    static readonly Vector2 SantasPlace = new(4, 10.4f);

    public static void Build(Node stage, Camera camera)
    {
        Stars(camera.Node);
        stage.Emit("Snowfall", Snowfall()).With(new SnowFollow { targetFollow = camera.Node }).At(0, SnowFollow.Height);
        SantasAnchor(stage);
    }

    /// <summary>Goes where the car starts.</summary>
    public static void SantasAnchor(Node parent)
    {
        var anchor = parent.AddChild("SantasAnchor");
        var place = anchor.AddChild("Place").At(SantasPlace).With(new SleighFixRotation());
        anchor.With(new FollowPoint { followPoint = place.AddChild("Lead").With(new SantasLead()) });
    }

    static void Stars(Node camera)
    {
        const int Count = 44;
        const float Distance = 420, WidestView = 2.4f;

        for (var i = 0; i < Count; i++)
            camera.Show(XmasProps.Land["twinkle"], LevelOrder.Backdrop)
                .At(Distance * WidestView * (2f * i / Count - 1), Distance * (0.2f + 0.78f * Idle.PhaseAt(i)), Distance)
                .Scaled(Dice.Between(14f, 30)).Animated(Idle.Pulse(0.4f, 2.4f), Dice.Value);
    }

    // Flakes are born at every height and far ahead, since a fast car would outrun any that had to fall all the way.
    static Emitter Snowfall() => new()
    {
        Sprites = [XmasProps.Land["flake"], XmasProps.Land["clump"]], Order = LevelOrder.Front, StartsFull = true,
        Area = new(-40, -SnowFollow.Height - 10, 160, 84), PerSecond = 220, MaxCount = 700, Life = 3,
        Wind = new(-1, -3.5f), Flutter = 1.2f, Size = (0.3f, 0.65f), Spin = (-90, 90),
        AlphaOverLife = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };
}
