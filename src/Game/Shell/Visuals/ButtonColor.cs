namespace Vroomery.Game;

/// <summary>Switches some pictures and texts between a normal and a pressed colour.</summary>
public sealed class ButtonColor : Component
{
    public ColoredItem[] coloredItems = [];

    public void heightlightedColor() => Array.ForEach(coloredItems, item => item.SetColor(item.pressedColor));

    public void RestoreColor() => Array.ForEach(coloredItems, item => item.SetColor(item.normalColor));
}

public sealed class ColoredItem
{
    public Visual? image, rawImage, text;

    /// <summary>The scene sets the real colours: these lie far beyond the 1 of a full channel.</summary>
    public Colour normalColor = new(255, 255, 255), pressedColor = new(150, 150, 150);

    public void SetColor(Colour color)
    {
        image?.Colour = color;
        rawImage?.Colour = color;
        text?.Colour = color;
    }
}
