/*
 * Makes the props of the Halloween level from one drawing, Pictures. Plain scenery and loose
 * pumpkins are static fields, while characters are methods that put a puppet on a Site. Most
 * characters go through Performer with a sound and two looped clips, a quiet one and a livelier
 * one. Plants with eyes go through Watcher and then Watching, which finds the pupils by name and
 * ties them to a StalkingEye. The ghost and the cat on the broom travel with the car, each through
 * its own follower component.
 */
using static Vroomery.Content.Props;

namespace Vroomery.Content;

static partial class HalloweenProps
{
    /// <summary>
    /// Being a property, it is ready whenever a field initialiser asks for it, whatever order those
    /// run in.
    /// </summary>
    public static Drawing Pictures => Art.Of("levels/halloween");

    static Colour Lime => Colour.Hex("#A6E85A");

    public static readonly Prop OrangeTree = Plant(Pictures["orangeTree"]), PinkTree = Plant(Pictures["pinkTree"]);
    public static readonly Prop OwlTree = Plant(Pictures["curlyTree"]), Lollies = Plant(Pictures["lollies"]);
    /// <summary>
    /// Lanterns shows the picture "pumpkins" as fixed scenery; the loose ones are made from Pumpkin
    /// below.
    /// </summary>
    public static readonly Prop Toadstools = Low(Pictures["toadstools"]), Lanterns = Low(Pictures["pumpkins"]);
    public static readonly Prop Fence = Low(Pictures["fence"]);
    public static readonly Prop House = Landmark(Pictures["house"]);
    public static readonly Prop Totem = Landmark(Pictures, "totem", new Clip(1.2f).Looped().Turn("totem", -4, 4, -4));
    public static readonly Prop Slime = Goo(Lime), SlimeRope = GooRope(Lime), Brew = Row(3, every: 13, Puddle(Palette.Pink, Sfx.Mud));

    /// <summary>
    /// Has to stay above Pumpkins and PumpkinTower, which read it while the class is being set up.
    /// </summary>
    static readonly LooseThing Pumpkin = new(Pictures["pumpkin"], Sfx.Thud) { Bits = Pictures["treat"], BitColours = Palette.Party };

    public static readonly Prop Pumpkins = Pile(3, Pumpkin), PumpkinTower = Tower(Pumpkin, Pumpkin, Pumpkin);

    /// <summary>A toadstool to bounce on, and stars along the flight.</summary>
    public static readonly Prop Springcap = All(
        TrampolineOf(parent => parent.Show(Pictures["springcap"], LevelOrder.Things)), OverBounce(5, parent => Star(parent, bobs: false)));

    public static void Skeleton(Site site) => site.Performer(Pictures, "skeleton", Sfx.Bones,
        new Clip(1.6f).Looped().Turn("skull", -6, 6, -6).Turn("boneLeft", 0, 14, 0).Turn("boneRight", 0, 14, 0),
        new Clip(0.7f).Looped().Turn("skeleton", -9, 9, -9).MoveY("skeleton", 0, 0.9f, 0, 0.9f, 0)
            .Turn("skull", 16, -16, 16)
            .Turn("boneLeft", -30, 40, -30, 40, -30).Turn("boneRight", -40, 30, -40, 30, -40));

    /// <summary>
    /// The frog is shown by the second clip only. The bubbles belong to neither clip, so they rise
    /// all the time, by 3.6 to 7.2 before they vanish (speed 2 to 4 for 1.8).
    /// </summary>
    public static void Cauldron(Site site) => site.Performer(Pictures, "cauldron", Sfx.Frog,
        new Clip(0.6f).Looped().Squash("flames", 1, 1.25f, 1),
        new Clip(0.9f).Looped().Show("frog").MoveY("frog", 0, 3.6f, 4.6f, 3.6f, 0).Turn("frog", 0, 16, -16, 0)
            .Squash("cauldron", 0.9f, 1.08f, 1, 1, 0.9f).Squash("flames", 1, 1.4f, 1, 1.4f, 1))
        .Emit("Bubbles", new()
        {
            Sprites = [Pictures["bubble"]], Colours = [Lime, Palette.Pink], PerSecond = 5, Area = new(-2, 5, 4, 0), StartsFull = true,
            Direction = 90, Speed = (2, 4), Flutter = 1, Size = (0.6f, 1.3f), Life = 1.8f,
        });

    /// <summary>
    /// While the lid only rattles, by 9 degrees at most, the peeker is hidden; the second clip
    /// holds the lid open at 115 to 130 degrees.
    /// </summary>
    public static void Peekaboo(Site site) => site.Performer(Pictures, "bigPumpkin", Sfx.ElfGiggle,
        new Clip(1.8f).Looped().Turn("lid", 0, 0, 9, 0, 6, 0).Hide("peeker"),
        new Clip(0.8f).Looped().Turn("lid", 115, 130, 115).MoveY("peeker", 4.2f, 5.4f, 4.2f).Turn("peeker", 0, 12, 0, -12, 0)
            .Scale("peeker", 1.3f, 1.4f, 1.3f));

