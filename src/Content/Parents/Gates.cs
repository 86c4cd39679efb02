namespace Vroomery.Content;

/// <summary>The two parental gates.</summary>
public static class Gates
{
    const string GateName = "ParentGate";

    /// <summary>The scene's addition gate, built and handed to the scene's controller when it is first asked for.</summary>
    public static ParentGateNumbers ParentGate(this Node stage) =>
        stage.Popups().Child(GateName)?.Get<ParentGateNumbers>() ?? (stage.GetBelow<UIController>()!.parentGateNumber = Addition(stage));

    public static ParentalGatePopup DigitGate(this Node stage)
    {
        var gate = new ParentalGatePopup { digitsSound = Sfx.Pop };
        var panel = stage.Popups().Popup("DigitGate", gate).TitledPanel("gate_title", 1100, 860);
        panel.CloseButton().OnClick(gate, g => g.Hide(null));
        panel.Text("gate_digits", 940, 70).At(0, 285).Tinted(Lettering.Faint);
        gate.questionText = panel.Label("Question", 940, 110, size: 72, bold: true);
        gate.questionText.Node.At(0, 190).Styled(label => label.HasColourTags = true);
        gate.answerText = panel.Tile("Tapped", 340, 110).At(0, 65).Label("Answer", 320, 100, size: 72, bold: true);
        foreach (var digit in Enumerable.Range(0, 10))
            NumberButton(panel, $"Key{digit}", 160, 140, $"{digit}").Node.Parent!.At((digit % 5 - 2) * 184, -95 - digit / 5 * 165)
                .OnClick(gate, g => g.PressedNumber(digit));
        return gate;
    }

    static ParentGateNumbers Addition(Node stage)
    {
        var gate = new ParentGateNumbers();
        var panel = stage.Popups().Popup(GateName, gate).TitledPanel("gate_title", 1060, 720);
        panel.CloseButton().OnClick(gate, g => g.HideFromClose());
        gate.fadeScreen.Node.With(new Button()).OnClick(gate, g => g.HideFromFade());

        panel.Text("gate_sum", 900, 70).At(0, 210).Tinted(Lettering.Faint);
        var sum = panel.Tile("Sum", 810, 210).At(0, 55);
        sum.Picture(Lettering.Icons["lock"]).At(-280, 2).Animated(Idle.Sway(5, 2.4f));
        gate._questionText = sum.Label("Question", 540, 190, size: 136, bold: true);
        gate._questionText.Node.At(85, 0);

        // All alike, or a child would learn the right one by its colour.
        gate._answerTexts = [.. Enumerable.Range(0, 3).Select(i => NumberButton(panel, $"Answer{i}", 250, 170, ""))];
        foreach (var (i, label) in gate._answerTexts.Index())
            label.Node.Parent!.At((i - 1) * 280, -175).OnClick(label, l => l.Node.GetAbove<ParentGateNumbers>()!.CheckAnswer(l));
        return gate;
    }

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
