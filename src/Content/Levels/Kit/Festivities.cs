namespace Vroomery.Content;

/// <summary>What a level puts up for its start and its finish: the parts of "levels/finishes" whose names begin with its theme.</summary>
public sealed record Festivities(string Theme)
{
    /// <summary>Over the finish line.</summary>
    public Sprite Arch => Part("Arch");

    /// <summary>For the hero to stand on: 2.8 high and at most 5 wide.</summary>
    public Sprite Podium => Part("Podium");

    /// <summary>Over the car at the start and in the photo: 20 wide.</summary>
    public Sprite Garland => Part("Garland");

    Sprite Part(string name) => Art.Of("levels/finishes")[Theme + name];
}
