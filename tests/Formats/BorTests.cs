/*
 * Checks the BOR format by exact bytes, by generated round trips and by input that only the reader
 * has to know. The tests put one zero byte before the hex of a value. Types that BOR lacks are
 * kept out of the round trips and have a test of their own, since they come back changed.
 */
using CsCheck;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class BorTests
{
    /// <summary>
    /// Up to 27 an int fits its first byte; 28 needs one more, and 300 is 1D 2C01, low byte first.
    /// A negative n is kept as -1 - n, so -29 is 3C 1C. Strings count bytes, not characters. Three
    /// bools pack from the top bit: 101 is A0. Array lengths go high byte first, marked by their
    /// top bits: 130 is 80 82.
    /// </summary>
    static readonly (object? Value, string Hex)[] Exact =
    [
        (List(null, true, false, 1f, 1d), "A5 F8 FA F9 FE 0000803F FF 000000000000F03F"),
        (List(27, 28, 300, 70000, -1, -28, -29, int.MinValue), "A8 1B 1C1C 1D2C01 1E70110100 20 3B 3C1C 3EFFFFFF7F"),
        (List("", "a", "a"), "A3 40 41 61 41 61"),
        (Table(("ab", "ab")), "C1 42 61 62 81"),
        ("éaaaaa", "67 C3A9 6161616161"),
        ("éaaaaaa", "7C 08 C3A9 616161616161"),
        (List("🚗", "🚗"), "A2 66 EDA0BD EDBA97 81"),
        (Start1980.ToLocalTime(), "E3 00 00 00 00"),
        (List(Vector2.UnitX, new Rgba(1, 2, 3, 4)), "A2 E4 0000803F 00000000 E7 01020304"),
        (new[] { true, false, true }, "E8 03 A0"),
        (new[] { 5, -29 }, "EA 02 05 3C 1C"),
        (new byte[130], "E9 80 82" + new string('0', 2 * 130)),
        (new byte[0x4000], "E9 C0 40 00" + new string('0', 2 * 0x4000)),
    ];

    [Fact]
    public void ValuesHaveTheirExactBytes() => Assert.All(Exact, row =>
    {
        Assert.Equal(Bytes("00" + row.Hex), BOR.Encode(row.Value));
        AssertSame(row.Value, BOR.Decode(Bytes("00" + row.Hex)));
    });

    [Fact]
    public void TypesThatTheFormatLacksBecomeNullAndStringArraysLists() => AssertSame(
        List(null, null, null, null, List("x", null)),
        BOR.Decode(BOR.Encode(List(1L, DayOfWeek.Monday, Colour.White, new uint[1], new[] { "x", null }))));

    /// <summary>
    /// 1F brings eight bytes, of which the low four give 7 and the rest are dropped. 85 points back
    /// to a string that is not there and gives null. The car may also come as four bytes of plain
    /// UTF-8.
    /// </summary>
    [Fact]
    public void FormsThatAreNeverWrittenAreRead() =>
        AssertSame(List(7, null, null, "🚗"), BOR.Decode(Bytes("00 A4 1F 07000000 01000000 E0 85 64 F09F9A97")));

    /// <summary>
    /// With 254 strings between, the distance is 255 and fits the byte after 9C; with 255 it would
    /// be 256, so the text is written out again. The fillers start at 10 because strings of one
    /// character are not repeated by distance.
    /// </summary>
    [Theory]
    [InlineData(63, 254, "9C FF")]
    [InlineData(63, 255, "61 61")]
    [InlineData(64, 0, "61 61")]
    public void AStringIsRepeatedByDistanceWhileItIsShortAndRecent(int length, int between, string ending)
    {
        var text = new string('a', length);
        var list = List([text, .. Enumerable.Range(10, between).Select(number => $"{number}"), text]);
        var bytes = BOR.Encode(list);

        Assert.Equal(Bytes(ending), bytes[^2..]);
        AssertSame(list, BOR.Decode(bytes));
    }

    /// <summary>
    /// Words come only alone, because an array of strings would return as a list and fail the
    /// comparison of types.
    /// </summary>
    [Fact]
    public void AnyTreeSurvives() => Of(
        Words.Any(), Dates.Any(), Gen.Double.Any(), Gen.Int.AloneOrArray(), Gen.Bool.AloneOrArray(), Gen.Byte.Array.Any(),
        Gen.Float.AloneOrArray(), Rgbas.AloneOrArray(), Vector2s.AloneOrArray(), Vector3s.AloneOrArray(), Vector4s.AloneOrArray())
        .Sample(tree => AssertSame(tree, BOR.Decode(BOR.Encode(tree))), iter: 300);
}
