/*
 * Build lays a card of sample texts above a grid of language buttons, and a press switches the
 * language for the whole game through Localisation. Fitters fills the card, giving each text a
 * different component that adapts its size, font or place. The windows are created once at the
 * start, and the buttons along the top only show them. The alias picks the core library's
 * ScaleTextFont.
 */
using CoreScaleTextFont = VelmoCore.Utils.TextFix.ScaleTextFont;

namespace Vroomery.Content;

/// <summary>The text fitters in whichever language is pressed, both parental gates, and the core library's consent window.</summary>
static class TextWorkshop
{
    const float Width = 1200;

    /// <summary>
    /// These are terms to be translated, not finished texts. The method itself is registered as the
    /// asset, so it is run when the configuration is asked for.
    /// </summary>
    public static MailConfiguration Mail() =>
        new() { _nameApp = "translate_of_name", _nameOfAppText = "name_of_app", _versionAppText = "version_of_app" };

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);

        var sheet = stage.Sheet("Texts");
        sheet.OnwardButton(nameof(CameraWorkshop));
        Fitters(sheet.Panel(Width + 120, 540).At(0, 70));
        // Seven buttons fill a row, and each further row is 125 lower and shifted by half a step.
        // Number 0 is at (-570, -290), and number 8 at (-285, -415).
        foreach (var (i, language) in Locales.All.Index())
            sheet.PillButton(language.Code, Palette.Pink, 180, 116).At((i % 7 - 3) * 190 + i / 7 * 95, -290 - i / 7 * 125)
                .OnClick(sheet, _ => Localisation.Use(language.Code))
                ["Face"].Label("Code", 140, 90, size: 50, bold: true).Text = language.Code;

        // Both gates are handed terms.Show as the action to follow them, so they lead to the same
        // view.
        var (gate, sum, consent, terms) = (stage.ParentGate(), stage.SumGate(), stage.ConsentWindow(), stage.TermsView());
        sheet.TextButton("OpenGate", "for_parents", Palette.Sun, 420, icon: Lettering.Icons["page"]).At(-450, 430)
            .OnClick(gate, g => g.Show(terms.Show));
        sheet.Button("OpenSumGate", Lettering.Icons["lock"]).At(-185, 430).OnClick(sum, g => g.Show(terms.Show));
        sheet.TextButton("OpenConsent", "consent_accept", Palette.Sun, 560, icon: Lettering.Icons["shield"]).At(175, 430)
            .OnClick(consent, window => window.ShowWindow());
    }

    static void Fitters(Node card)
    {
        var enlarged = card.Label("Enlarged", Width, 150, size: 32);
        // The component is kept because AddDefaultLocales is called on it, after its text has been
        // set.
        var fitter = enlarged.Node.At(0, 145).With(new Translated { Term = "tip_garage" }).Add(new CoreScaleTextFont { text = enlarged });
        fitter.AddDefaultLocales();

        var refonted = card.Text("tips_title", Width / 2, 90).At(-300, 15).Tinted(Lettering.Accent);
        // Japanese gets the regular font at 60, other languages bold at 50. For Arabic and Hebrew,
        // two codes in one string, the text moves from -300 to 300. It is half the card's text
        // width, so it changes from the left half to the right.
        refonted.With(
            new LocalizeLabelFont
            {
                text = refonted.Require<Label>(), defaultFont = Font.Bold, defaultSize = 50, langTexts = [new("ja", Font.Regular, 60)],
            },
            new UIPositionChanger { languageParameters = [new("ar he", new(300, 15))] });

        var resized = card.Text("gate_digits", Width, 80, size: 52).At(0, -65);
        resized.With(new ResizeText { text = resized.Require<Label>() });
        // This label is given no text here, unlike the translated ones above it.
        card.Label("Trial", Width - 40, 110).Node.At(0, -160).Tinted(Lettering.Faint).With(new Testlocale { fixRTL = true });
    }
}
