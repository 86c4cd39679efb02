namespace Vroomery.Content;

/// <summary>The last piece of every ride: the arch, the cheering crowd, the podium and the photo.</summary>
public static class Finish
{
    const float Line = 40;

    /// <summary>Far enough beyond the line for a car that crosses it high in the air to come down.</summary>
    const float Podium = 125;

    const float StopShortOfPodium = 4.2f;

    /// <summary>The hero lands well in front of the podium, in line with the camera, where he looks big and seems to stand on it.</summary>
    static readonly Vector3 HeroLanding = new(0, 5.4f, -6);

    static readonly Clip Cheering = new Clip(0.6f).Looped().MoveY("", 0, 0.7f, 0).Squash("", 0.94f, 1.06f, 0.94f);

    static readonly Clip Snapshot = new Clip(0.9f)
        .Fade("Flash", 1, 0.3f, 0, 0)
        .Fade("Dim", 0.55f, 0.55f)
        .Scale("Frame", 1.5f, 0.92f, 1.03f, 1)
        .Turn("Frame", 4, -3, 1, 0)
        .At<Sound>(0, shutter => shutter.PlaySound());

    public static void Build(Node root, Level level)
    {
        var finish = new EndOfRace { finalMusic = Tunes.Finish, childrenScream = Sfx.ChildrenCheer };
        var crowd = Crowd(level);
        TrackPieceBuilder.Pave(root, Shapes.Flat, level)
            .At(Line, site => Arch(site, finish))
            .At(Line + 24, crowd).At(Line + 42, Props.Landmark(Props.Common["bunting"]), crowd).At(Line + 60, crowd)
            .At(Podium - StopShortOfPodium, site => EndPoint(site, finish))
            .At(Podium, site => Ceremony(site, finish, level), level.AtFinish)
            .At(Podium + 32, Props.Wall(outwards: 1));
        Photo(root.Sheet("Photo", order: -1), finish);
    }

    static void Arch(Site site, EndOfRace finish)
    {
        site.Take(14);
        site.Stand(site.Node.Show(Props.Common["arch"], LevelOrder.Landmarks));
        site.Node.Show(Props.Common["line"], LevelOrder.Things);
        site.Gate("FinishLine").With(finish).With(new FinishFirework
        {
            particles =
            [
                Sparks.Firework(site.Node, Palette.Coral, 1.3f).Placed(14, 14),
                Sparks.Firework(site.Node, Palette.Sun, 1.7f).Placed(40, 15),
                Sparks.Firework(site.Node, Palette.Violet, 2.1f).Placed(66, 14),
            ],
            clips = [Sfx.FireworkBang],
        });
    }

    static Prop Crowd(Level level) => site =>
    {
        site.Take(7);
        site.At(-4.4f, Fan(level, 0)).At(0, Fan(level, 1)).At(4.4f, Fan(level, 2));
    };

    static Prop Fan(Level level, int which) => site =>
        site.Stand(site.Node.AddChild("Fan").With(new SortGroup { Order = LevelOrder.Things }).Do(level.Fans[which]))
            .Animated(Cheering, site.Phase);

    static void EndPoint(Site site, EndOfRace finish)
    {
        var closeUp = site.Node.Add<CloseUp>();
        site.Gate("EndPoint", width: 20).At(10, 0).With(new TriggerEventController
        {
            targetObject = ConstantsCars.Cars,
            typeCheck = TriggerEventController.TypeCheck.Layer,
            colliderEnter = { { finish, f => f.EndPointReached() }, { closeUp, c => c.Begin() } },
        });
    }

    static void Ceremony(Site site, EndOfRace finish, Level level)
    {
        site.Take(6);
        site.Node.Show(Props.Common["podium"], LevelOrder.Things).At(0, 0.65f).Scaled(1.3f);
        site.Node.Show(Props.Common["cup"], LevelOrder.Things).At(4.4f, 0.4f).Scaled(0.85f);
        site.At(8, Fan(level, 0)).At(11.4f, Fan(level, 2)).At(15.4f, Fan(level, 1)).At(-15, Fan(level, 1));
        site.Stand(site.Node.Show(Props.Common["balloons"], LevelOrder.Landmarks)).At(5.6f, 2).Animated(Idle.Sway(4, 3));
        finish.heroPosition = site.Node.AddChild("HeroLands").At(HeroLanding.XY(), HeroLanding.Z);

        Emitter[] party =
        [
            Sparks.Firework(site.Node, Palette.Coral, 1.1f).Placed(-7, 11.5f),
            Sparks.Firework(site.Node, Palette.Sun, 1.5f).Placed(7, 12),
            Sparks.Confetti(site.Node).Placed(0, 16),
        ];
        foreach (var emitter in party)
            emitter.Loops = emitter.PlaysWhenEnabled = true;
        site.Node.Add(new FinishFireworks2 { partciles = [.. party.Select(emitter => emitter.Node.Off())] });
    }

    static void Photo(Node sheet, EndOfRace finish)
    {
        sheet.Rect("Dim").Stretched().With(new Picture { Colour = Palette.Ink.WithAlpha(0) });
        var frame = sheet.AddChild("Frame").At(0, 10).Turned(3).Off();
        frame.WorldSized("Card").Show(Props.Common["frame"]);
        finish.image = frame.Rect("Picture", 1024, 768).Add<Picture>();
        frame.WorldSized("Trim").Show(Props.Common["frameTrim"]);
        sheet.Rect("Flash").Stretched().With(new Picture { Alpha = 0 });
        sheet.With(new Sound { clip = Sfx.Shutter });
        finish.canvas = sheet.Require<Canvas>();
        finish.cameraAnimator = sheet.Add(new Animator { Graph = Snapshot, Enabled = false });
    }

    static Emitter Placed(this Emitter emitter, float x, float y) => emitter.Node.At(x, y).Require<Emitter>();
}
