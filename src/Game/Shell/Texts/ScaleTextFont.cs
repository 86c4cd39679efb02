namespace Vroomery.Game;

/// <param name="languageCode">Matches when it contains the current code.</param>
/// <param name="fontScale">A size, not a factor.</param>
/// <param name="lineSpacing">Replaces the label's own.</param>
public sealed record LanguagesForScale(string languageCode, int fontScale, float lineSpacing);

/// <summary>Gives a label a size for each language, and makes right-to-left text read and wrap from the right.</summary>
public class ScaleTextFont : Component
{
    const int LargestSize = 300;

    static readonly List<(string Code, float Factor)> DefaultFactors = [("ko", 1.35f), ("he", 1.5f), ("ar", 1.5f), ("ja", 1.25f)];

    /// <summary>When clear, only <see cref="ForceScaleFontSize"/> applies it.</summary>
    public bool isSelfExecute = true;

    public List<LanguagesForScale> languagesForScale = [];
    public Label? text;

    int startFontSize = 70;
    float startLineSpacing = 1;
    string lastLanguage = "", lastText = "";
    Language? _appliedFor;

    public static int FixFontSize(int size) => Math.Min(size, LargestSize);

    /// <summary>A table for fonts whose Asian and right-to-left letters come out small.</summary>
    public void AddDefaultLocales()
    {
        TakeText();
        languagesForScale = DefaultFactors.ConvertAll(row =>
            new LanguagesForScale(row.Code, FixFontSize((int)(startFontSize * row.Factor)), startLineSpacing));
    }

    public void ScaleFontSize()
    {
        if (isSelfExecute)
            ForceScaleFontSize();
    }

    /// <summary>Call it after giving the label a new text, in reading order.</summary>
    public void ForceScaleFontSize()
    {
        if (!text.IsAlive())
            TakeText();
        if (!text.IsAlive())
            return;

        _appliedFor = Localisation.Current;
        if (languagesForScale.Count > 0)
        {
            var entry = languagesForScale.Find(entry => entry.languageCode.Contains(Localisation.Code));
            (text.Size, text.LineSpacing) = (entry?.fontScale ?? startFontSize, entry?.lineSpacing ?? startLineSpacing);
        }
        if (!Localisation.IsRightToLeft || (lastLanguage == Localisation.Current.Name && text.Text == lastText))
            return;

        lastLanguage = Localisation.Current.Name;
        FixRTL(text.Text);
        lastText = text.Text;
    }

    /// <summary>
    /// The label breaks a paragraph into lines in the order it is read and draws each line from the right, so the fix is to hand it
    /// the text as it is read: its lines then break where a right-to-left reader expects them, and a text fixed twice is the same text.
    /// </summary>
    public void FixRTL(string? newText)
    {
        if (!string.IsNullOrEmpty(newText) && text.IsAlive())
            text.Text = newText.Replace("\r", "");
    }

    protected virtual Label? FindText() => Get<Label>();

    protected override void WhenWoken() => TakeText();

    protected override void WhenStarted() => ScaleFontSize();

    protected override void WhenEnabled()
    {
        Localisation.Changed += ScaleFontSize;
        if (_appliedFor is not null && _appliedFor != Localisation.Current)
            ScaleFontSize();
    }

    protected override void WhenDisabled() => Localisation.Changed -= ScaleFontSize;

    void TakeText()
    {
        if ((text = text.IfAlive() ?? FindText()) is not null)
            (startFontSize, startLineSpacing) = (text.Size, text.LineSpacing);
    }
}
