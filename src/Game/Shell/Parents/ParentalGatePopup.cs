namespace Vroomery.Game;

/// <summary>
/// The parental gate: three digits written out as words, to be tapped on a keypad in that order. A guess is right one time in a
/// thousand, and there is one guess to an opening: a wrong one closes the gate, and <see cref="GateLock"/> limits how soon it opens again.
/// </summary>
public sealed class ParentalGatePopup : ParentalGate
{
    const int DIGIT_COUNT = 3;

    public Label questionText = null!, answerText = null!;
    public SoundClip? digitsSound;

    /// <summary>The colour of a word whose digit has been tapped right.</summary>
    public string answerColor = "#0099ff";

    readonly List<int> answerDigits = [];
    int[] questionDigits = [];
    Action? onSuccess, onFail;

    /// <param name="onSuccess">Runs after the right three digits, once the gate has closed.</param>
    public override void Show(Action? onSuccess)
    {
        this.onSuccess = onSuccess;
        Ask();
        AskOrRest();
        base.Show(null);
    }

    public override void Show(Action? onSuccess, Action? onFail)
    {
        this.onFail = onFail;
        Show(onSuccess);
    }

    public void PressedNumber(int value)
    {
        // Taps that land while the answer is being judged, or while the gates rest, count for nothing.
        if (answerDigits.Count >= DIGIT_COUNT || !asking.Active)
            return;

        answerDigits.Add(value);
        Redraw();
        if (answerDigits.SequenceEqual(questionDigits))
        {
            GateLock.Passed();
            onFail = null;
            Hide(onSuccess, disableContent: true, delayMove: 0);
            return;
        }

        SoundsPlayer.instance?.PlaySoundOneShot(digitsSound);
        if (answerDigits.Count < DIGIT_COUNT)
            return;

        GateLock.Failed();
        if (GateLock.IsResting)
            AskOrRest();
        else
            Hide(null);
    }

    /// <summary>Closes it unanswered, which counts as a failure.</summary>
    public void Hide(Action? onComplete)
    {
        onSuccess = null;
        Hide(onComplete + (() => RunOnce(ref onFail)), disableContent: true, delayMove: 0);
    }

    protected override void Ask()
    {
        questionDigits = [.. Enumerable.Range(0, DIGIT_COUNT).Select(_ => Dice.Between(0, 10))];
        answerDigits.Clear();
        Redraw();
    }

    void Redraw()
    {
        // In reading order: a right-to-left line puts the first digit where its reader starts.
        questionText.Text = string.Concat(questionDigits.Select(Word));
        answerText.Text = string.Join(' ', answerDigits);
    }

    string Word(int digit, int index)
    {
        var word = Localisation.Text($"{digit}") + (index < DIGIT_COUNT - 1 ? ", " : "");
        return index < answerDigits.Count && answerDigits[index] == digit ? $"<color={answerColor}>{word}</color>" : word;
    }
}
