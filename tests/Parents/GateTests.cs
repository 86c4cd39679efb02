/*
 * Checks the two gates that keep children out: one asks for digits named in words, the other for
 * the answer to a sum. Wrong digits are counted by GateLock, which makes the gates rest for longer
 * and longer and outlives a change of scene. Some tests tap through the real popups, others call
 * the gates or the lock directly to run through thousands of questions or hours of play. Time is
 * simulated, so every rest passes by ticking.
 */
using Vroomery.Playtest;

namespace Vroomery.Tests;

public class GateTests : ParentsTest
{
    const float Hour = 3600;

    /// <summary>
    /// Looked up anew on each use, hidden nodes included, so it finds the gate before it is shown
    /// and after a scene change.
    /// </summary>
    static ParentGateNumbers Sum => Scenes.Active.Roots.Select(root => root.GetBelow<ParentGateNumbers>(inactiveToo: true)).First(gate => gate is not null)!;

    [Fact]
    public void OnlyTheRightDigitsOpenTheCornerAndAWrongGuessClosesTheGate()
    {
        Start();
        Press("Accept");
        TakeEvents();
        // Refusing by a wrong answer and by closing must look the same: no popup left and no
        // settings_open event.
        foreach (var refusal in (string[])[WrongDigits, "Close"])
        {
            Press("ParentsButton", refusal);
            Assert.Equal(0, UIController.instance!.PopupsAtScene);
            Assert.Equal(["tapon_settings_button"], TakeEvents());
        }

        Press("ParentsButton", RightDigits);
        Assert.Equal((true, false), (Shows("ParentsCorner"), Shows("ParentGate")));
        Assert.Equal(["tapon_settings_button", "settings_open"], TakeEvents());
    }

    [Fact]
    public void AfterThreeWrongGuessesInARowTheGatesRestLongerAfterEachUntilARightAnswer()
    {
        Start();
        Press("Accept", "ParentsButton", WrongDigits, "ParentsButton", WrongDigits, "ParentsButton", WrongDigits);
        var gate = (ParentalGatePopup)UIController.instance!.parentGateNumber!;
        Assert.Equal((true, false, "1:00"), (Shows("Resting"), Shows("Key0"), gate.restTime.Text));

        // Leaving the gate, or the scene, opens nothing.
        Press("Close");
        Scenes.Load("Start");
        Pass(0.5f);
        Press("ParentsButton");
        Assert.Equal((true, false), (Shows("Resting"), Shows("ParentsCorner")));

        // One second less than the full rest is enough, because the taps and the pause since the
        // third wrong guess have already taken more than a second.
        Pass(GateLock.FirstRestSeconds - 1);
        Assert.Equal((false, true), (Shows("Resting"), Shows("Key0")));
        Press(WrongDigits);
        Assert.Equal((true, "2:00"), (Shows("Resting"), UIController.instance!.parentGateNumber!.restTime.Text));

        Pass(2 * GateLock.FirstRestSeconds);
        // The right answer sets the count back to zero, so the wrong one after it only closes the
        // gate instead of starting a rest.
        Press(RightDigits, "Close", "ParentsButton", WrongDigits);
        Assert.Equal(0, UIController.instance!.PopupsAtScene);
    }

    [Fact]
    public void EachOpeningAsksOneOfAllTheThousandAnswers()
    {
        Start("TextWorkshop");
        var gate = (ParentalGatePopup)UIController.instance!.parentGateNumber!;
        HashSet<string> asked = [];
        // With even odds each of the 1000 answers comes up about 20 times in 20,000 openings, so
        // one left out by chance is very unlikely.
        for (var i = 0; i < 20_000; i++)
        {
            gate.Show(null);
            asked.Add(string.Concat(GateReading.Asked(gate)));
            gate.Hide(null);
        }
        Assert.Equal(1000, asked.Count);
    }

