using System.Text.RegularExpressions;

namespace Vroomery.Playtest;

/// <summary>Reads the parental gate as a grown-up does: the digits that its words ask for, and those that its answer line shows.</summary>
public static partial class GateReading
{
    /// <summary>The gate that is open, if any.</summary>
    public static ParentalGatePopup? Open => Scenes.FindAll<ParentalGatePopup>().Find(gate => gate.Node.IsActive);

    public static int[] Asked(ParentalGatePopup gate) =>
        [.. Localisation.Shape(Tags().Replace(gate.questionText.Text, "")).Split(", ").Select(Digit)];

    public static int[] Tapped(ParentalGatePopup gate) =>
        [.. Localisation.Shape(gate.answerText.Text).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    /// <summary>The keys to tap, in order, for the right answer or for one that is wrong only in its last digit.</summary>
    public static string[] Keys(ParentalGatePopup gate, bool right = true) =>
        [.. Asked(gate).Select((digit, i) => $"Key{(right || i < 2 ? digit : (digit + 1) % 10)}")];

    static int Digit(string word) => Enumerable.Range(0, 10).Single(digit => Localisation.Text($"{digit}") == word);

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tags();
}
