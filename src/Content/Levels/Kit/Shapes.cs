namespace Vroomery.Content;

/// <summary>The road shapes that all levels share. None is steeper than 25°.</summary>
public static class Shapes
{
    public static readonly RoadShape Flat = new();

    /// <summary>Soft waves that the car never leaves.</summary>
    public static readonly RoadShape Meadow = new((55, 3), (115, -1.5f), (175, 3), (230, -1));

    /// <summary>Tops at 70 and 205.</summary>
    public static readonly RoadShape TwoHills = new((15, 0), (70, 6), (135, -1), (205, 8));

    /// <summary>Its top is at 140.</summary>
    public static readonly RoadShape LongHill = new((20, 0), (140, 16), (260, 0));

    /// <summary>Level from 110 to 170.</summary>
    public static readonly RoadShape Valley = new((20, 0), (110, -8), (170, -8), (260, 0));

    /// <summary>Level from 90 to 190.</summary>
    public static readonly RoadShape Plateau = new((15, 0), (90, 7), (190, 7), (265, 0));

    /// <summary>Level from 60 to 100 and from 150 to 190.</summary>
    public static readonly RoadShape Terraces = new((15, 0), (60, 4), (100, 4), (150, 9), (190, 9), (275, 0));

    /// <summary>Quick bumps from 50 to 200.</summary>
    public static readonly RoadShape Ripples = new((50, 0), (75, 1.5f), (100, 0), (125, 1.5f), (150, 0), (175, 1.5f), (200, 0));

    /// <summary>A hill whose top is at 65, and then level from 130 on: room for a loop or a trampoline.</summary>
    public static readonly RoadShape HillThenFlat = new((5, 0), (65, 6), (130, 0));

    /// <summary>The car takes off at 100 and lands at about 160.</summary>
    public static readonly RoadShape Jump = new([.. Ramp(lip: 100, height: 6, slope: 0.3f), (165, -2), (230, 0)]);

    /// <summary>The car takes off at 50 and at 185.</summary>
    public static readonly RoadShape TwinJumps = new([.. Ramp(50, 4, 0.24f), (100, 0), .. Ramp(185, 4, 0.24f), (235, 0)]);

    /// <summary>The car takes off at 100 and lands at about 175.</summary>
    public static readonly RoadShape BigLeap = new([.. Ramp(100, 12, 0.4f), (124, 8), (145, 7), (215, -3)]);

    /// <summary>Rises ever more steeply to a lip, and then rounds off so that a slow car's belly does not catch on it.</summary>
    public static CurveKey[] Ramp(float lip, float height, float slope)
    {
        const float Rounding = 6;
        return [(lip - 2 * height / slope, 0), new(lip, height, slope, slope), (lip + Rounding, height + slope * Rounding / 2)];
    }
}
