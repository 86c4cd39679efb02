/*
 * Describes the hero's full-figure movements, written in the same words as the seated ones.
 * HeroGraphs uses several of them twice, as tricks at the gate and as finals after JumpOut, so a
 * change to one shows in both places. Some depend on their neighbours: a final should be in a good
 * pose at PhotoTime, and PuttingOnGlasses must end as Cool begins.
 */
using static Vroomery.Content.Acting;

namespace Vroomery.Content;

/// <summary>What the hero does on his feet: at a garage's gate, and at the finish.</summary>
static class StandingClips
{
    /// <summary>
    /// Fifteen arm values: the wave takes the second to the tenth, up to about 0.64, and the rest
    /// let the arm hang before the next lap.
    /// </summary>
    public static Clip Waving => new Clip(3.6f).Looped().Wag(4).Blink(0.3f, 0.8f).Mouth("Smile", 0.62f, 0.95f).BackArm(14, 20, 14)
        .FrontArm([18, .. Swing(4, 108, 142), 18, 14, 18, 14, 18]).Turn("head", 0, 8, 6, 0, -3, 0).Squash("torso", Swing(3, 1, 1.02f));

    public static Clip WavingGoodbye => new Clip(3.6f).Looped().Blink(0.5f).Mouth("Smile").Ears(24, 30, 24).BackArm(10)
        .FrontArm(Swing(3, 108, 132)).Turn("head", 6, 10, 6);

    /// <summary>
    /// He crouches for as long as the finish leaves him in his seat, and is in the air while it carries him to his place.
    /// </summary>
    public static Clip JumpOut => new Clip(2.5f).Says(0.34f, v => v.PlayRandomJump()).Mouth("Grin").Eyes("Squeezed", 0.2f, 0.36f).Wag(6)
        .MoveY("torso", new Curve((0, 0), (0.12f, 0.2f), (0.32f, -0.2f), new(0.36f, 0, 40, 40), (0.6f, 4.4f), new(0.87f, 0, -28, 0)))
        .Turn("torso", new Curve((0.45f, 0), (0.8f, -360))).Squash("torso", 1, 1, 1, 0.82f, 1.15f, 1, 1, 1, 1.1f, 0.8f, 1)
        .Arms(70, 120, 60, 10, 135, 120, 60, 60, 125, 70, 40).Legs(0, 0, 0, 0, 0, 30, 40, 30, 10, 16, 0);

    /// <summary>
    /// Torso, arms and legs all have seven values, so they peak together at 1/6, 1/2 and 5/6. The
    /// last peak is the one the photo at 0.82 catches.
    /// </summary>
    public static Clip Cheering => new Clip(1.8f).Says(0, v => v.PlayRandomCheerful()).Eyes("Happy").Mouth("Grin").Wag(6, 22)
        .MoveY("torso", Swing(3, 0, 1.1f)).Arms(Swing(3, 70, 132)).Legs(Swing(3, 0, 38)).Ears(Swing(3, 14, -10));

    /// <summary>
    /// Ends with the head at -9, the arms at 115 and -40 and the front leg at 18, exactly where
    /// Cool starts.
    /// </summary>
    public static Clip PuttingOnGlasses => new Clip(1.8f).Says(0.25f, v => v.PlayRandomGlasses()).Show("glasses").Mouth("Grin", 0.3f).Wag(3)
        .MoveY("glasses", new Curve((0, 1.6f), (0.3f, 0))).Turn("head", 0, 0, -9, -9, -9).FrontArm(20, 160, 115, 115, 115)
        .BackArm(14, 14, -40, -40)
        .Turn("legFront", 0, 0, 18, 18);

    public static Clip Cool => new Clip(1).Looped().Show("glasses").Mouth("Grin").Wag(1).Turn("head", -9, -3, -9)
        .FrontArm(115, 122, 115).BackArm(-40).Turn("legFront", 18, 8, 18);

    /// <summary>
    /// The arms swing in opposite phase, and so do the legs, which is why Arms and Legs, which move
    /// both sides alike, are not used.
    /// </summary>
    public static Clip Dancing => new Clip(1.8f).Says(0, v => v.PlayRandomJoy()).Mouth("Grin").Eyes("Happy", 0.2f, 0.6f).Wag(6, 24)
        .Turn("torso", [0, .. Swing(2, 10, -10), 0]).MoveY("torso", Swing(6, 0, 0.2f)).Turn("head", [0, .. Swing(2, -8, 8), 0])
        .FrontArm(Swing(3, 30, 130)).BackArm(Swing(3, 130, 30)).Turn("legFront", Swing(3, 0, 42)).Turn("legBack", Swing(3, -42, 0));

    /// <summary>
    /// Still about 1.1 units up at PhotoTime, since the height falls from 1.2 at 0.8 to 0 at the
    /// end.
    /// </summary>
    public static Clip Flapping => new Clip(2).Says(0, v => v.PlayRandomTakeWing()).Mouth("Grin").Eyes("Wide", 0.1f, 0.5f).Wag(8)
        .MoveY("torso", 0, 0.7f, 1.3f, 1.4f, 1.2f, 0).Arms(Swing(9, 45, 122)).Legs(Swing(6, 4, 22)).Ears(Swing(9, 18, -6));

    /// <summary>
    /// Nose and head have seven values each, so the nose shifts in step with each turn.
    /// </summary>
    public static Clip ShakingHead => new Clip(1).Says(0, v => v.PlayRandomNo()).Eyes("Shut").Mouth("Pursed").Arms(30)
        .Turn("head", [0, .. Swing(2, 12, -12), 0]).MoveX("nose", [0, .. Swing(2, -0.1f, 0.1f), 0]);
}
