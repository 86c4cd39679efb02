/*
 * Describes the driver's movements as clips, which HeroGraphs assigns to states. A property builds
 * a new Clip on each read, so a caller can add to one without changing another's. The words come
 * from Acting and Clip: seconds set the length, while times within a clip are fractions of it. A
 * plain list of values is spread evenly over the clip, so adding a value shifts the moments of the
 * others. A looped clip should end on the values it began with, or it jumps at the seam.
 */
using static Vroomery.Content.Acting;

namespace Vroomery.Content;

/// <summary>What the hero does at the wheel. Little but his head shows above a door, so it is his face that tells each apart.</summary>
static class SeatedClips
{
    /// <summary>
    /// The blinks at 0.62 and 0.67 start 0.3 s apart and last 0.13 s each, which makes a double
    /// blink. It falls while the pupils are turned back at -0.12.
    /// </summary>
    public static Clip Idle => new Clip(6).Looped().Steering().Wag(4).Blink(0.2f, 0.62f, 0.67f).Mouth("Smile", 0.4f, 0.8f)
        .MoveY("torso", Swing(3, 0, 0.05f)).Turn("head", 0, 3, 0, -3, -3, 0).MoveX("pupils", 0, 0, 0.03f, 0.03f, -0.12f, -0.12f, 0, 0)
        .Turn("earFront", new Curve((0.84f, 0), (0.86f, -16), (0.88f, 0), (0.9f, -12), (0.92f, 0)));

    /// <summary>
    /// Nine waving values and a last 75 bring the arm back near the wheel, where Steering holds it
    /// at 70. At 108 degrees the arm is stretched to 1.24, since 108 lies 0.8 of the way from 80 to
    /// 115.
    /// </summary>
    public static Clip Hello => new Clip(2).Says(0.05f, v => v.PlayRandomHi()).Mouth("Grin").Blink(0.5f).Wag(4)
        .MoveY("torso", 0, 0.2f, 0.2f, 0.2f, 0).Turn("head", 0, 9, 6, 9, 0).FrontArm([.. Swing(4, 108, 142), 75]).BackArm(-50);

    /// <summary>
    /// The puff starts at 0.4, just after the chest is fullest at a third of the clip, and leaves
    /// while it sinks.
    /// </summary>
    public static Clip BreathShort => new Clip(1.1f).Steering().Eyes("Shut", 0.1f, 0.85f).Mouth("Pursed", 0.35f, 0.9f)
        .Squash("torso", 1, 1.07f, 0.93f, 1).Ears(0, -5, 18, 0).Lets("puff", 0.4f, 0.95f, 0.7f, 0);

    public static Clip Smile => new Clip(1.3f).Says(0, v => v.PlayRandomLaught()).Eyes("Happy").Mouth("Grin").Wag(4, 22)
        .MoveY("torso", Swing(4, 0, 0.16f)).Turn("head", 0, 8, -8, 8, 0).Arms(Swing(4, 100, 128));

    public static Clip Wow => new Clip(1.4f).Says(0, v => v.PlayRandomWow()).Eyes("Wide").Mouth("Round")
        .MoveY("torso", 0, 0.26f, 0.22f, 0.22f, 0).Scale("head", 1, 1.1f, 1.07f, 1.07f, 1).Ears(0, -12, -12, 0).Arms(60, 150, 150, 150, 60);

    /// <summary>
    /// Eleven values stand a tenth apart, so the coughs fall at 0.1, 0.3 and 0.5. The zeros at the
    /// end keep the head still from 0.7, when the round mouth closes.
    /// </summary>
    public static Clip Cough => new Clip(1).Says(0, v => v.PlayRandomCough()).Eyes("Squeezed", 0, 0.75f).Mouth("Round", 0, 0.7f)
        .Turn("head", 0, -13, -2, -13, -2, -13, -4, 0, 0, 0, 0).Steering().Ears(16).Lets("puff", 0.05f, 0.7f, 0.9f, 0.1f);

