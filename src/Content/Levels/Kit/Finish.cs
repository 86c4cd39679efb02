namespace Vroomery.Content;

/// <summary>The last piece of every ride: the arch, the cheering crowd, the podium and the photo.</summary>
public static class Finish
{
    const float Line = 40;

    /// <summary>The middle of the photo: far enough beyond the line for a car that crosses it high in the air to come down.</summary>
    const float Middle = 122;

    // From that middle, so that the car and the hero share the photo between them.
    const float CarStops = -0.6f, Podium = 4.8f;

    const float PhotoFieldOfView = 62;

    /// <summary>The width of canvas that the framed photo needs, its stars and the home button beside it included.</summary>
    const float PhotoRoom = 1680;

    /// <summary>The hero lands halfway from the podium to the camera, where he looks twice as big and seems to stand on it.</summary>
    static readonly Vector3 HeroLanding = new(Podium / 2, 4.95f, -6.5f);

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
            .At(Line, site => Arch(site, finish, level))
            .At(Line + 22, crowd).At(Line + 46, Props.Landmark(level.Festivities.Garland), crowd)
            .At(Middle + CarStops, site => EndPoint(site, finish))
            .At(Middle, site => Ceremony(site, finish, level), level.AtFinish)
            .At(Middle + 35, Props.Wall(outwards: 1));
        Photo(root.Sheet("Photo", order: -1), finish);
    }

    static void Arch(Site site, EndOfRace finish, Level level)
    {
        site.Take(14);
        site.Stand(site.Node.Show(level.Festivities.Arch, LevelOrder.Landmarks));
        site.Node.Show(Props.Common["line"], LevelOrder.Things);
        var confetti = Sparks.Confetti(site.Node).Placed(30, 16);
        site.Gate("FinishLine").With(
            finish,
            new TriggerEventController { colliderEnter = { { confetti, shower => shower.Play() } } },
            new FinishFirework
            {
                particles = [Pair(6, Palette.Coral, 1.1f), Pair(19, Palette.Sun, 1.3f), Pair(32, Palette.Teal, 1.5f)],
                clips = [Sfx.FireworkBang],
            });

        // Two to a bang, so that one is in the picture all the way to the podium.
        Emitter Pair(float x, Colour colour, float seconds)
        {
            var first = Sparks.Firework(site.Node, colour, seconds).Placed(x, 11.5f);
            Sparks.Firework(first.Node, colour, seconds).Placed(35, 0);
            return first;
        }
    }

    static Prop Crowd(Level level) => site =>
    {
        site.Take(7);
        site.At(-5, Fan(level, 0)).At(0, Fan(level, 1)).At(5, Fan(level, 2));
    };

    static Prop Fan(Level level, int which) => site =>
        site.Stand(site.Node.AddChild("Fan").With(new SortGroup { Order = LevelOrder.Things }).Do(level.Fans[which]))
            .Animated(Cheering, site.Phase);

    static void EndPoint(Site site, EndOfRace finish)
    {
        var closeUp = site.Node.Add(new CloseUp { fieldOfView = PhotoFieldOfView });
        var staging = site.Node.Add(new PhotoStaging { middle = site.Node.AddChild("Middle").At(-CarStops, 0) });
        site.Gate("EndPoint", width: 20).At(10, 0).With(new TriggerEventController
        {
            targetObject = ConstantsCars.Cars,
            typeCheck = TriggerEventController.TypeCheck.Layer,
            colliderEnter = { { finish, f => f.EndPointReached() }, { closeUp, c => c.Begin() }, { staging, s => s.Begin() } },
        });
    }

    static void Ceremony(Site site, EndOfRace finish, Level level)
    {
        site.Take(13);
        site.Node.Show(level.Festivities.Garland, LevelOrder.Landmarks + 3).At(0, 0.4f).Scaled(1.08f, 1.02f);
        site.Node.Show(level.Festivities.Podium, LevelOrder.Things + 1).At(Podium, 0.55f);
        site.Node.Show(Props.Common["cup"], LevelOrder.Things + 2).At(Podium + 2.2f, -1.1f).Scaled(0.6f).Animated(Idle.Hop(0.4f, 1.8f));
        site.At(8.9f, Fan(level, 0)).At(13, Fan(level, 2)).At(17.5f, Fan(level, 1)).At(-13.5f, Fan(level, 1));
        site.Node.Show(Props.Common["balloons"], LevelOrder.Landmarks + 4).At(-10.8f, 4).Scaled(0.7f).Animated(Idle.Sway(4, 3));
        finish.heroPosition = site.Node.AddChild("HeroLands").At(HeroLanding.XY(), HeroLanding.Z);

        Emitter[] party =
        [
            Sparks.Firework(site.Node, Palette.Coral, 1.1f).Placed(-5, 9.5f),
            Sparks.Firework(site.Node, Palette.Sun, 1.5f).Placed(7, 10),
            Sparks.Confetti(site.Node).Placed(0, 14),
        ];
        foreach (var emitter in party)
            emitter.Loops = emitter.PlaysWhenEnabled = true;
        site.Node.Add(new FinishFireworks2 { partciles = [.. party.Select(emitter => emitter.Node.Off())] });
    }

    static void Photo(Node sheet, EndOfRace finish)
    {
        sheet.Rect("Dim").Stretched().With(new Picture { Colour = Palette.Ink.WithAlpha(0) });
        var frame = sheet.AddChild("Fit").With(new FitsWidth { Width = PhotoRoom }).AddChild("Frame").At(0, 10).Turned(3).Off();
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
