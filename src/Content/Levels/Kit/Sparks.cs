/*
 * Sets up particle emitters, each on a new child node, and returns them so that callers can play
 * them or change their settings. The short spark effects go through OneOff, which gives them their
 * common look and stops them looping or starting by themselves; the others fill in an emitter
 * directly. Directions are in degrees with 90 straight up, so 270 is straight down.
 */
namespace Vroomery.Content;

/// <summary>The particle effects that levels share. Each makes a new child, and all but the weather wait to be played.</summary>
public static class Sparks
{
    /// <summary>
    /// Sparks made by OneOff begin at full size and end at 0.3 of it.
    /// </summary>
    static readonly Curve Dwindling = Curve.Through(1, 1, 0.3f);

    public static Emitter Burst(Node parent) => OneOff(parent, "Burst", new()
    {
        Burst = 14, Colours = [Palette.Sun, Palette.Cream, Palette.Orange],
        Speed = (8, 18), Drag = 3, Size = (0.6f, 1.3f), Life = (0.5f, 0.8f),
    });

    public static Emitter Firework(Node parent, Colour colour, float seconds) => OneOff(parent, "Firework", new()
    {
        Burst = 46, Seconds = seconds, Colours = [colour, colour, Palette.Cream], Order = LevelOrder.Landmarks + 1,
        Speed = (7, 14), Drag = 2.6f, Gravity = 2.5f, Size = (0.45f, 0.9f), Life = (0.8f, 1.1f),
    });

    /// <summary>
    /// 12 sparks at once and 40 a second for 1.4 seconds, 56 more; 12 degrees either side of
    /// straight up keeps them in a column.
    /// </summary>
    public static Emitter Fountain(Node parent, Colour colour) => OneOff(parent, "Fountain", new()
    {
        Burst = 12, PerSecond = 40, Seconds = 1.4f, Colours = [colour, Palette.Cream], Order = LevelOrder.Things - 1,
        Direction = (78, 102), Speed = (22, 38), Drag = 1.5f, Gravity = 22, Size = (0.6f, 1.2f), Life = (0.7f, 1.1f),
    });

    /// <summary>Drops, crumbs or shreds thrown up in front of the car.</summary>
    public static Emitter Spray(Node parent, Sprite bit, params Colour[] colours) => parent.AddChild("Spray").Add(new Emitter
    {
        Sprites = [bit], Colours = colours, Order = LevelOrder.Front, Loops = false, PlaysWhenEnabled = false, Burst = 12,
        Direction = (35, 145), Speed = (8, 20), Gravity = 32,
        Size = (0.6f, 1.2f), Angle = (0, 360), Spin = (-240, 240), Life = (0.6f, 0.9f),
    });

    /// <summary>
    /// Falls from a strip 44 wide, centred on the parent, so the parent has to be above the place
    /// to be showered.
    /// </summary>
    public static Emitter Confetti(Node parent) => parent.AddChild("Confetti").Add(new Emitter
    {
        Sprites = [Props.Common["confetti"]], Colours = Palette.Party, Order = LevelOrder.Things - 1, PlaysWhenEnabled = false,
        Area = new(-22, 0, 44, 2), PerSecond = 45, Direction = (250, 290), Speed = (4, 9), Flutter = 1.5f,
        Size = (0.4f, 0.6f), Angle = (0, 360), Spin = (-300, 300), Life = 2.6f,
    });

    /// <summary>Petals, leaves or snow in the air wherever the camera goes.</summary>
    public static Emitter Weather(Camera camera, Sprite flake, params Colour[] colours) =>
        camera.Node.AddChild("Weather").At(0, 0, 12).Add(new Emitter
        {
            Sprites = [flake], Colours = colours, Order = LevelOrder.Things, StartsFull = true,
            Area = new(-40, -8, 130, 26), PerSecond = 36, Wind = new(-2, -2.4f), Flutter = 1.6f,
            Size = (0.35f, 0.6f), Angle = (0, 360), Spin = (-140, 140), Life = 3.5f,
            AlphaOverLife = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
        });

    /// <summary>
    /// Its settings are written after the caller's initialiser has run, so Sprites, SizeOverLife,
    /// Spin or Loops given by a caller would be lost.
    /// </summary>
    static Emitter OneOff(Node parent, string name, Emitter emitter)
    {
        (emitter.Sprites, emitter.SizeOverLife, emitter.Spin) = ([Props.Common["spark"]], Dwindling, (-200, 200));
        emitter.Loops = emitter.PlaysWhenEnabled = false;
        return parent.AddChild(name).Add(emitter);
    }
}
