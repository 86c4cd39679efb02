/*
 * Measures the text only at the start: 20 characters keep their size, 21 get size 38.
 */
namespace Vroomery.Game;

/// <summary>Makes a long text smaller, once.</summary>
public sealed class ResizeText : Component
{
    const int LongestAtFullSize = 20, SmallSize = 38;

    public Label text = null!;

    protected override void WhenStarted()
    {
        if (text.Text.Length > LongestAtFullSize)
            text.Size = SmallSize;
    }
}