    /// <summary>A child who drums on the keys gives a wrong answer as soon as the gates let it, for ten hours of play.</summary>
    [Fact]
    public void TenHoursOfDrummingGetSeventeenGuesses()
    {
        // The first two failures cost nothing, the third 60 seconds, and the rest then doubles
        // until it is capped at an hour.
        Assert.Equal([0, 0, 60, 120, 240, 3600, 3600], ((int[])[1, 2, 3, 4, 5, 10, 50]).Select(GateLock.RestAfter));

        var guesses = 0;
        // With rests doubling from 60 to 1920 seconds, the ninth guess comes after 3780 seconds.
        // Hourly guesses follow, the 17th at 32,580; an 18th would fall at 36,180, past the 36,000
        // seconds of ten hours. The tick sits in the loop header so that time moves on during a
        // rest too.
        for (; Clock.RealNow < 10 * Hour; Tick())
        {
            if (GateLock.IsResting)
                continue;
            GateLock.Failed();
            guesses++;
        }
        Assert.Equal(17, guesses);
    }

    [Fact]
    public void EverySumHasOneRightAnswerInNoFixedPlace()
    {
        Start("TextWorkshop");
        var passes = 0;
        HashSet<(int Sum, float Place)> seen = [];
        for (var i = 0; i < 400; i++)
        {
            // Two wrong answers and a right one, so that the gates never rest.
            if (i % 3 == 0)
            {
                Sum.ShowInFailUpdateMode(() => passes++);
                Pass(0.5f);
            }
            var sum = Sum._questionText.Text.TrimEnd('=').Split('+').Sum(int.Parse);
            var answers = Array.ConvertAll(Sum._answerTexts, label => int.Parse(label.Text));
            // The first answer text holds the right sum. The three must differ, or a button meant
            // to be wrong could be right.
            Assert.Equal((sum, 3), (answers[0], answers.Distinct().Count(answer => answer is >= 10 and <= 40)));
            seen.Add((sum, Sum._answerTexts[0].Node.Parent!.LocalPosition.X));
            Sum.CheckAnswer(Sum._answerTexts[i % 3 == 2 ? 0 : 1]);
        }
        // Nine sums, 11 to 19, each seen with the right answer in three places, make 27 pairs. The
        // right answer is given when i % 3 is 2, which happens 133 times below 400.
        Assert.Equal((9 * 3, 11, 19, 133), (seen.Count, seen.Min().Sum, seen.Max().Sum, passes));
    }

    [Fact]
    public void TheBackKeyEndsTheSecondChancesAndAFailureIsToldOnce()
    {
        Start("TextWorkshop");
        Sum.ShowInFailUpdateMode(null);
        // Leaving by the back key must also end the mode that replaces a failed sum with a new
        // one; otherwise the wrong answer below would not close the gate.
        UIController.HideActive();
        Pass(0.5f);

        var failures = 0;
        Sum.Show(null, onFail: () => failures++);
        Pass(0.5f);
        Press("Answer1");
        Assert.False(Shows("SumGate"));
        // Shown without a failure callback, the gate must not call the one left from the showing
        // before.
        Sum.Show(null);
        Pass(0.5f);
        Press("Answer1");
        Assert.Equal(1, failures);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("he")]
    [InlineData("ar")]
    public void TheDigitGateWantsItsWordsInReadingOrder(string language)
    {
        TestDevice.Language = language;
        Start("TextWorkshop");
        Press("Accept", "OpenGate");
        var gate = GateReading.Open!;
        var first = GateReading.Asked(gate);
        Press($"Key{first[0]}");
        Assert.Contains("<color=#0099ff>", gate.questionText.Text);
        // Two right digits and a wrong third; the remainder turns 9 + 1 into 0, so the key exists.
        Press($"Key{first[1]}", $"Key{(first[2] + 1) % 10}");
        Assert.Equal((false, false), (Shows("ParentGate"), Shows("TermsView")));

        Press("OpenGate", RightDigits);
        Assert.Equal((false, true), (Shows("ParentGate"), Shows("TermsView")));
    }
}
