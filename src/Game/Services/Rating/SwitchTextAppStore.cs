/*
 * Copies a translated term into a label whenever the component is enabled or started and whenever
 * the language changes. ChangeStore does this in two steps: GetTerm fetches the text and
 * MakeLocolizeStore writes it, so the second step alone shows the text last fetched.
 */
namespace Vroomery.Game;

/// <summary>Keeps the rate popup's label that speaks of the store in the current language.</summary>
public sealed class SwitchTextAppStore : Component
{
    public Label? _text;
    public string termAndroid = "rate_question_rate_google";

    string _translatedText = "";
    ScaleTextFont? _scaleTextFont;

    public void GetTerm() => _translatedText = Localisation.Text(termAndroid);

    public void MakeLocolizeStore()
    {
        _text = _text.IfAlive() ?? Get<Label>();
        // Without a translation the label keeps the text it has.
        if (_text is null || _translatedText is "")
            return;

        _text.Text = _translatedText;
        (_scaleTextFont ??= Get<ScaleTextFont>())?.ForceScaleFontSize();
    }

    public void ChangeStore()
    {
        GetTerm();
        MakeLocolizeStore();
    }

    protected override void WhenEnabled()
    {
        Localisation.Changed += ChangeStore;
        ChangeStore();
    }

    protected override void WhenStarted() => ChangeStore();

    protected override void WhenDisabled() => Localisation.Changed -= ChangeStore;
}
