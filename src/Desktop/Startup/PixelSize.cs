using System.Globalization;

namespace Vroomery.Desktop;

public readonly record struct PixelSize(int Width, int Height)
{
    public static readonly PixelSize Usual = new(1280, 720);
    public static readonly PixelSize Smallest = new(320, 240);
    public static readonly PixelSize Largest = new(8192, 8192);

    /// <summary>The screens are laid out for a window from 4:3 to 32:9, so a window is kept within that.</summary>
    public const int NarrowWidth = 4, NarrowHeight = 3, WideWidth = 32, WideHeight = 9;

    /// <summary>
    /// This size as a window takes it: lower where it is narrower than 4:3, narrower where it is wider than 32:9. A window is placed for
    /// this, since one placed for the size asked and then shrunk can lie off the screen.
    /// </summary>
    public PixelSize Shaped() =>
        Width * NarrowHeight < Height * NarrowWidth ? this with { Height = Width * NarrowHeight / NarrowWidth }
        : Width * WideHeight > Height * WideWidth ? this with { Width = Height * WideWidth / WideHeight }
        : this;

    /// <summary>Reads "1280x720".</summary>
    /// <exception cref="FormatException">It is no size, or none that a window can have.</exception>
    public static PixelSize Parse(string text) =>
        text.Split('x', 'X').Select(Number).ToArray() is [var width, var height]
        && width >= Smallest.Width && width <= Largest.Width && height >= Smallest.Height && height <= Largest.Height
            ? new(width, height)
            : throw new FormatException($"\"{text}\" is not a size from {Smallest} to {Largest}");

    public override string ToString() => $"{Width}x{Height}";

    static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
