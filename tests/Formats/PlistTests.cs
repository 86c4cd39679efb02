/*
 * Checks the binary property list codec: the layout of the file, the bytes of single objects, and
 * files of another writer. A file is a header, the objects, a table of their offsets, and a
 * trailer of 32 bytes that tells how to read the table. Plist is tested both through Decode, which
 * builds the whole tree, and through its getters, which fetch one value at a time from a
 * container.
 */
using CsCheck;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class PlistTests
{
    const string Header = "62706C6973743030";

    /// <summary>
    /// Made local because dates are read back as local time, and the comparison sees the
    /// difference.
    /// </summary>
    static readonly DateTime Born = new DateTime(2020, 5, 17, 8, 30, 0, DateTimeKind.Utc).ToLocalTime();

    /// <summary>Written by Python's plistlib, which puts containers before their children.</summary>
    static readonly byte[] Foreign = Convert.FromBase64String(
        "YnBsaXN0MDDXAQIDBAUGBwgJDQ4PEBFUYm9yblRjYXJzU2tleVRsYXBzVG5hbWVSb25Vc3BlZWQzQcI4lsQAAACiBQrRCwxWd2hlZWxzEARCAQIS" +
        "AAERcGMAWgBvAOsJI0AGAAAAAAAACBccISUqLzI4QURHTlBTWF9gAAAAAAAAAQEAAAAAAAAAEgAAAAAAAAAAAAAAAAAAAGk=");

    /// <summary>
    /// Children come before their container, which names them by number: in 10 05 A1 00 the array
    /// holds object 0. Null elements and entries are left out. Equal strings are one object, so
    /// fifteen "a" give fifteen zeros. From 15 on the count follows as an int object; the last row
    /// takes that form for its 15 entries, yet writes 0, as all are null. A float is stored as a
    /// double, and a date loses its fraction of a second.
    /// </summary>
    static readonly (object? Value, string Objects)[] Exact =
    [
        (-1, "12 FFFFFFFF"),
        (65536, "12 00010000"),
        ("é", "61 00E9"),
        (1.5f, "23 3FF8000000000000"),
        (new DateTime(2001, 1, 1, 0, 0, 0, 900, DateTimeKind.Utc), "33 0000000000000000"),
        (List(null, 5), "10 05 A1 00"),
        (Table(("a", "a"), ("b", null)), "51 61 D1 00 00"),
        (List([.. Enumerable.Repeat("a", 15)]), "51 61 AF 10 0F" + new string('0', 30)),
        (Table([.. Enumerable.Range(0, 15).Select(number => ($"{number}", (object?)null))]), "DF 10 00"),
    ];

    /// <summary>
    /// The object starts at 8 and takes two bytes, so the table starts at 10, the 0A at the end.
    /// </summary>
    [Fact]
    public void AFileIsHeaderObjectsOffsetsAndTrailer() => Assert.Equal(
        Bytes(Header + "1001 08 000000000000 01 01 0000000000000001 0000000000000000 000000000000000A"), Plist.Encode(1));

    [Fact]
    public void ObjectsHaveTheirExactBytes() => Assert.All(Exact, row =>
    {
        var file = Plist.Encode(row.Value);
        // The low byte of the table's place, enough while the table starts below 256.
        var offsetTable = file[^1];
        Assert.Equal(Bytes(Header + row.Objects), file[..offsetTable]);
    });

    [Fact]
    public void AnotherWritersFileIsReadWholeAndPieceByPiece()
    {
        var plist = new Plist(Foreign);
        var top = plist.GetDict()!;

        AssertSame(
            Table(("name", "Zoë"), ("laps", 70000), ("speed", 2.75), ("on", true), ("key", Bytes("0102")), ("born", Born),
                ("cars", List("name", Table(("wheels", 4))))),
            plist.Decode());
        Assert.Equal(("Zoë", true, Born), (plist.GetString("name", top), plist.GetBool("on", top), plist.GetDate("born", top)));
        // GetInt cuts 2.75 to 2, and GetNumber gives an int as a double.
        Assert.Equal((2, 70000.0), (plist.GetInt("speed", top), plist.GetNumber("laps", top)));
        Assert.Equal(4, plist.GetInt("wheels", plist.GetDict(plist.GetArray("cars", top)![1])!));
        // A wrong type or a missing key gives null or 0, not an error.
        Assert.Equal((null, null, 0), (plist.GetArray(), plist.GetString("laps", top), plist.GetInt("absent", top)));
    }

    /// <summary>
    /// The list is an object too: 254 numbers make 255 objects, and 255 make 256, where references
    /// widen. The numbers all differ, so none are shared.
    /// </summary>
    [Theory]
    [InlineData(254, 1, 2)]
    [InlineData(255, 2, 2)]
    [InlineData(65535, 3, 3)]
    public void ReferencesAndOffsetsWidenWithTheTree(int elements, int refSize, int offsetSize)
    {
        var list = List([.. Enumerable.Range(0, elements).Cast<object>()]);
        var file = Plist.Encode(list);

        Assert.Equal((offsetSize, refSize), (file[^26], file[^25]));
        AssertSame(list, Plist.Decode(file));
    }

    /// <summary>
    /// Floats are missing because they would return as doubles.
    /// </summary>
    [Fact]
    public void AnyTreeSurvives() => Of(Words.Any(), Gen.Int.Any(), Gen.Bool.Any(), Gen.Double.Any(), Dates.Any(), Gen.Byte.Array.Any())
        .Sample(tree => AssertSame(tree, Plist.Decode(Plist.Encode(tree))), iter: 300);

    [Fact]
    public void OtherTypesAreRefused() =>
        Assert.Equal("Not found type for: 7", Assert.Throws<NotSupportedException>(() => Plist.Encode(List(7L))).Message);
}
