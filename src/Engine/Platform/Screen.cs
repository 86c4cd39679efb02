namespace Vroomery.Engine;

/// <summary>The picture's size in real pixels. The host sets it, and it may change at any moment.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static float Dpi { get; set; } = 96;

    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or bar covers, from the bottom left.</summary>
    public static Box SafeArea { get; private set; } = new(Vector2.Zero, Size);

    public static void Resize(int width, int height, Box? safeArea = null)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        SafeArea = safeArea ?? new(Vector2.Zero, Size);
    }
}
