using System.Globalization;

namespace Vroomery.Game;

/// <summary>
/// A gate of a sum and three answers to choose from. A guess is right one time in three, which <see cref="GateLock"/> cannot make rare
/// enough: the game asks <see cref="ParentalGatePopup"/> instead.
/// </summary>
public sealed class ParentGateNumbers : ParentalGate
{
    const int _answersCount = 3;

    /// <summary>The first addend, the largest sum, and the largest wrong answer.</summary>
    public int _number1 = 10, _maxValue = 19, _maxAnswerValue = 40;

    public Label _questionText = null!;

    /// <summary>Each label's parent is its button. The right answer is always on the first; the buttons trade places.</summary>
    public Label[] _answerTexts = [];

    readonly int[] _answers = new int[_answersCount];
    int _number2;
    bool isUpdateOnFailMode;
    Action? onSuccess, onFail;

    /// <param name="onSuccess">Runs on the right answer, while the gate is still sliding out.</param>
    public override void Show(Action? onSuccess)
    {
        this.onSuccess = onSuccess;
        AskOrRest();
        base.Show(null);
    }

    public override void Show(Action? onSuccess, Action? onFail)
    {
        this.onFail = onFail;
        Show(onSuccess);
    }

    /// <summary>Until the gate is hidden, a wrong answer brings a new question instead of closing it.</summary>
    public void ShowInFailUpdateMode(Action? onSuccess)
    {
        isUpdateOnFailMode = true;
        Show(onSuccess);
    }

    public void CheckAnswer(Label textAtButton)
    {
        if (!asking.Active)
            return;

        if (int.Parse(textAtButton.Text, CultureInfo.InvariantCulture) == _number1 + _number2)
        {
            GateLock.Passed();
            Hide();
            RunOnce(ref onSuccess);
            return;
        }

        GateLock.Failed();
        RunOnce(ref onFail);
        if (GateLock.IsResting)
            AskOrRest();
        else if (isUpdateOnFailMode)
            RefreshParentGate();
        else
            Hide();
    }

    public void Hide(Action? onComplete) => Hide(onComplete, disableContent: true, delayMove: 0);

    public override void Hide(Action? onComplete, bool disableContent, float delayMove)
    {
        isUpdateOnFailMode = false;
        base.Hide(onComplete, disableContent, delayMove);
    }

    public void HideFromFade() => Hide();

    public void HideFromClose() => Hide();

    protected override void WhenEnabled() => RefreshParentGate();

    protected override void Ask() => RefreshParentGate();

    void RefreshParentGate()
    {
        _number2 = Dice.Between(1, _maxValue - _number1 + 1);
        _questionText.Text = $"{_number1}+{_number2}=";
        DrawAnswers(right: _number1 + _number2);

        var places = Array.ConvertAll(_answerTexts, label => label.Node.Parent!.LocalPosition.X);
        Dice.Fresh().Shuffle(places);
        foreach (var (i, label) in _answerTexts.Index())
        {
            label.Text = $"{_answers[i]}";
            label.Node.Parent!.LocalPosition = new(places[i], label.Node.Parent.LocalPosition.Y, 0);
        }
    }

    /// <summary>A wrong answer differs from the right one and from all that the buttons hold at that moment.</summary>
    void DrawAnswers(int right)
    {
        for (var i = 0; i < _answersCount;)
            if (Dice.Between(_number1, _maxAnswerValue + 1) is var wrong && wrong != right && !_answers.Contains(wrong))
                _answers[i++] = wrong;
        _answers[0] = right;
    }
}
