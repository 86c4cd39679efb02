using System.Runtime.InteropServices;
using HarfBuzzSharp;
using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>Glyphs of one typeface and their places at size 1, with y down from the baseline.</summary>
sealed record GlyphRun(SKTypeface Typeface, ushort[] Glyphs, SKPoint[] Places);

/// <summary>A glyph as a label draws it: its face, its number in that face, and how far from its line's left end, in sizes.</summary>
public readonly record struct PlacedGlyph(SKTypeface Face, ushort Glyph, float X);

sealed record Word(GlyphRun[] Runs, float Width) : IShared;

/// <summary>One font file, able to kern letters and seat their marks.</summary>
sealed class Typeface : IDisposable
{
    readonly SKTypeface _outlines;
    readonly HarfBuzzSharp.Font _tables;

    internal Typeface(SKTypeface outlines)
    {
        _outlines = outlines;
        using var face = new Face((_, tag) => ReadTable(outlines, tag)) { UnitsPerEm = outlines.UnitsPerEm };
        _tables = new(face);
        _tables.SetScale(outlines.UnitsPerEm, outlines.UnitsPerEm);
        _tables.SetFunctionsOpenType();
    }

    /// <summary>The system's default face, for when none of the game's font files could be read; on a bare machine, nothing.</summary>
    public static Typeface LastResort => field ??= new(SystemFaces.Default);

    public SKTypeface Outlines => _outlines;

    /// <summary>The outlines of a face, or of one face of a collection, read from bytes that begin an array that never moves.</summary>
    internal static SKTypeface? OutlinesIn(ArraySegment<byte> pinned, int index = 0)
    {
        // The array lives as long as the outlines that read it.
        using var data = SKData.Create(Marshal.UnsafeAddrOfPinnedArrayElement(pinned.Array!, 0), pinned.Count, (_, _) => { }, pinned.Array);
        return SKTypeface.FromData(data, index);
    }

    public bool Has(int character) => _tables.TryGetNominalGlyph(character, out _);

    /// <summary>Lets go of the tables and the outlines, for a face that is not kept.</summary>
    public void Dispose()
    {
        _tables.Dispose();
        _outlines.Dispose();
    }

    /// <summary>
    /// Places text of one direction, given in the order it is read, from the left, and moves the pen past it. The face's own rules
    /// join and order it: a right-to-left run comes out from its last letter to its first, with its brackets mirrored.
    /// </summary>
    public GlyphRun Set(string text, bool isRightToLeft, ref float pen)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        buffer.Direction = isRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        _tables.Shape(buffer);

        var unit = 1f / Math.Max(1, _outlines.UnitsPerEm);
        List<SKPoint> places = [];
        foreach (var place in buffer.GlyphPositions)
        {
            places.Add(new(pen + place.XOffset * unit, -place.YOffset * unit));
            pen += place.XAdvance * unit;
        }
        return new(_outlines, [.. buffer.GlyphInfos.Select(glyph => (ushort)glyph.Codepoint)], [.. places]);
    }

    static Blob? ReadTable(SKTypeface outlines, uint tag)
    {
        if (!outlines.TryGetTableData(tag, out var bytes) || bytes is not { Length: > 0 })
            return null;

        var pin = GCHandle.Alloc(bytes, GCHandleType.Pinned);
        return new(pin.AddrOfPinnedObject(), bytes.Length, MemoryMode.ReadOnly, pin.Free);
    }
}
