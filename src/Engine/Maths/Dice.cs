namespace Vroomery.Engine;

/// <summary>The game's one source of chance, so that a seed repeats a run. Main thread only.</summary>
public static class Dice
{
    static Random _random = new();

    /// <summary>From 0 to 1.</summary>
    public static float Value => _random.NextSingle();

    public static void Seed(int seed) => _random = new(seed);

    /// <summary>From <paramref name="min"/> to one less than <paramref name="limit"/>.</summary>
    public static int Between(int min, int limit) => limit > min ? _random.Next(min, limit) : min;

    public static float Between(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];

    /// <summary>A generator of its own, seeded from this one.</summary>
    public static Random Fresh() => new(_random.Next());
}
