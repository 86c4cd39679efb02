namespace Vroomery.Content;

/// <summary>The parental gates: the digits that every scene asks for, and the sum, which only the workshop shows.</summary>
public static class Gates
{
    const string GateName = "ParentGate";

    /// <summary>The scene's gate, built and handed to the scene's controller when it is first asked for.</summary>
    public static ParentalGate ParentGate(this Node stage) =>
        stage.Popups().Child(GateName)?.Get<ParentalGatePopup>() ?? (stage.GetBelow<UIController>()!.parentGateNumber = Digits(stage));

    public static ParentGateNumbers SumGate(this Node stage)
    {
        var gate = new ParentGateNumbers();
        var panel = Panel(stage, "SumGate", gate, 720, close: g => g.HideFromClose());
        var asking = gate.asking;
        asking.Text("gate_sum", 900, 70).At(0, 210).Tinted(Lettering.Faint);
        var sum = asking.Tile("Sum", 810, 210).At(0, 55);
        Lock(sum, -280, 2);
        gate._questionText = sum.Label("Question", 540, 190, size: 136, bold: true);
        gate._questionText.Node.At(85, 0);

        // All alike, or a child would learn the right one by its colour.
        gate._answerTexts = [.. Enumerable.Range(0, 3).Select(i => NumberButton(asking, $"Answer{i}", 250, 170, ""))];
        foreach (var (i, label) in gate._answerTexts.Index())
            label.Node.Parent!.At((i - 1) * 280, -175).OnClick(label, l => l.Node.GetAbove<ParentGateNumbers>()!.CheckAnswer(l));
        Resting(gate, panel);
        return gate;
    }

    static ParentalGatePopup Digits(Node stage)
    {
        var gate = new ParentalGatePopup { digitsSound = Sfx.Pop };
        var panel = Panel(stage, GateName, gate, 860, close: g => g.Hide(null));
        var asking = gate.asking;
        asking.Text("gate_digits", 940, 70).At(0, 285).Tinted(Lettering.Faint);
        gate.questionText = asking.Label("Question", 940, 110, size: 72, bold: true);
        gate.questionText.Node.At(0, 190).Styled(label => label.HasColourTags = true);
        var tapped = asking.Tile("Tapped", 460, 120).At(0, 60);
        Lock(tapped, -170, 0).Scaled(0.6f);
        gate.answerText = tapped.Label("Answer", 300, 100, size: 72, bold: true);
        gate.answerText.Node.At(40, 0);
        foreach (var digit in Enumerable.Range(0, 10))
            NumberButton(asking, $"Key{digit}", 160, 140, $"{digit}").Node.Parent!.At((digit % 5 - 2) * 184, -100 - digit / 5 * 165)
                .OnClick(gate, g => g.PressedNumber(digit));
        Resting(gate, panel);
        return gate;
    }

    /// <summary>The card, closed by its cross and by the dimmed screen around it: a child who came in by chance finds the way out.</summary>
    static Node Panel<T>(Node stage, string name, T gate, float height, Action<T> close) where T : ParentalGate
    {
        var panel = stage.Popups().Popup(name, gate).TitledPanel("gate_title", 1100, height);
        panel.CloseButton().OnClick(gate, close);
        gate.fadeScreen.Node.With(new Button()).OnClick(gate, close);
        gate.asking = panel.Rect("Asking").Stretched();
        return panel;
    }

    /// <summary>What stands in the task's place while the gates rest: why, and for how long, with nothing to tap but the cross.</summary>
    static void Resting(ParentalGate gate, Node panel)
    {
        var resting = gate.resting = panel.Rect("Resting").Stretched().Off();
        resting.Text("gate_resting", 900, 140, size: 44).At(0, 120).Tinted(Lettering.Faint);
        var wait = resting.Tile("Wait", 600, 210).At(0, -90);
        Lock(wait, -175, 2);
        gate.restTime = wait.Label("Time", 360, 170, size: 120, bold: true);
        gate.restTime.Node.At(75, 0);
    }

    static Node Lock(Node parent, float x, float y) => parent.Picture(Lettering.Icons["lock"]).At(x, y).Animated(Idle.Sway(5, 2.4f));

    /// <summary>The whole button gives way under the finger, since the number has to be its direct child.</summary>
    static Label NumberButton(Node panel, string name, float width, float height, string number)
    {
        var button = panel.PillButton(name, Palette.Teal, width, height);
        button.Require<Button>().Face = button;
        var label = button.Label("Number", width, height, size: (int)(height * 0.55f), bold: true);
        label.Text = number;
        label.Node.At(0, 5).Outlined();
        return label;
    }
}
