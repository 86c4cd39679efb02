namespace Vroomery.Game;

/// <summary>A label for trying the right-to-left options on one term.</summary>
public sealed class Testlocale : Component
{
    const int LineLength = 40;

    public string term = "access_message_storage";
    public bool fixRTL;

    /// <summary>Runs the shaper over the result once more, which a text in reading order comes through unchanged.</summary>
    public bool fixLang2;

    /// <summary>Spells every word backwards and puts a blank after it.</summary>
    public static string FixLaguage(string t) => string.Concat(t.Split(' ').Select(word => string.Concat(word.Reverse()) + " "));

    public void Localize()
    {
        var text = Require<Label>();
        var translation = fixRTL ? Localisation.Shaped(term, LineLength) : Localisation.Text(term);
        (text.Text, text.Align, text.AtTop) = (fixLang2 ? RightToLeft.Shape(translation) : translation, TextAlign.Right, true);
    }

    protected override void WhenEnabled()
    {
        Localisation.Changed += Localize;
        Localize();
    }

    protected override void WhenDisabled() => Localisation.Changed -= Localize;
}
