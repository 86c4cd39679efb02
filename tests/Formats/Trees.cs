/*
 * Supplies the codec tests with values, random trees and a strict comparison. The small generators
 * make leaves, Any and AloneOrArray turn them into generators of objects, and Of nests those in
 * lists and tables. AssertSame turns both sides into text with Describe and compares the texts, so
 * a failure shows where two trees part.
 */
using System.Collections;
using System.Globalization;
using CsCheck;

namespace Vroomery.Tests;

/// <summary>Trees of dynamic values for the codecs' tests.</summary>
static class Trees
{
    public static readonly DateTime Start1980 = new(1980, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Few distinct words, so that they repeat.</summary>
    public static readonly Gen<string> Words =
        Gen.OneOf(Gen.String[Gen.Char["ab"], 0, 3], Gen.String[Gen.Char["aé€"], 0, 70], Gen.Const("🚗!"));

    /// <summary>
    /// Whole seconds in local time, as the codecs give them back; a fraction would be lost on the
    /// way.
    /// </summary>
    public static readonly Gen<DateTime> Dates = Gen.UInt.Select(seconds => Start1980.AddSeconds(seconds).ToLocalTime());
    public static readonly Gen<Vector2> Vector2s = Gen.Select(Gen.Float, Gen.Float, (x, y) => new Vector2(x, y));
    public static readonly Gen<Vector3> Vector3s = Gen.Select(Vector2s, Gen.Float, (xy, z) => new Vector3(xy, z));
    public static readonly Gen<Vector4> Vector4s = Gen.Select(Vector3s, Gen.Float, (xyz, w) => new Vector4(xyz, w));
    public static readonly Gen<Rgba> Rgbas = Gen.Byte.Array[4].Select(c => new Rgba(c[0], c[1], c[2], c[3]));

    /// <summary>
    /// A lone array of a reference type, such as string[], is taken as the elements themselves and
    /// not as one element. A lone null throws.
    /// </summary>
    public static ArrayList List(params object?[] elements) => new(elements);

    /// <summary>
    /// Throws on a key given twice.
    /// </summary>
    public static Hashtable Table(params (string Key, object? Value)[] entries) => new(entries.ToDictionary());

    /// <summary>
    /// Spaces only group the digits; an odd number of digits throws.
    /// </summary>
    public static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    public static Gen<object?> Any<T>(this Gen<T> values) => values.Select(value => (object?)value);

    /// <summary>
    /// The array keeps its element type, such as int[], and may be empty.
    /// </summary>
    public static Gen<object?> AloneOrArray<T>(this Gen<T> values) => Gen.OneOf(values.Any(), values.Array[0, 20].Any());

    /// <summary>Lists and tables of the given leaves, three deep.</summary>
    public static Gen<object?> Of(params Gen<object?>[] leaves)
    {
        var tree = Gen.OneOf(leaves);
        for (var depth = 0; depth < 3; depth++)
        {
            var lists = tree.Array[0, 8].Select(elements => (object?)new ArrayList(elements));
            // Words repeat often, and Table would throw on a second equal key.
            var tables = Gen.Select(Words, tree).Array[0, 8].Select(entries => (object?)Table([.. entries.DistinctBy(e => e.Item1)]));
            // Keeps the shallower trees among the choices, so that depth varies from 0 to 3.
            tree = Gen.OneOf(tree, lists, tables);
        }
        return tree;
    }

    /// <summary>Compares types as well as values: an int is not a long, and a queue is not a list.</summary>
    public static void AssertSame(object? expected, object? actual) => Assert.Equal(Describe(expected), Describe(actual));

    /// <summary>
    /// Null gives just ":". Strings and tables must come before IEnumerable, which they also match.
    /// Table entries are sorted, as a Hashtable has no fixed order. A grid shows two lengths, and
    /// with the elements listed the third of a 2x3x4 grid follows from their number. As text, NaN
    /// equals NaN.
    /// </summary>
    static string Describe(object? value) => value?.GetType().Name + ":" + value switch
    {
        string text => text,
        Hashtable table => $"({string.Join(", ", table.Keys.Cast<object>().Select(k => $"{Describe(k)}={Describe(table[k])}").Order())})",
        Array { Rank: > 1 } grid => $"{grid.GetLength(0)}x{grid.GetLength(1)} {Describe(grid.Cast<object>().ToArray())}",
        IEnumerable elements => $"[{string.Join(", ", elements.Cast<object?>().Select(Describe))}]",
        DateTime date => date.ToString("O"),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
