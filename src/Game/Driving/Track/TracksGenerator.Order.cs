namespace Vroomery.Game;

public sealed partial class TracksGenerator
{
    /// <summary>The same elements in a random order that is not the given one.</summary>
    public static T[] UniqueRandomArray<T>(T[] input, Random rnd)
    {
        if (input.Length < 2)
            throw new ArgumentException("Input array must have at least two elements, otherwise the output would be the same.");

        // Equal elements have no other order, and the search for one would never end.
        var canDiffer = input.Distinct().Skip(1).Any();
        T[] output;
        do
            output = [.. input.OrderBy(_ => rnd.Next())];
        while (canDiffer && output.SequenceEqual(input));
        return output;
    }
}