    /// <summary>
    /// All turns on the moment from 0.43 to 0.5, when the head is thrown from 22 to -22 degrees in
    /// about a tenth of a second. The nose is widest at the fourth of eight values, 3/7 or 0.43;
    /// eyes and mouth change at 0.46 and the puff follows at 0.47. Shift these together.
    /// </summary>
    public static Clip Sneeze => new Clip(1.5f).Says(0, v => v.PlayRandomSneeze()).Steering()
        .Eyes("Shut", 0.05f, 0.45f).Eyes("Squeezed", 0.46f, 0.8f).Mouth("Round", 0, 0.45f).Mouth("Worried", 0.46f, 0.8f)
        .Turn("head", new Curve((0, 0), (0.15f, 10), (0.22f, 7), (0.43f, 22), (0.5f, -22), (0.7f, -12), (1, 0)))
        .MoveY("torso", new Curve((0, 0), (0.43f, 0.2f), (0.5f, -0.06f), (1, 0))).Scale("nose", 1, 1.3f, 1.1f, 1.6f, 1, 1, 1, 1)
        .Lets("puff", 0.47f, 0.9f, 1.6f, 0.1f);

    /// <summary>
    /// Scales the part "mouthRound", which Mouth("Round") shows, so another kind of mouth needs the
    /// other part name here.
    /// </summary>
    public static Clip Yawns => new Clip(2.4f).Says(0.05f, v => v.PlayRandomYawn()).Eyes("Shut", 0.05f, 0.9f).Mouth("Round", 0.05f, 0.8f)
        .Scale("mouthRound", 0.6f, 1.5f, 1.6f, 0.6f, 0.6f).Turn("head", 0, 14, 16, -6, 0).MoveY("torso", 0, 0.2f, 0.22f, -0.04f, 0)
        .Arms(40, 125, 135, 60, 40).Ears(0, 20, 28, 28, 0);

    public static Clip Whistles => new Clip(2.4f).Says(0.05f, v => v.PlayRandomWhistle()).Steering().Mouth("Pursed").Wag(4)
        .MoveY("pupils", 0.09f).Turn("head", [0, .. Swing(2, 8, -5), 0]).Lets("note", 0.1f, 0.9f, 0.8f, 1.6f)
        .Turn("note", Swing(4, -15, 15));

    public static Clip SpeedEnter => new Clip(0.3f).Says(0, v => v.PlayRandomJoy()).Steering().Mouth("Grin").Turn("torso", 0, 8);

    public static Clip Racing => new Clip(0.8f).Looped().Steering().Mouth("Grin").Show("glasses").Wag(3)
        .Turn("torso", -6).MoveY("head", Swing(2, 0, 0.04f)).Windswept(Swing(3, 14, 26));

    public static Clip Delighted => new Clip(0.8f).Looped().Eyes("Happy").Mouth("Tongue").Wag(3).FrontArm(72).BackArm(Swing(1, 112, 136))
        .Turn("head", 5, 9, 5).MoveY("torso", 0.1f, 0.16f, 0.1f).Windswept(Swing(3, 14, 26));

    /// <summary>
    /// Six seconds long so that the cry does not come round too often; the quick movement is in the
    /// counts, such as 20 bounces of 0.3 s each.
    /// </summary>
    public static Clip FlatOut => new Clip(6).Looped().Says(0.02f, v => v.PlayRandomLongJoy()).Eyes("Wide").Mouth("Grin").Wag(24)
        .Turn("torso", 9).MoveY("torso", Swing(20, 0.18f, 0.24f)).Arms(Swing(14, 112, 138)).Windswept(Swing(30, 26, 42));

    /// <summary>
    /// The nose and mouth are shifted further than the eyes, which makes a flat face seem to turn.
    /// The mouth's shift names the pursed shape and must follow it.
    /// </summary>
    public static Clip LookingBack => new Clip(2).Looped().FrontArm(72).BackArm(80).Mouth("Pursed").Blink(0.6f)
        .Turn("head", 10, 13, 10).MoveX("head", -0.1f).MoveX("eyes", -0.1f).MoveX("pupils", -0.15f).MoveX("nose", -0.22f)
        .MoveX("mouthPursed", -0.36f);

    public static Clip StopEnter => new Clip(0.35f).Says(0, v => v.PlayRandomOught()).Steering().Eyes("Wide").Mouth("Round")
        .Turn("torso", 0, -15).Windswept(0, -30);

