namespace Vroomery.Game;

/// <summary>The garages. Their names also spell the garages' scenes and asset folders.</summary>
public enum GarageNameEnum
{
    Standart,
    Standart2,
    Crazy,
    Futuristic,

    /// <summary>Its first letter is the Cyrillic capital Es, so build paths from the value and never type the name.</summary>
    Сonstruction,
    Christmas,
    Halloween,

    /// <summary>No garage has been chosen yet.</summary>
    None,
}
