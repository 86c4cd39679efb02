namespace Vroomery.Content;

// What the characters of all levels share.
public static partial class Props
{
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
}