    /// <summary>
    /// Takes over the pose in which StopEnter ends, torso at -15 and ears at -30, so the change
    /// between them does not jump.
    /// </summary>
    public static Clip StopInside => new Clip(1.5f).Steering().Eyes("Squeezed").Mouth("Worried").Show("drop")
        .Turn("torso", Swing(10, -15, -12)).Windswept(-30);

    public static Clip Rising => new Clip(1.3f).Says(0, v => v.PlayRandomScare()).Eyes("Wide").Mouth("Worried").Show("drop").Arms(165)
        .Squash("torso", 1, 0.9f, 0.9f, 0.9f, 1).MoveX("head", Swing(9, -0.03f, 0.03f)).Ears(34);

    public static Clip Falling => new Clip(1.3f).Says(0, v => v.PlayRandomFear()).Eyes("Squeezed").Mouth("Round").Scale("mouthRound", 1.4f)
        .MoveY("torso", 0, 0.36f, 0.32f, 0.36f, 0).Arms(Swing(6, 105, 140)).Ears(Swing(6, -6, -18));

    public static Clip BadRoad => new Clip(1).Says(0, v => v.PlayRandomOught()).Steering().Eyes("Wide").Mouth("Worried")
        .MoveY("torso", Swing(6, 0, 0.2f)).Turn("head", [0, .. Swing(3, 8, -8), 0]).Ears(Swing(6, -8, 26));

    public static Clip Stun => new Clip(2.2f).Says(0, v => v.PlayRandomStars()).Eyes("Dizzy", 0, 0.92f).Mouth("Tongue").Arms(12).Ears(30)
        .Turn("head", [0, .. Swing(2, 12, -12), 0]).Squash("torso", 0.8f, 1, 1, 1, 1, 1, 1).Orbit("star1", 0).Orbit("star2", 1)
        .Orbit("star3", 2);

    /// <summary>
    /// The cake rises to his face by 0.25, is tasted until 0.65, then flies off from 0.68 and
    /// fades. The head has 19 values, 1/18 apart; the twelve before the swing put its first shake
    /// at 12/18, or 0.67, to meet the "no" at 0.66. Adding or dropping a zero breaks that match.
    /// </summary>
    public static Clip Cake => new Clip(3).Says(0.02f, v => v.PlayRandomOught()).Says(0.66f, v => v.PlayRandomNo()).Steering()
        .Show("cake", 0, 0.95f).Scale("cake", new Curve((0, 1.35f), (0.05f, 1))).Fade("cake", new Curve((0.8f, 1), (0.95f, 0)))
        .MoveY("cake", new Curve((0.05f, 0), (0.25f, 0.42f), (0.68f, 0.42f), (0.95f, 1.3f)))
        .MoveX("cake", new Curve((0.68f, 0), (0.95f, -1.8f))).Mouth("Round", 0, 0.25f).Mouth("Tongue", 0.26f, 0.65f)
        .Eyes("Happy", 0.3f, 0.85f)
        .MoveX("mouthTongue", Swing(7, -0.08f, 0.06f)).Turn("head", [16, 8, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, .. Swing(2, -13, 13), 0, 0]);

    /// <summary>One of three stars that circle his head.</summary>
    static Clip Orbit(this Clip clip, string star, int third)
    {
        const int Laps = 3, KeysPerLap = 12;
        // Three laps of 12 steps give 37 points, 30 degrees apart; the extra one closes the last
        // lap where the first began. The third sets the stars 120 degrees from each other.
        var ring = Enumerable.Range(0, Laps * KeysPerLap + 1).Select(key => Maths.Direction(360f * key / KeysPerLap + 120 * third))
            .ToList();
        // Flattens the circle to an ellipse, 1.3 wide and 0.26 high. A star is largest at its
        // lowest point, 1.35 against 0.85 at the top, so it seems to pass in front there and
        // behind above.
        return clip.Show(star, 0, 0.92f).MoveX(star, Curve.Straight([.. ring.Select(at => 1.3f * at.X)]))
            .MoveY(star, Curve.Straight([.. ring.Select(at => 0.26f * at.Y - 0.25f)]))
            .Scale(star, [.. ring.Select(at => 1.1f - 0.25f * at.Y)]);
    }
}
