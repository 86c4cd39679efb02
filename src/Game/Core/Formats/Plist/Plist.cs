using System.Collections;
using static Vroomery.Game.PlistCodes;

namespace Vroomery.Game;

/// <summary>
/// A binary property list ("bplist00"), read whole or object by object. A getter asked for an object of another kind answers
/// null, zero or false; damaged bytes end in an <see cref="InvalidDataException"/>. docs/data.md lists where it departs from the format.
/// </summary>
public sealed class Plist
{
    /// <summary>Stands for the top object where a container is asked for.</summary>
    public const int Top = -1;

    readonly byte[] _data;
    readonly int[] _offsets;
    readonly int _refSize;
    readonly int _rootObjectOffset;

    /// <summary>A dictionary's entry: its key, and the object number of its value.</summary>
    public readonly record struct KeyValue(string Key, int Value);

    public Plist(byte[] data)
    {
        var input = new ByteReader(_data = data);
        int Field() => (int)input.BigEndian(sizeof(long));

        input.Seek(data.Length - TrailerSize);
        input.Take(TrailerPadding);
        var offsetSize = Math.Max((int)input.Byte(), 1);
        _refSize = Math.Max((int)input.Byte(), 1);
        var count = Field();
        _rootObjectOffset = Field();
        input.Seek(Field());
        _offsets = input.Many(count, () => (int)input.BigEndian(offsetSize));
    }

    /// <summary>Null elements and entries are left out; a value of a type that the format lacks is refused.</summary>
    public static byte[] Encode(object? o) => PlistWriter.Encode(o);

    public static object? Decode(byte[]? data) => data is { Length: > TrailerSize } ? new Plist(data).Decode() : null;

    public object? Decode() => GetValue(_rootObjectOffset);

    public object? GetValue(int index) => NewReading().Value(index);

    public Hashtable? GetHashtable(int offset = Top) => GetValue(OrTop(offset)) as Hashtable;
    public ArrayList? GetArrayList(int index) => GetValue(index) as ArrayList;
    public string? GetString(int offset) => GetValue(offset) as string;
    public int GetInt(int offset) => (int)GetNumber(offset);
    public double GetNumber(int offset) => GetValue(offset) switch { int whole => whole, double real => real, _ => 0 };
    public bool GetBool(int offset) => GetValue(offset) is true;
    public DateTime GetDate(int offset) => GetValue(offset) as DateTime? ?? default;
    public byte[]? GetData(int offset) => GetValue(offset) as byte[];

    public KeyValue[]? GetDict(int offset = Top) => Navigate(offset, Kind.Dict, (reading, marker) => reading.Entries(marker));

    /// <summary>The object numbers of an array's elements.</summary>
    public int[]? GetArray(int offset = Top) => Navigate(offset, Kind.Array, (reading, marker) => reading.References(marker));

    public KeyValue[]? GetDict(string key, KeyValue[] dict) => Find(key, dict, GetDict);
    public int[]? GetArray(string key, KeyValue[] dict) => Find(key, dict, GetArray);
    public string? GetString(string key, KeyValue[] dict) => Find(key, dict, GetString);
    public int GetInt(string key, KeyValue[] dict) => Find(key, dict, GetInt);
    public double GetNumber(string key, KeyValue[] dict) => Find(key, dict, GetNumber);
    public bool GetBool(string key, KeyValue[] dict) => Find(key, dict, GetBool);
    public DateTime GetDate(string key, KeyValue[] dict) => Find(key, dict, GetDate);
    public byte[]? GetData(string key, KeyValue[] dict) => Find(key, dict, GetData);

    PlistReading NewReading() => new(_data, _offsets, _refSize);

    int OrTop(int number) => number < 0 ? _rootObjectOffset : number;

    T[]? Navigate<T>(int number, byte kind, Func<PlistReading, byte, T[]> read)
    {
        var reading = NewReading();
        var marker = reading.Open(OrTop(number));
        return (marker & Kind.Mask) == kind ? read(reading, marker) : null;
    }

    static T? Find<T>(string key, KeyValue[] dict, Func<int, T> read) =>
        dict.Where(entry => entry.Key == key).Select(entry => read(entry.Value)).FirstOrDefault();
}
