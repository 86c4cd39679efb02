/*
 * Decodes the objects of a binary property list on demand, by number. Value is the recursive path:
 * it opens an object, turns its marker into a .NET value and keeps the result, while Open,
 * References and Entries let a caller step through containers without decoding the values inside.
 * They all move one shared read position, so whatever follows a marker must be read before another
 * object is opened.
 */
using System.Collections;
using System.Text;
using static Vroomery.Game.ByteReader;
using static Vroomery.Game.PlistCodes;

namespace Vroomery.Game;

/// <summary>
/// One walk through the objects of a property list. Each object is read once and then shared, because a few bytes of
/// references to references could otherwise unfold into a tree without bounds.
/// </summary>
sealed class PlistReading(byte[] data, int[] offsets, int refSize)
{
    readonly ByteReader _input = new(data);
    readonly Nesting _nesting = new();
    readonly Dictionary<int, object?> _finished = [];

    /// <summary>Moves to an object and reads its marker.</summary>
    public byte Open(int number)
    {
        _input.Seek(number >= 0 && number < offsets.Length ? offsets[number] : throw Damaged("a reference points at nothing"));
        return _input.Byte();
    }

    /// <summary>
    /// A repeated reference returns the same instance, so changing a returned table, list or byte
    /// array changes it wherever it is referenced.
    /// </summary>
    public object? Value(int number)
    {
        // An object that holds itself never finishes, and so runs into the nesting limit or out of bytes to claim.
        using var level = _nesting.Enter();
        if (!_finished.TryGetValue(number, out var value))
            _finished[number] = value = Read(Open(number));
        return value;
    }

    public int[] References(byte marker, int perEntry = 1) =>
        _input.Many(GetCount(marker) * perEntry, () => (int)_input.BigEndian(refSize));

    public Plist.KeyValue[] Entries(byte marker)
    {
        // Keys come first, then values: three entries give six references, and key 1 pairs with
        // reference 3 + 1. Resolving a key moves the read position, so all references are read by
        // then.
        var references = References(marker, perEntry: 2);
        var count = references.Length / 2;
        return [.. references[..count].Select((key, i) => new Plist.KeyValue(Key(key), references[count + i]))];
    }

    object? Read(byte marker) => (marker & Kind.Mask) switch
    {
        Kind.Simple when marker != Marker.Null => marker == Marker.True,
        Kind.Int => Int(marker),
        Kind.Real when marker == Marker.Single => (double)BitConverter.Int32BitsToSingle((int)_input.BigEndian(sizeof(float))),
        Kind.Real when marker == Marker.Double => Double(),
        Kind.Date when marker == Marker.Date => Date(Double()),
        Kind.Data => Payload(marker, 1).ToArray(),
        Kind.Ascii => Encoding.ASCII.GetString(Payload(marker, 1)),
        Kind.Unicode => Encoding.BigEndianUnicode.GetString(Payload(marker, 2)),
        Kind.Array => new ArrayList(Array.ConvertAll(References(marker), Value)),
        Kind.Dict => Table(Entries(marker)),
        _ => null,
    };

    Hashtable Table(Plist.KeyValue[] entries)
    {
        var table = new Hashtable(entries.Length);
        // A repeated key keeps its last value.
        foreach (var (key, value) in entries)
            table[key] = Value(value);
        return table;
    }

    string Key(int number) => Value(number) as string ?? throw Damaged("a key is not a string");

    int Int(byte marker) => (int)_input.BigEndian(1 << (marker & ~Kind.Mask));

    double Double() => BitConverter.Int64BitsToDouble(_input.BigEndian(sizeof(double)));

    int GetCount(byte marker)
    {
        // The long form stores the count as an integer object right behind the marker, and reading
        // it leaves the position at the contents.
        var count = (marker & LongForm) == LongForm ? Int(_input.Byte()) : marker & LongForm;
        return count >= 0 && count <= data.Length ? count : throw Damaged("a count is larger than the data");
    }

    ReadOnlySpan<byte> Payload(byte marker, int unitSize) => _input.Take(_input.Claim((long)GetCount(marker) * unitSize));

    /// <summary>
    /// NaN fails both comparisons and is rejected like a date out of range.
    /// </summary>
    static DateTime Date(double seconds) =>
        seconds >= (DateTime.MinValue - Epoch).TotalSeconds && seconds < (DateTime.MaxValue - Epoch).TotalSeconds
            ? Epoch.AddSeconds(seconds).ToLocalTime()
            : throw Damaged("a date lies outside the calendar");
}
