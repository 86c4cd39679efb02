/*
 * Feeds broken and hostile bytes to the decoders of all four formats. Formats pairs each encoder
 * and decoder with a sample, and the theories pick a row by its name. IsRefused runs one decode
 * and is itself a check: it fails the test on any error but InvalidDataException and on too much
 * memory, and otherwise tells whether the bytes were refused. Damage makes the random cases from
 * sound bytes with a fixed seed, so that each run sees the same ones.
 */
using System.Collections;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

/// <summary>Whatever the bytes, a reader answers a value or one kind of error, and uses little memory doing it.</summary>
public class DamageTests
{
    const int Trials = 10_000;
    const long MemoryPerRead = 1 << 20;

    /// <summary>
    /// Static fields are set in the order they are written: Typed holds this table and Formats
    /// holds both, so moving either up would store null.
    /// </summary>
    static readonly Hashtable Plain = Table(
        ("name", "Zoë 🚗"), ("session", 70000), ("speed", 2.5f), ("on", true), ("when", Start1980), ("raw", new byte[20]),
        ("cars", List("jeep", "jeep", -3, List(Table(("name", "train")), 0.1))));

    static readonly ArrayList Typed = List(
        Plain, new[] { "jeep", "bus" }, new[] { 1, 300 }, new bool[9], new Vector3[2], new Rgba[2], new double[2, 2], new int[][] { [1] },
        new Stack(List(1)), Quaternion.Identity, new[] { new BinMsgTests.Badge { title = "gold" } });

    /// <summary>
    /// Plist throws on types it does not know, so it gets the plain sample. The typed one also
    /// reaches the arrays, stacks and records of the richer formats.
    /// </summary>
    static readonly Dictionary<string, (Func<object, byte[]> Encode, Func<byte[], object?> Decode, object Sample)> Formats = new()
    {
        ["BinMsg"] = (value => BinMsg.Encode(value), BinMsg.Decode, Typed),
        ["BOR"] = (BOR.Encode, BOR.Decode, Typed),
        ["CBOR"] = (value => CBOR.Encode(value, stringReferences: true), CBOR.Decode, Plain),
        ["Plist"] = (Plist.Encode, Plist.Decode, Plain),
    };

    static DamageTests() => RecordTypes.Register<BinMsgTests.Badge>();

