/*
 * Pins down the BinMsg format from both sides: exact bytes for known values, and round trips for
 * generated trees. Expected bytes are written as hex after a header of six zero bytes, and
 * AssertSame compares types along with values. Further tests cover the limits where counts and
 * string numbers change form, values that the format drops, and records. Records need their type
 * registered first, which the static constructor does for Badge but not for Stranger.
 */
using System.Collections;
using System.Text;
using CsCheck;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class BinMsgTests
{
    const string Header = "00 00 00 00 00 00";

    public sealed class Badge
    {
        public const int Edition = 1;
        public string? title;
        public object? next;
        /// <summary>
        /// Encoded as 7 in the record test and expected back as 0, since the attribute keeps it out
        /// of the bytes.
        /// </summary>
        [NonSerialized] public int scratch;
    }

    /// <summary>
    /// Left unregistered on purpose, so that decoding has to give null for it. Its statics belong
    /// to the whole process: the expected count of 1 holds only while a single test builds one.
    /// </summary>
    public sealed class Stranger
    {
        public static int Level;
        public static int Made { get; private set; }

        public Stranger() => Made++;
    }

    /// <summary>
    /// Without this, Badge would decode to null like any unregistered type. DamageTests registers
    /// it too, since either class may run alone or first.
    /// </summary>
    static BinMsgTests() => RecordTypes.Register<Badge>();

    /// <summary>
    /// Each row is tested in both directions. In the third, C1 is a table of one entry, 21 6B the
    /// key "k", 62 an array of two, 09 its element type, 07 01 the int 1 in one byte and 08 FB FF
    /// the int -5 in two, low byte first. A repeated string becomes its number, as 1C 00 does for
    /// the first string. The car is counted as two UTF-16 units of three bytes each.
    /// </summary>
    static readonly (object? Value, string Hex)[] Exact =
    [
        (null, "00"),
        (Table(), "C0"),
        (Table(("k", new[] { 1, -5 })), "C1 21 6B 62 09 07 01 08 FB FF"),
        (List("ab", "ab", "é"), "83 22 61 62 1C 00 41 C3 A9"),
        ("🚗", "42 ED A0 BD ED BA 97"),
        (List(255, 256, -1, 32767, 32768, -32769), "86 07 FF 08 00 01 08 FF FF 08 FF 7F 09 00 80 00 00 09 FF 7F FF FF"),
        (List(65535u, 65536u, (byte)1, 'a', (short)-2, (ushort)3), "86 0A FF FF 0B 00 00 01 00 03 01 04 61 00 05 FE FF 06 03 00"),
        (List(1L, 1UL, 1f, 1d), "84 0C 0100000000000000 0D 0100000000000000 0E 0000803F 0F 000000000000F03F"),
        (Start1980.AddSeconds(1).ToLocalTime(), "10 01 00 00 00"),
        (List(new Colour(0, 1, 0), new Rgba(1, 2, 3, 4)), "82 14 00 FF 00 FF 15 01 02 03 04"),
        (new Box(1, 0, 1, 2), "16 0000803F 00000000 0000803F 00000040"),
        (Quaternion.Identity, "17 01 00000000 00000000 00000000 0000803F"),
        (new[] { "x", "x", null }, "63 30 21 78 1C 00 00"),
        (new[] { true, false }, "62 01 01 02"),
        (new[] { 1f }, "61 0E 0000803F"),
        (new[] { 1d }, "61 0F 0F 000000000000F03F"),
        (new Stack(List(1, 2)), "62 28 07 01 07 02"),
        (new Queue(List(1, 2)), "62 27 07 01 07 02"),
        (new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, "62 21 07 03 09 0701 0702 0703 0704 0705 0706"),
        (new byte[][] { [7] }, "61 38 03 61 03 07"),
        (List(Array.Empty<Cuboid>(), Array.Empty<Quaternion>()), "82 60 17 00 60 17 01"),
    ];

    static object? RoundTrip(object? value) => BinMsg.Decode(BinMsg.Encode(value));

    [Fact]
    public void ValuesHaveTheirExactBytes() => Assert.All(Exact, row =>
    {
        Assert.Equal(Bytes(Header + row.Hex), BinMsg.Encode(row.Value));
        AssertSame(row.Value, BinMsg.Decode(Bytes(Header + row.Hex)));
    });

    /// <summary>
    /// The first byte holds the kind and, where there is room, the high bits of the count. 2046 is
    /// 0x7FE, so 37 carries the 7 and FE follows; 2047 already takes the next form, 38 07 FF. From
    /// 262144 on, three whole bytes follow 3C, high byte first.
    /// </summary>
    [Theory]
    [InlineData(15, "2F")]
    [InlineData(16, "30 10")]
    [InlineData(2046, "37 FE")]
    [InlineData(2047, "38 07 FF")]
    [InlineData(262143, "3B FF FF")]
    [InlineData(262144, "3C 04 00 00")]
    public void CountsChangeFormAtTheirLimits(int length, string head)
    {
        var text = new string('a', length);
        Assert.Equal(Bytes(Header + head), BinMsg.Encode(text)[..^length]);
        Assert.Equal(text, RoundTrip(text));
    }

    [Fact]
    public void StringsAreNumberedWhileTheyAreShortAndNumbersLast()
    {
        var many = Enumerable.Range(0, 70000).Select(number => $"{number}").ToArray();
        // Neither the 256 characters nor the empty string takes a number, so "0" is number 0 and
        // "1023" is number 1023. At the end "69999" is spelt out again, as the numbers had run out
        // before it. 1F FF is 1023 in the short form, and 1B 00 04 is 1024 with its low byte
        // first.
        var list = List([new string('a', 256), "", .. many, "69999", "1023", "1024"]);
        var bytes = BinMsg.Encode(list);

        Assert.Equal(0xFF, bytes[0]);
        Assert.Equal(Bytes("25 3639393939 1F FF 1B 00 04"), bytes[^11..]);
        Assert.Equal(list, BinMsg.Decode(bytes));
    }

    [Fact]
    public void AnyTreeSurvives() => Of(
        Words.AloneOrArray(), Gen.Int.AloneOrArray(), Gen.UInt.AloneOrArray(), Gen.Long.AloneOrArray(), Gen.Bool.AloneOrArray(),
        Gen.Byte.AloneOrArray(), Gen.Float.AloneOrArray(), Gen.Double.AloneOrArray(), Dates.AloneOrArray(), Rgbas.AloneOrArray(),
        Vector2s.AloneOrArray(), Vector3s.AloneOrArray(), Vector4s.AloneOrArray(), Vector3s.Select(v => new Cuboid(v, -v)).AloneOrArray(),
        Gen.Int.Array[24].Select(Grid).Any()).Sample(tree => AssertSame(tree, RoundTrip(tree)), iter: 300);

    /// <summary>
    /// The enum and the generic list become null, 0.9 seconds are cut to 0, and 0.5 of 255 is cut
    /// to 127. The last string shows that the reader keeps its place after them.
    /// </summary>
    [Fact]
    public void WhatTheFormatCannotHoldIsLostAlone() => AssertSame(
        List(null, null, Start1980.ToLocalTime(), (Colour)new Rgba(127, 0, 0), "kept"),
        RoundTrip(List(DayOfWeek.Monday, new List<int> { 1 }, Start1980.AddSeconds(0.9), new Colour(0.5f, 0, 0), "kept")));

    [Fact]
    public void ARecordIsWrittenOnceAndReadAsOneObject()
    {
        var badge = new Badge { title = "gold", next = new[] { new Badge() }, scratch = 7 };
        var bytes = BinMsg.Encode(List(badge, badge));
        var list = (ArrayList)BinMsg.Decode(bytes)!;

        // These three bytes are the whole second badge: a code and the int 1, in place of its
        // fields.
        Assert.Equal(Bytes("18 07 01"), bytes[^3..]);
        Assert.Same(list[0], list[1]);
        Assert.True(list[0] is Badge { title: "gold", next: Badge[] and [not null], scratch: 0 });

        // A record inside itself must be refused, as its writing could never finish.
        badge.next = badge;
        Assert.Throws<InvalidDataException>(() => BinMsg.Encode(badge));
    }

    [Fact]
    public void AFileCannotCreateAnUnregisteredTypeOrSetItsStatics()
    {
        Stranger.Level = 9;
        var badge = new Badge();
        // The badge comes twice so that its second, short form still has to find the right object
        // after one that was lost.
        var bytes = BinMsg.Encode(List(new Stranger(), badge, badge));
        Stranger.Level = 0;

        Assert.Contains(nameof(Stranger.Level), Encoding.ASCII.GetString(bytes));
        Assert.True(BinMsg.Decode(bytes) is ArrayList and [null, Badge, Badge]);
        Assert.Equal((0, 1), (Stranger.Level, Stranger.Made));
    }

    static int[,,] Grid(int[] numbers)
    {
        // Needs exactly 2 * 3 * 4 = 24 numbers. BlockCopy counts bytes, and throws if the source
        // is shorter than the grid.
        var grid = new int[2, 3, 4];
        Buffer.BlockCopy(numbers, 0, grid, 0, Buffer.ByteLength(grid));
        return grid;
    }
}
