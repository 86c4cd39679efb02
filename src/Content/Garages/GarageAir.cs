/*
 * Builds one emitter for each garage under an "Air" node and hands them to a GarageActivator, each
 * paired with its garage and switched off, so that none drifts until it is turned on.
 */
using static Vroomery.Game.GarageNameEnum;

namespace Vroomery.Content;

/// <summary>What drifts through each garage, behind the car.</summary>
static class GarageAir
{
    /// <summary>
    /// In front of the room at -100 and the car's shadow at -99, which GarageRoom sets.
    /// </summary>
    const int Order = -50;

    public static void Build(Node stage)
    {
        var air = stage.AddChild("Air");
        Sprite[] twinkle = [GarageScene.Fittings["twinkle"]];
        air.With(new GarageActivator
        {
            elements =
            [
                In(Standart, new() { Sprites = twinkle, Size = (0.15f, 0.3f) }),
                In(Standart2, new() { Size = (0.06f, 0.14f), Colour = Palette.Cream }),
                In(Crazy, new() { Sprites = [Art.Of("garage/tools")["bubble"]], Size = (0.3f, 0.8f), Wind = new(0, 0.6f) }),
                In(Futuristic, new() { Sprites = twinkle, Size = (0.2f, 0.4f), Colour = Colour.Hex("#8DF7EE"), Wind = new(0, 0.3f) }),
                In(Сonstruction, new() { Size = (0.06f, 0.16f), Colour = Colour.Hex("#FFF0CF"), Wind = new(-0.5f, 0) }),
                In(Christmas, new() { Size = (0.1f, 0.2f), Wind = new(0, -0.6f) }),
                In(Halloween, new() { Size = (0.1f, 0.18f), Colour = Colour.Hex("#FFE066"), Speed = 0.3f }),
            ],
        });

        // The shared values are set after an entry's own, so an order, area, rate, life, flutter
        // or fade written in the list would be overwritten. Alpha runs 0, 0.9, 0.9, 0, so motes
        // fade in and out rather than pop.
        GarageActivator.GarageElement In(GarageNameEnum garage, Emitter motes)
        {
            (motes.Order, motes.Area, motes.PerSecond, motes.Life) = (Order, new(-13, -2, 26, 8), 5, (3, 5));
            (motes.Flutter, motes.StartsFull, motes.AlphaOverLife) = (0.3f, true, Curve.Through(0, 0.9f, 0.9f, 0));
            return new(garage, [air.Emit($"{garage}Air", motes).Off()]);
        }
    }
}
