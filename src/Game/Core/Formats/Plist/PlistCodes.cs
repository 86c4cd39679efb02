namespace Vroomery.Game;

/// <summary>The bytes of a binary property list.</summary>
static class PlistCodes
{
    public const int TrailerSize = 32;
    public const int TrailerPadding = 6;

    /// <summary>Shorter strings are written once and shared.</summary>
    public const int SharedStringLimit = 256;

    /// <summary>The low half of a marker whose count follows as an integer object.</summary>
    public const byte LongForm = 0x0F;

    public static readonly DateTime Epoch = new(2001, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static ReadOnlySpan<byte> Header => "bplist00"u8;

    /// <summary>The high half of a marker.</summary>
    public static class Kind
    {
        public const byte Mask = 0xF0, Simple = 0x00, Int = 0x10, Real = 0x20, Date = 0x30, Data = 0x40;
        public const byte Ascii = 0x50, Unicode = 0x60, Array = 0xA0, Dict = 0xD0;
    }

    public static class Marker
    {
        public const byte Null = 0x00, False = 0x08, True = 0x09, Single = 0x22, Double = 0x23, Date = 0x33;
    }
}
