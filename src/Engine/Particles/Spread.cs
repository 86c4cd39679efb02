namespace Vroomery.Engine;

/// <summary>A number drawn afresh for each particle: write <c>2</c> for a fixed one, <c>(1, 3)</c> for a range.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public float Roll() => Dice.Between(Min, Max);

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);
}