    public static TheoryData<string> Names => [.. Formats.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SeededDamageEndsCleanly(string format)
    {
        // Encoded once and shared by all trials, which is why Damage works on a copy.
        var sound = Formats[format].Encode(Formats[format].Sample);
        var random = new Random(1);
        var refused = Enumerable.Range(0, Trials).Count(_ => IsRefused(format, Damage(sound, random)));
        // Between 1,000 and 9,900 of the 10,000 must be refused. Fewer would mean that the damage
        // hardly matters, more that hardly any damaged file is still read.
        Assert.InRange(refused, Trials / 10, Trials - Trials / 100);
    }

    /// <summary>
    /// Each row is the start followed by the piece, repeated. The long ones nest a list in a list
    /// at each step, and a reader that simply recursed would overflow the stack, which .NET cannot
    /// catch. In the rows of 30,000 the file has about 90,000 bytes, so a count of 65,535 looks
    /// possible each time, but room set aside for all of them would not be.
    /// </summary>
    [Theory]
    [InlineData("BinMsg", "000000000000", "81", 100_000)] // lists in lists
    [InlineData("BinMsg", "000000000000", "98 FF FF", 30_000)] // each count alone would fit the file
    [InlineData("BinMsg", "000000000000 60", "38", 100_000)] // the type of arrays of arrays
    [InlineData("BinMsg", "000000000000", "DF FF FF FF", 1)]
    [InlineData("BinMsg", "000000000000", "60 22 09FFFFFF7F 09FFFFFF7F 09", 1)] // empty, yet too large to create
    [InlineData("BinMsg", "000000000000", "1C 00", 1)] // a string that was never written
    [InlineData("BinMsg", "000000000000", "61 30 07 01", 1)] // a number among strings
    [InlineData("BOR", "00", "", 0)]
    [InlineData("BOR", "00", "A1", 100_000)]
    [InlineData("BOR", "00", "BD FF FF", 30_000)]
    [InlineData("BOR", "00", "EE FF FF FF", 1)]
    [InlineData("BOR", "00", "C1 F8 01", 1)] // a null key
    [InlineData("CBOR", "", "9F", 100_000)]
    [InlineData("CBOR", "", "5A 7F FF FF FF", 1)]
    [InlineData("CBOR", "", "A1 01 02", 1)] // a key that is no string
    [InlineData("Plist", "62706C6973743030 A100 08", "000000000000 0101 0000000000000001 0000000000000000 000000000000000A", 1)] // a loop
    [InlineData("Plist", "62706C6973743030 1001 08", "000000000000 0101 000000007FFFFFFF 0000000000000000 000000000000000A", 1)]
    public void HostileBytesAreRefused(string format, string start, string piece, int times) =>
        Assert.True(IsRefused(format, Bytes(start + string.Concat(Enumerable.Repeat(piece, times)))));

    /// <summary>
    /// Each of 60 arrays names the next one twice, so a reader that copies would build 2^60 leaves,
    /// while one that shares what it has read builds 61 objects. This file is valid and must not be
    /// refused.
    /// </summary>
    [Fact]
    public void APropertyListThatDoublesAtEveryLevelDoesNotUnfold()
    {
        const int Levels = 60;
        var objects = string.Concat(Enumerable.Range(1, Levels).Select(next => $"A2{next:X2}{next:X2}")) + "09";
        // Each array takes three bytes after the eight of the header. The last offset is 8 + 180 =
        // 188, which still fits the single byte given to it; more than 82 levels would not.
        var offsets = string.Concat(Enumerable.Range(0, Levels + 1).Select(number => $"{8 + 3 * number:X2}"));
        var trailer = $"000000000000 0101 {Levels + 1:X16} {0:X16} {8 + objects.Length / 2:X16}";
        Assert.False(IsRefused("Plist", Bytes("62706C6973743030" + objects + offsets + trailer)));
    }

    [Theory, MemberData(nameof(Names))]
    public void AListThatHoldsItselfIsNotWritten(string format)
    {
        var list = List();
        list.Add(list);
        // Without a check the writer would go round for ever.
        Assert.Throws<InvalidDataException>(() => Formats[format].Encode(list));
    }

    static bool IsRefused(string format, byte[] bytes)
    {
        // Counts all that this thread allocates, even what is freed at once, so a large buffer
        // shows up although it is soon dropped.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var error = Record.Exception(() => Formats[format].Decode(bytes));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        if (error is not (null or InvalidDataException) || allocated > MemoryPerRead)
            Assert.Fail($"{allocated} bytes allocated for {Convert.ToHexString(bytes)}\n{error}");
        return error is not null;
    }

    static byte[] Damage(byte[] sound, Random random)
    {
        List<byte> bytes = [.. sound];
        // One to four wounds. A cut at place 0 empties the list, and the loop must then stop, as
        // there is no byte left to change.
        for (var wounds = random.Next(1, 5); wounds > 0 && bytes.Count > 0; wounds--)
        {
            var place = random.Next(bytes.Count);
            switch (random.Next(8))
            {
                case 0: bytes.RemoveRange(place, bytes.Count - place); break;
                case 1: bytes.RemoveAt(place); break;
                case 2: bytes.Insert(place, (byte)random.Next()); break;
                // Tends to turn a count or a length into a huge one.
                case 3: bytes[place] = byte.MaxValue; break;
                case 4: bytes[place] ^= (byte)(1 << random.Next(8)); break;
                // Three of the eight draws land here. The new byte can equal the old one, so some
                // files stay sound.
                default: bytes[place] = (byte)random.Next(); break;
            }
        }
        return [.. bytes];
    }
}
