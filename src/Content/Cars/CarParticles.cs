/*
 * Sets up emitters for smoke, bubbles, fire, spray and sparkles from the pictures of one drawing.
 * Callers place an emitter and may change it afterwards, as CarExtras does to stop a spray from
 * following the road. Smoke, bubbles and fire are drawn behind the cabin, spray and sparkles
 * between trim and wheels. Directions are in degrees, with 90 up and 180 behind the car.
 */
namespace Vroomery.Content;

/// <summary>What cars and wheels give off. Each use makes a new emitter.</summary>
static class CarParticles
{
    /// <summary>
    /// A particle grows from 0.4 to 1.4 times its size over its life.
    /// </summary>
    static readonly Curve Swelling = new((0, 0.4f), (1, 1.4f));
    /// <summary>
    /// Flares up in the first fifth of a life, then shrinks to 0.3.
    /// </summary>
    static readonly Curve Glinting = new((0, 0), (0.2f, 1), (1, 0.3f));

    public static Drawing Pictures => Art.Of("cars/effects");

    /// <summary>The controller sets its rates.</summary>
    public static Emitter TyreSmoke => new()
    {
        Sprites = [Pictures["puff"]], Colour = Palette.Cream.WithAlpha(0.55f), Order = CarOrders.Exhaust, MaxCount = 60,
        Life = (0.3f, 0.55f), Size = (0.5f, 1), Speed = (1, 3), Direction = (110, 170), Angle = (0, 360), SizeOverLife = Swelling,
    };

    /// <summary>
    /// The direction is the middle of a fan of 24 degrees: 175 gives 163 to 187. Negative gravity
    /// makes the smoke rise.
    /// </summary>
    public static Emitter Smoke(float direction, float size) => new()
    {
        Sprites = [Pictures["puff"]], Colour = Colour.White.WithAlpha(0.85f), Order = CarOrders.Exhaust, PerSecond = 3, Gravity = -2,
        Size = (0.8f * size, size), Speed = (2.5f, 3.5f), Direction = (direction - 12, direction + 12), Drag = 1,
        Angle = (0, 360), Spin = (-60, 60), SizeOverLife = Swelling,
    };

    public static Emitter Bubbles(params Colour[] colours) => new()
    {
        Sprites = [Pictures["bubble"]], Colours = colours, Order = CarOrders.Exhaust, PerSecond = 9,
        Life = (1.2f, 2), Size = (0.8f, 1.5f), Speed = (1.5f, 3), Direction = (70, 120), Flutter = 1, SizeOverLife = Swelling,
    };

    /// <summary>
    /// Moves in the car's space, so that the flame does not trail away from its mark at speed.
    /// </summary>
    public static Emitter Fire => new()
    {
        Sprites = [Pictures["puff"]], Colours = [Palette.Sun, Palette.Orange, Palette.Coral], Order = CarOrders.Exhaust, PerSecond = 50,
        InWorldSpace = false, Size = (1, 1.6f), Speed = (9, 12), Direction = (172, 188), Angle = (0, 360),
        SizeOverLife = new((0, 1), (1, 0.2f)),
    };

    /// <summary>Thrown up behind, for each stretch of road.</summary>
    public static Emitter Spray(string picture, params Colour[] colours) => new()
    {
        Sprites = [Pictures[picture]], Colours = colours, Order = CarOrders.WheelEffects, PerUnit = 1, Gravity = 20,
        Life = (0.4f, 0.7f), Size = (0.3f, 0.6f), Speed = (4, 9), Direction = (95, 150), Spin = (-300, 300),
    };

    /// <summary>
    /// Stays opaque for 0.8 of its 1.4 seconds. By then it has drifted about 1.5 to 1.7 units, just
    /// past the rim of a wheel of radius 1.4.
    /// </summary>
    public static Emitter Twinkle(string picture, Colour[] colours) => new()
    {
        Sprites = [Pictures[picture]], Colours = colours, Order = CarOrders.WheelEffects, PerSecond = 3, InWorldSpace = false,
        Life = 1.4f, Size = (0.35f, 0.55f), Speed = (1.3f, 1.5f), Spin = (-90, 90), AlphaOverLife = new((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Both rates count, so it sheds a little at a standstill too: at 10 units a second, 7 join the
    /// 3.
    /// </summary>
    public static Emitter Trail(string picture, Colour[] colours) => new()
    {
        Sprites = [Pictures[picture]], Colours = colours, Order = CarOrders.WheelEffects, PerSecond = 3, PerUnit = 0.7f,
        Area = Box.Around(Vector2.Zero, new(1.6f)), Life = (0.6f, 1), Size = (0.5f, 0.9f), Speed = (1, 2.5f), Spin = (-180, 180),
        SizeOverLife = Glinting,
    };
}
