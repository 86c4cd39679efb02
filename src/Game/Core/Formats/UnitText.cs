using System.Text;

namespace Vroomery.Game;

/// <summary>UTF-8 applied to each UTF-16 unit on its own, so that the halves of a surrogate pair take three bytes each.</summary>
static class UnitText
{
    public static int ByteCount(string text) => text.Sum(unit => unit < 0x80 ? 1 : unit < 0x800 ? 2 : 3);

    public static void Write(ByteWriter output, string text)
    {
        foreach (var unit in text)
        {
            if (unit < 0x80)
            {
                output.Byte(unit);
                continue;
            }
            if (unit < 0x800)
                output.Byte(0xC0 + (unit >> 6));
            else
            {
                output.Byte(0xE0 + (unit >> 12));
                output.Byte(0x80 + (unit >> 6 & 0x3F));
            }
            output.Byte(0x80 + (unit & 0x3F));
        }
    }

    public static char ReadUnit(ByteReader input) => (char)(input.Byte() switch
    {
        < 0x80 and var first => first,
        < 0xE0 and var first => (first & 0x3F) << 6 | input.Byte() & 0x3F,
        var first => (first & 0x0F) << 12 | (input.Byte() & 0x3F) << 6 | input.Byte() & 0x3F,
    });

    /// <summary>Decodes ordinary UTF-8, and also the surrogate halves that it would refuse.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder(bytes.Length);
        while (!bytes.IsEmpty)
        {
            var size = 3;
            if (bytes is [0xED, >= 0xA0 and < 0xC0, >= 0x80 and < 0xC0, ..])
                text.Append((char)(0xD000 | (bytes[1] & 0x3F) << 6 | bytes[2] & 0x3F));
            else
            {
                Rune.DecodeFromUtf8(bytes, out var rune, out size);
                text.Append(rune);
            }
            bytes = bytes[size..];
        }
        return text.ToString();
    }
}
