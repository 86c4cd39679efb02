namespace Vroomery.Tests;

public class GateTests : ParentsTest
{
    static ParentGateNumbers Gate => UIController.instance!.parentGateNumber!;

    [Fact]
    public void OnlyTheRightAnswerOpensTheCorner()
    {
        Start();
        Press("Accept");
        TakeEvents();
        foreach (var refusal in (string[])["Answer1", "Answer2", "Close"])
        {
            Press("ParentsButton", refusal);
            Assert.Equal(0, UIController.instance!.PopupsAtScene);
            Assert.Equal(["tapon_settings_button"], TakeEvents());
        }

        Press("ParentsButton", "Answer0");
        Assert.Equal((true, false), (Shows("ParentsCorner"), Shows("ParentGate")));
        Assert.Equal(["tapon_settings_button", "settings_open"], TakeEvents());
    }

    [Fact]
    public void EveryQuestionHasOneRightAnswerInNoFixedPlace()
    {
        Start();
        Gate.ShowInFailUpdateMode(() => Assert.Fail("A wrong answer passed."));
        HashSet<(int Sum, float Place)> seen = [];
        for (var i = 0; i < 400; i++)
        {
            var sum = Gate._questionText.Text.TrimEnd('=').Split('+').Sum(int.Parse);
            var answers = Array.ConvertAll(Gate._answerTexts, label => int.Parse(label.Text));
            Assert.Equal((sum, 3), (answers[0], answers.Distinct().Count(answer => answer is >= 10 and <= 40)));
            seen.Add((sum, Gate._answerTexts[0].Node.Parent!.LocalPosition.X));
            Gate.CheckAnswer(Gate._answerTexts[1]);
        }
        Assert.Equal((9 * 3, 11, 19), (seen.Count, seen.Min().Sum, seen.Max().Sum));
    }

    [Fact]
    public void TheBackKeyEndsTheSecondChancesAndAFailureIsToldOnce()
    {
        Start();
        Gate.ShowInFailUpdateMode(null);
        UIController.HideActive();
        Pass(0.5f);

        var failures = 0;
        Gate.Show(null, onFail: () => failures++);
        Pass(0.5f);
        Press("Answer1");
        Assert.False(Shows("ParentGate"));
        Gate.Show(null);
        Pass(0.5f);
        Press("Answer1");
        Assert.Equal(1, failures);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("he")]
    public void TheDigitGateWantsItsWordsInReadingOrder(string language)
    {
        TestDevice.Language = language;
        Start("TextWorkshop");
        Press("Accept", "OpenGate");
        var gate = Scenes.Find<ParentalGatePopup>()!;
        int[] Asked() => [.. Localisation.Shape(gate.questionText.Text).Split(", ")
            .Select(word => Enumerable.Range(0, 10).Single(digit => Localisation.Text($"{digit}") == word))];

        var first = Asked();
        Press($"Key{first[0]}");
        Assert.Contains("<color=#0099ff>", gate.questionText.Text);
        Press($"Key{first[1]}", $"Key{(first[2] + 1) % 10}");
        Assert.Equal(("", false), (gate.answerText.Text, Shows("TermsView")));

        Press([.. Asked().Select(digit => $"Key{digit}")]);
        Assert.Equal((false, true), (Shows("DigitGate"), Shows("TermsView")));
    }
}
