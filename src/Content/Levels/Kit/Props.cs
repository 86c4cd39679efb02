namespace Vroomery.Content;

/// <summary>What any level can place along its road.</summary>
public static partial class Props
{
    public static Drawing Common => Art.Of("levels/common");

    public static void Nothing(Site site) { }

    /// <summary>Several props at one place.</summary>
    public static Prop All(params Prop[] props) => site => site.At(0, props);

    public static Prop Row(int count, float every, Prop prop) => site =>
    {
        for (var i = 0; i < count; i++)
            site.At(i * every, prop);
    };

    /// <summary>Sways, and is never quite the same size twice.</summary>
    public static Prop Plant(Sprite sprite, float scale = 1) => site =>
        site.Stand(site.Node.Show(sprite, LevelOrder.Scenery), footWidth: 2).Scaled(scale * Dice.Between(0.82f, 1.08f))
            .Animated(Idle.Sway(1.2f, 4), site.Phase);

    /// <summary>Something low, which leans with the road: a fence, a bush, a stone.</summary>
    public static Prop Low(Sprite sprite, float scale = 1) => site =>
        site.Stand(site.Node.Show(sprite, LevelOrder.Scenery + 1), footWidth: 0).Scaled(scale).Turned(site.Slope);

    /// <summary>Stands upright, and keeps scattered scenery away.</summary>
    public static Prop Landmark(Sprite sprite) => site => Erect(site, site.Node.Show(sprite, LevelOrder.Landmarks), sprite);

    /// <summary>A landmark whose parts move.</summary>
    public static Prop Landmark(Drawing drawing, string puppet, StateGraph motion) => site =>
        Erect(site, site.Node.Puppet(drawing, puppet, LevelOrder.Landmarks).Animated(motion, site.Phase), drawing[puppet]);

    /// <summary>A stack of tyres, and an unseen wall above it too high to carry the car over.</summary>
    /// <param name="outwards">-1 behind the start, 1 beyond the end.</param>
    public static Prop Wall(int outwards) => site =>
    {
        const float Thickness = 40, TyreRadius = 1.9f;

        site.Node.Show(Common["tyres"], LevelOrder.Things).At(outwards * TyreRadius, -0.2f);
        site.Node.AddChild("Wall").At(outwards * Thickness / 2, 0).With(new BoxCollider { Size = new(Thickness, 400), Friction = 0 });
    };

    static void Erect(Site site, Node thing, Sprite sprite)
    {
        const float Elbowroom = 3, FootShare = 0.7f;

        site.Take(sprite.Size.X / 2 + Elbowroom);
        site.Stand(thing, sprite.Size.X * FootShare);
    }

    // Trees that answer the car.

    /// <summary>A big tree that shivers as the car rushes up, and lets a burst of something fall from its crown.</summary>
    public static void SheddingTree(this Site site, Sprite sprite, SoundClip rustle, Emitter shed)
    {
        const float Size = 1.12f, CrownHeight = 8.5f, Reach = 15;

        site.Take(8);
        (shed.Order, shed.Loops, shed.PlaysWhenEnabled) = (LevelOrder.Front, false, false);
        var tree = site.Stand(site.Node.AddChild("SheddingTree"), footWidth: 2);
        tree.Show(sprite, LevelOrder.Landmarks).Named("Crown").Scaled(Size);
        tree.Emit("Shed", shed);
        tree.With(
                new BoxCollider { Size = new(2 * Reach, 2 * Reach), IsTrigger = true },
                new Sound { clip = rustle },
                new TreeLeafFall { leaf = shed, offset = new(0, CrownHeight, 0), delay = 1 })
            .ShakenByCar();
    }

    /// <summary>Sways the "Crown" of a tree with a trigger, and shakes it with its <see cref="Sound"/> as the car comes.</summary>
    public static Node ShakenByCar(this Node tree) =>
        tree.ExcitedByCar(new Clip(4).Looped().Turn("Crown", -1, 1, -1), new Clip(1).Sounding().Turn("Crown", 0, -7, 6, -4, 2, 0));

    // What the characters of all levels share.

    /// <summary>How far ahead a character notices the car: even a slow one has it in the picture by then.</summary>
    public const float Notice = 15;

    /// <summary>For one who stays out to watch, and so can begin as soon as a fast car has him in the picture.</summary>
    public const float EarlyNotice = 26;

    const string Near = "Near";

    /// <summary>
    /// A new child that stands behind the road, with a trigger that the car meets on its way there. The puppet under it has an idle motion
    /// of its own, so the reaction's animator goes on the child and may be switched off.
    /// </summary>
    public static Node Character(
        this Site site, string name, Drawing drawing, StateGraph? idle, float scale = 1, int order = LevelOrder.Things,
        float notice = Notice)
    {
        const float Height = 24, Elbowroom = 6;

        site.Take(Elbowroom);
        var character = site.Stand(site.Node.AddChild(name), footWidth: 3);
        var puppet = character.Puppet(drawing, order: order).Named("Puppet").Scaled(scale);
        if (idle is not null)
            puppet.Animated(idle, site.Phase);
        return character.With(new BoxCollider { Size = new(2 * notice, Height), Offset = new(0, Height / 4), IsTrigger = true });
    }

    /// <summary>Shuts a puppet's "eyes" for a moment near the end of a clip.</summary>
    public static Clip Blinking(this Clip clip) => clip.ScaleY("eyes", new Curve((0.9f, 1), (0.93f, 0.1f), (0.96f, 1)));

    /// <summary>Plays the clip of the <see cref="Sound"/> on the animator's node.</summary>
    public static Clip Sounding(this Clip clip, float at = 0) => clip.At<Sound>(at, sound => sound.PlaySound());

