using static Vroomery.Game.GarageNameEnum;

namespace Vroomery.Content;

/// <summary>What tells one garage from the next. All seven share one layout.</summary>
/// <param name="Garage">Which one it is.</param>
/// <param name="Stands">The colour of its platforms.</param>
public sealed record GarageTheme(GarageNameEnum Garage, Colour Stands)
{
    public static readonly GarageTheme[] All =
    [
        new(Standart, Palette.Sun),
        new(Standart2, Palette.Sky),
        new(Crazy, Palette.Pink),
        new(Futuristic, Colour.Hex("#8DF7EE")),
        new(Сonstruction, Palette.Teal),
        new(Christmas, Colour.Hex("#8FE0A5")),
        new(Halloween, Palette.Orange),
    ];

    /// <summary>That of its drawings: its room, and its own stickers and upgrades.</summary>
    public string Name => Garage.ArtName();

    public Drawing Room => Art.Of($"garage/rooms/{Name}");
}
