using System.Text.RegularExpressions;

namespace Vroomery.Playtest;

/// <summary>Reads the parental gate as a grown-up does: the digits that its words ask for, and those that its answer line shows.</summary>
public static partial class GateReading
{
    /// <summary>The gate that is open, if any.</summary>
    public static ParentalGatePopup? Open => Scenes.FindAll<ParentalGatePopup>().Find(gate => gate.Node.IsActive);

    /// <summary>Goes along the line as it is read, word by word.</summary>
    public static int[] Asked(ParentalGatePopup gate)
    {
        var line = Tags().Replace(gate.questionText.Text, "");
        List<int> digits = [];
        for (var at = 0; at < line.Length;)
        {
            var (digit, word) = Words().Where(drawn => line.AsSpan(at).StartsWith(drawn.Word)).MaxBy(drawn => drawn.Word.Length);
            digits.Add(digit);
            at += word?.Length ?? throw new PlayFailure($"The gate asks \"{line}\", which names no digit at {at}.");
        }
        return [.. digits];
    }

    public static int[] Tapped(ParentalGatePopup gate) =>
        [.. gate.answerText.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>The keys to tap, in order, for the right answer or for one that is wrong only in its last digit.</summary>
    public static string[] Keys(ParentalGatePopup gate, bool right = true) =>
        [.. Asked(gate).Select((digit, i) => $"Key{(right || i < 2 ? digit : (digit + 1) % 10)}")];

    /// <summary>Each digit's word as the gate writes it, with the separator that follows all but the last, and without.</summary>
    static IEnumerable<(int Digit, string Word)> Words() => Enumerable.Range(0, 10).SelectMany(digit =>
        ((string[])[Localisation.Text($"{digit}") + ", ", Localisation.Text($"{digit}")]).Select(word => (digit, word)));

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