    /// <summary>
    /// The thread must shrink as the spider climbs, so the two curves belong together: at height 0
    /// its scale is 1, at 2.4 it is 0.4 and at 3.3 it is 0.2. Change one and the spider comes off
    /// its thread.
    /// </summary>
    public static void Spider(Site site) => site.Performer(Pictures, "web", Sfx.SlideWhistle,
        new Clip(2.4f).Looped().MoveY("spider", 2.4f, 3.1f, 2.4f).ScaleY("thread", 0.4f, 0.24f, 0.4f),
        new Clip(0.8f).Looped().MoveY("spider", 3.3f, 0, 3.3f).ScaleY("thread", 0.2f, 1, 0.2f).Turn("spider", 0, 20, 0, -20, 0));

    public static void Monster(Site site) => Watching("monster", site.Performer(Pictures, "monster", Sfx.MonsterLaugh,
        new Clip(2).Looped().Turn("monsterArm", -50, -35, -50),
        new Clip(0.5f).Looped().MoveY("monster", 0, 1.4f, 0).Turn("monsterArm", -25, 20, -25)));

    public static void EyeBush(Site site) => Watcher(site, "shrub");

    public static void EyeTree(Site site) => Watcher(site, "oak");

    public static void EyeFlowers(Site site) => Watcher(site, "stalks");

    /// <summary>A little ghost that flies after the car with its bucket of sweets, and twirls away when it tires.</summary>
    public static void Chaser(Site site)
    {
        const float Behind = 7.5f, Above = 4.5f, CarHeight = 2.9f;

        // The gate stands 7.5 ahead and the puppet is set back by the same 7.5, so the ghost
        // starts right at this place, at a height of 2.9 + 4.5 = 7.4.
        var ghost = site.Gate("Chaser").At(Behind, CarHeight);
        ghost.Puppet(Pictures, "ghost", LevelOrder.Things + 3).At(-Behind, Above);
        // No condition leads to Hide; Stalker is given the state's name instead, so the two
        // strings must match. The clip shrinks the ghost to nothing and has no next state, so it
        // stays gone.
        ghost.With(new Sound { clip = Sfx.Ghost }, new SoundOnCollider())
            .With(new Stalker { _maxDistanceDelta = 0.85f, _hideAnimation = "Hide" })
            .Animated(new StateGraph()
                .State("Floating", new Clip(1).Looped().MoveY("ghost", -0.4f, 0.4f, -0.4f).Turn("ghostArm", -12, 18, -12))
                .State("Hide", new Clip(0.6f).Spin("ghost", 2).Scale("ghost", 1, 1.2f, 0).MoveY("ghost", 0, 4).Sounding()));
    }

    /// <summary>A cat on a broom that races the car for the next 200, that high above this place.</summary>
    public static Prop BroomCat(float height) => site =>
    {
        const float Lead = 9, Course = 200;

        // The limits of 0 and 200 bound the flight, and the broom hangs 9 ahead of the node that
        // follows, so the cat keeps its lead.
        var flight = site.Node.AddChild("BroomCat").At(0, height).With(new FollowObject { leftHLimit = 0, rightHLimit = Course });
        flight.Puppet(Pictures, "broom", LevelOrder.Things + 3).At(Lead, 0).Scaled(0.8f)
            .Animated(new Clip(1.6f).Looped().MoveY("broom", -0.6f, 0.6f, -0.6f).Turn("broom", 0, 7, 0, -7, 0)
                .Turn("catTail", -14, 14, -14))
            .Emit("Sparkles", new()
            {
                Sprites = [Common["spark"]], Colours = [Palette.Sun, Palette.Cream], Area = new(-5.6f, -0.8f, 0, 1.2f),
                PerSecond = 4, PerUnit = 0.9f, Speed = (0, 2), Size = (0.4f, 0.9f), Life = 0.7f, Order = -1,
            });
        // The sound has its own gate at the start, apart from the flight node, so it does not
        // travel along with the cat.
        site.Gate("Miaow").With(new Sound { clip = Sfx.Miaow }, new SoundOnCollider());
    };

    static void Watcher(Site site, string name)
    {
        // Claims half the picture's width and 4 more, so a wide tree keeps its neighbours farther
        // off than a narrow shrub.
        site.Take(Pictures[name].Size.X / 2 + 4);
        var puppet = site.Node.Puppet(Pictures, name, LevelOrder.Landmarks);
        Watching(name, site.Stand(puppet, footWidth: 3).Animated(Idle.Sway(2, 3), site.Phase));
    }

    /// <summary>Makes the puppet's parts "…Pupil1", "…Pupil2" and so on follow the car, each within the part it hangs under.</summary>
    static void Watching(string name, Node puppet)
    {
        const float ShareOfSocket = 0.2f;

        // The match is by exact case: "oak" picks up "oakPupil1" but no other part of the oak.
        // With no match the list of eyes is empty and nothing follows the car.
        var pupils = Pictures.Parts.Where(part => part.Name.StartsWith(name + "Pupil", StringComparison.Ordinal));
        // Every pupil must hang under a parent part, its socket. The reach comes from the socket's
        // width, so a socket 5 wide gives 1 and larger eyes get more play.
        Eye EyeOf(string socket, string pupil) => new(puppet[socket], puppet[pupil], Pictures[socket].Size.X * ShareOfSocket);
        puppet.Add(new StalkingEye { eyes = [.. pupils.Select(pupil => EyeOf(pupil.ParentName!, pupil.Name))] });
    }
}