    /// <summary>Makes a node with a trigger play one clip while the car is in it, and another otherwise.</summary>
    public static Node ExcitedByCar(this Node node, Clip calm, Clip excited) => node
        .Animated(new StateGraph().State("Calm", calm).State("Excited", excited)
            .When("Calm", "Excited", animator => animator.Flag(Near))
            .After("Excited", "Calm", animator => !animator.Flag(Near)))
        .With(new OnColliderPlayAnimation { boolParameterValue = Near });

    /// <summary>Switches a node on only while the car is about, for what would else be heard from far away.</summary>
    public static void OnlyNearCar(this Site site, Node thing) => site.Gate("Earshot", width: 50).With(new TriggerEventController
    {
        colliderEnter = { { thing.Off(), node => node.Active = true } },
        colliderExit = { { thing, node => node.Active = false } },
    });

    /// <summary>Someone who races the car over that much level road, always a little ahead.</summary>
    /// <param name="drawing">Faces right, and has a "body" with four limbs: legFront, legBack, legFarFront, legFarBack.</param>
    /// <param name="cry">Heard now and then as it runs.</param>
    /// <param name="length">From here on.</param>
    public static Prop Runner(Drawing drawing, SoundClip cry, float length) => site =>
    {
        const float Lead = 11;

        var course = site.Gate("Course", length).At(length / 2, 0).With(new Sound { clip = cry });
        var runner = course.AddChild("Runner").With(new FollowObject { leftHLimit = -length / 2, rightHLimit = length / 2 });
        runner.Puppet(drawing, order: LevelOrder.Things + 3).At(Lead, 0.4f);
        course.ExcitedByCar(
            new Clip(0.8f).Looped().Turn("head", -4, 6, -4).Squash("body", 1, 0.96f, 1),
            new Clip(0.9f).Looped().Sounding().MoveY("body", 0, 0.8f, 0, 0.8f, 0, 0.8f, 0).Turn("head", -6, 6, -6)
                .Turn("legFront", Strides(50)).Turn("legBack", Strides(-50)).Turn("legFarFront", Strides(-35))
                .Turn("legFarBack", Strides(35)));
    };

    static float[] Strides(float degrees) => [-degrees, degrees, -degrees, degrees, -degrees, degrees, -degrees];

    // Performers

    /// <summary>One of a sheet's puppets, behind the road, that does its turn for as long as the car is near.</summary>
    /// <param name="sheet">Holds the puppet.</param>
    /// <param name="name">Its topmost part, whose pivot is its foot.</param>
    /// <param name="greeting">Heard once, as the car arrives.</param>
    /// <param name="calm">Its loop while it waits.</param>
    /// <param name="excited">Its loop for the car.</param>
    public static Node Performer(this Site site, Drawing sheet, string name, SoundClip greeting, Clip calm, Clip excited)
    {
        const float Reach = 22, Height = 60;

        site.Take(MathF.Max(sheet[name].Size.X / 2 + 4, 9));
        return site.Stand(site.Node.Puppet(sheet, name, LevelOrder.Landmarks + 2), footWidth: 4)
            .With(new BoxCollider { Size = new(2 * Reach, Height), IsTrigger = true }, new Sound { clip = greeting }, new SoundOnCollider())
            .ExcitedByCar(calm, excited);
    }

    // Water for a bridge to cross.

    /// <summary>Below the wheels' line on level road: where the piers of a bridge meet their reflections.</summary>
    public const float Waterline = -2.6f;

    /// <summary>
    /// Reflecting water in place of verge and soil, from here on between two rocky banks. Lay a bridge's deck over the road above it.
    /// One water at a time can reflect, so keep 30 clear of the ends of the piece.
    /// </summary>
    public static Prop Water(float length, Colour colour) => site =>
    {
        const float RoadEdge = 0.9f, Bed = -50, ReflectionDepth = 7.5f, GlintSpacing = 7;

        var pictures = Art.Of("levels/water");
        var road = Terrain.Path(length, site.GroundAt);
        var level = road.Min(point => point.Y) + Waterline;
        var water = site.Node.AddChild("Water");
        water.Fill(road, colour, LevelOrder.Ground + 1, below: RoadEdge, downTo: Bed);

        var surface = water.AddChild("Surface").OnLayer(WaterMaterial.Layer).At(length / 2, level - ReflectionDepth / 2)
            .With(new WaterCulling())
            .Add(new SpriteView { Material = new WaterMaterial(), Size = new(length, ReflectionDepth), Order = LevelOrder.Ground + 2 });
        var reflection = water.AddChild("Reflection").Off().With(
            new WorldSpaceReflection { _reflectionVisibility = 0.5f, _reflectionMagnitude = 0.22f },
            new Camera { HasPerspective = true, HiddenLayers = [WaterMaterial.Layer] });
        water.Add(new ReflectionRig { reflection = reflection, water = surface });

        for (var x = GlintSpacing; x < length - GlintSpacing / 2; x += GlintSpacing)
            water.Show(pictures["glint"], LevelOrder.Ground + 3).At(x, level - Dice.Between(0.3f, 6))
                .Animated(new Clip(2.4f).Looped().MoveX("", -0.5f, 0.5f, -0.5f).Fade("", 1, 0.3f, 1), Idle.PhaseAt(x));
        water.Show(pictures["bank"], LevelOrder.Ground + 4);
        water.Show(pictures["bank"], LevelOrder.Ground + 4).At(length, site.GroundAt(length)).Mirrored();
        site.At(length / 2, middle => middle.Take(length / 2 + 4));
    };
}
