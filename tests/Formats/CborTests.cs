/*
 * Checks the CBOR codec against System.Formats.Cbor as well as against fixed bytes. Random trees
 * go out through our writer and in through the library's reader, then the other way round, with
 * Read and Write translating between the library's calls and lists, tables and leaves. The
 * remaining tests cover what the library cannot judge: the shortest forms, strings repeated by
 * distance, and odd forms that the reader accepts.
 */
using System.Collections;
using System.Formats.Cbor;
using System.Text;
using CsCheck;
using static Vroomery.Tests.Trees;

namespace Vroomery.Tests;

public class CborTests
{
    /// <summary>
    /// Each leaf type here needs a case in both Read and Write. One unknown to Write would go out
    /// as null, and the comparison would fail.
    /// </summary>
    static readonly Gen<object?> AnyTree = Of(Words.Any(), Gen.Int.Any(), Gen.Bool.Any(), Gen.Float.Any(), Gen.Const<object?>(() => null));

    /// <summary>
    /// F9 is a half float, so 0001 is its smallest step, 2^-24. After 5F the bytes up to FF are the
    /// text itself, and E1 repeats it. Of an eight-byte int the low half is kept, here 7. The last
    /// row claims 2147483647 elements but yields the two that are there.
    /// </summary>
    static readonly (string Hex, object? Value)[] ReadOnlyForms =
    [
        ("83 F9 3C00 F9 FC00 F9 0001", List(1f, float.NegativeInfinity, MathF.Pow(2, -24))),
        ("82 FB 3FB999999999999A 1B 00000001 00000007", List(0.1, 7)),
        ("82 5F 61 62 FF E1", List("ab", "ab")),
        ("83 F7 C1 F8", List(null, null, null)),
        ("9A 7FFFFFFF 01 02", List(1, 2)),
    ];

    [Fact]
    public void TheStandardLibraryReadsWhatWeWrite() => AnyTree.Sample(tree =>
    {
        // String references are switched off because the library would not read them as strings.
        var reader = new CborReader(CBOR.Encode(tree, stringReferences: false), CborConformanceMode.Strict);
        AssertSame(tree, Read(reader));
        // A tree can match and still have stray bytes after it, which this catches.
        Assert.Equal(0, reader.BytesRemaining);
    }, iter: 300);

    [Fact]
    public void WeReadWhatTheStandardLibraryWrites() => Gen.Select(AnyTree, Gen.Bool).Sample((tree, counted) =>
    {
        var writer = new CborWriter(CborConformanceMode.Lax);
        Write(writer, tree, counted);
        AssertSame(tree, CBOR.Decode(writer.Encode()));
    }, iter: 300);

    /// <summary>
    /// 23 fits the first byte, 24 takes one more, 500 two and 65536 four. -500 is stored as 499, or
    /// 01F3. The double 0.1 is narrowed to a float, and the long becomes null.
    /// </summary>
    [Fact]
    public void ArgumentsAreShortestAndDoublesNarrowed() => Assert.Equal(
        Bytes("87 17 1818 1901F4 1A00010000 3901F3 FA3DCCCCCD F6"), CBOR.Encode(List(23, 24, 500, 65536, -500, 0.1, 1L), false));

    /// <summary>
    /// The distance counts strings back: E1 is the one just before. 18 strings between make 19,
    /// which is E0 + 19 = F3; 19 between make 20, which no longer fits and becomes F8 14. Text with
    /// an accent is spelt out again even right after itself.
    /// </summary>
    [Theory]
    [InlineData("ab", 0, "E1")]
    [InlineData("ab", 18, "F3")]
    [InlineData("ab", 19, "F8 14")]
    [InlineData("éa", 0, "63 C3 A9 61")]
    public void OnlyAsciiStringsAreRepeatedByDistance(string text, int between, string ending)
    {
        var list = List([text, .. Enumerable.Range(10, between).Select(number => $"{number}"), text]);
        var bytes = CBOR.Encode(list, stringReferences: true);

        Assert.Equal(Bytes(ending), bytes[^Bytes(ending).Length..]);
        AssertSame(list, CBOR.Decode(bytes));
    }

    [Fact]
    public void FormsThatAreNeverWrittenAreRead() =>
        Assert.All(ReadOnlyForms, row => AssertSame(row.Value, CBOR.Decode(Bytes(row.Hex))));

    static object? Read(CborReader reader)
    {
        switch (reader.PeekState())
        {
            // Our writer puts ASCII strings out as byte strings and others as text, so both states
            // mean a string.
            case CborReaderState.ByteString: return Encoding.ASCII.GetString(reader.ReadByteString());
            case CborReaderState.TextString: return reader.ReadTextString();
            case CborReaderState.Boolean: return reader.ReadBoolean();
            case CborReaderState.SinglePrecisionFloat: return reader.ReadSingle();
            case CborReaderState.Null:
                reader.ReadNull();
                return null;
            case CborReaderState.StartArray:
                // The count must be known: for an array of open length ReadStartArray gives null
                // and Value throws. The spread reads all elements at once, before the end is read.
                var list = List([.. Enumerable.Range(0, reader.ReadStartArray()!.Value).Select(_ => Read(reader))]);
                reader.ReadEndArray();
                return list;
            case CborReaderState.StartMap:
                var entries = reader.ReadStartMap()!.Value;
                // The key is read before the value because a tuple's parts are evaluated from left
                // to right.
                var table = Table([.. Enumerable.Range(0, entries).Select(_ => ((string)Read(reader)!, Read(reader)))]);
                reader.ReadEndMap();
                return table;
            // Takes both integer states, positive and negative; ReadInt32 throws on any other.
            default: return reader.ReadInt32();
        }
    }

    static void Write(CborWriter writer, object? value, bool counted)
    {
        switch (value)
        {
            case string text: writer.WriteTextString(text); break;
            case int number: writer.WriteInt32(number); break;
            case bool flag: writer.WriteBoolean(flag); break;
            case float number: writer.WriteSingle(number); break;
            case ArrayList list:
                // A null count starts an array of open length, closed by a break byte, so both
                // forms reach our reader.
                writer.WriteStartArray(counted ? list.Count : null);
                foreach (var element in list)
                    Write(writer, element, counted);
                writer.WriteEndArray();
                break;
            case Hashtable table:
                writer.WriteStartMap(counted ? table.Count : null);
                foreach (DictionaryEntry entry in table)
                {
                    Write(writer, entry.Key, counted);
                    Write(writer, entry.Value, counted);
                }
                writer.WriteEndMap();
                break;
            default: writer.WriteNull(); break;
        }
    }
}
