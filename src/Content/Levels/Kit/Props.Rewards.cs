namespace Vroomery.Content;

// Stars and fireworks.
public static partial class Props
{
    /// <summary>Above the wheels' line: where the top half of a car passes.</summary>
    const float StarHeight = 4.4f;

    const float StarSpacing = 8;

    /// <summary>Stars from here on along the way that a fast car takes: through the air after a ramp, else over the road.</summary>
    public static Prop StarArc(int count) => site =>
    {
        for (var i = 0; i < count; i++)
        {
            var bulge = MathF.Sin(MathF.PI * (i + 0.5f) / count);
            Star(site.Node, bobs: false).At(i * StarSpacing, site.FlightAt(i * StarSpacing) + StarHeight + bulge);
        }
    };

    /// <summary>Stars that bob over the road, within reach at any speed.</summary>
    public static Prop StarRow(int count) => Row(count, StarSpacing, site => Star(site.Node, bobs: true).At(0, StarHeight - 0.5f));

    /// <summary>A new child: one star to catch.</summary>
    public static Node Star(Node parent, bool bobs)
    {
        var prop = parent.AddChild("Star");
        var picture = prop.Show(Common["star"], LevelOrder.Things).Scaled(0.85f);
        return prop.With(
            new CircleCollider { Radius = 2, IsTrigger = true },
            new Sound { clip = Sfx.StarChime },
            new StarOnRoad { star = picture, particle = Sparks.Burst(prop), canMove = bobs });
    }

    /// <summary>Four cones over the next 40 that spout sparks ahead of the car.</summary>
    public static void Fountains(Site site)
    {
        Emitter Cone(float ahead, Colour colour)
        {
            var cone = site.Node.Show(Common["cone"], LevelOrder.Things).At(ahead, site.GroundAt(ahead) + 0.6f);
            return Sparks.Fountain(cone.AddChild("Mouth").At(0, 2), colour);
        }

        var gate = site.Gate("Fountains");
        gate.Add(new ConesFirework
        {
            ConeFirework = Cone(14, Palette.Coral), ConeFirework1 = Cone(23, Palette.Sun),
            ConeFirework2 = Cone(32, Palette.Violet), ConeFirework3 = Cone(41, Palette.Teal),
            ConeSound = gate.Add(new Speaker { Clip = Sfx.FireworkLaunch }),
        });
    }

    /// <summary>Overtakes the car in the sky and bursts some 70 further on.</summary>
    public static void ShootingStar(Site site)
    {
        const float Reach = 72, Seconds = 1.1f, Height = 12.5f, Drop = 2;

        var flight = site.Gate("ShootingStar").At(0, Height + Drop);
        var tail = flight.AddChild("Tail").At(-0.5f, 0);
        flight.With(new Sound { clip = Sfx.ShootingStar }, new FallingStar
        {
            _star = flight.Show(Common["star"], LevelOrder.Things),
            _tail = tail,
            _trail = tail.Add(new TrailView
            {
                Emitting = false, Seconds = 0.3f, Spacing = 1, Colour = Palette.Cream, Order = LevelOrder.Things - 1,
                Width = 1.4f, WidthAlong = Curve.Straight(1, 0),
            }),
            _explosionParticles = Sparks.Firework(flight, Palette.Sun, 1),
            _starRotation = -15, _fallDuration = Seconds, _xEndPosition = Reach, _yEndPosition = site.GroundAt(Reach) + Height,
        });
    }
}
