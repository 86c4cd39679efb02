namespace Vroomery.Content;

/// <summary>The drawing order within a car, which sorts as one thing.</summary>
public static class CarOrders
{
    public const int Exhaust = -5;
    public const int Cabin = -4;
    public const int Hero = -3;
    public const int Body = 0;
    public const int Trim = 1;
    public const int WheelEffects = 2;
    public const int Wheel = 3;
    public const int OverWheel = 4;
}
