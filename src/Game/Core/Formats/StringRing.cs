namespace Vroomery.Game;

/// <summary>The last 256 short strings of a stream. Writer and reader keep the same ring, and name a repeat by its distance.</summary>
sealed class StringRing
{
    const int Slots = 256;

    readonly string?[] _stringRef = new string?[Slots];
    int _stringRefIndex;

    public string? this[int distance] => _stringRef[(_stringRefIndex - distance) & (Slots - 1)];

    public string Remember(string text)
    {
        if (Qualifies(text))
        {
            _stringRef[_stringRefIndex] = text;
            _stringRefIndex = (_stringRefIndex + 1) % Slots;
        }
        return text;
    }

    public int? DistanceTo(string text)
    {
        if (!Qualifies(text))
            return null;
        for (var distance = 1; distance < Slots && this[distance] is { } earlier; distance++)
            if (earlier == text)
                return distance;
        return null;
    }

    static bool Qualifies(string text) => text.Length is >= 2 and <= 63;
}
