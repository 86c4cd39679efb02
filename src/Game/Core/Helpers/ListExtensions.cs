/*
 * Shuffles lists and arrays in place and joins strings that pass an optional filter.
 */
namespace Vroomery.Game;

public static class ListExtensions
{
    /// <summary>Fisher-Yates, in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        // Positions above last are settled. Empty and one-item lists draw nothing.
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Dice.Between(0, last + 1);
            (list[last], list[drawn]) = (list[drawn], list[last]);
        }
    }

    public static string GetSingleStringFromList(
        this IEnumerable<string> enumerable, string separator, Func<string, bool>? checker = null) =>
        string.Join(separator, checker is null ? enumerable : enumerable.Where(checker));
}

public static class RandomizeExtensions
{
    /// <summary>Shuffles the array in place and hands it back.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        // Called by class name, because array.Shuffle() would choose this array overload again and
        // recurse without end.
        ListExtensions.Shuffle(array);
        return array;
    }
}
