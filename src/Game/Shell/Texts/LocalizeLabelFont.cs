namespace Vroomery.Game;

/// <summary>Gives a label a font and a size for each language. No font, or a size of 0, changes nothing.</summary>
public sealed class LocalizeLabelFont : Component
{
    public sealed record LangText(string code, Font? font = null, int size = 0);

    public Label text = null!;
    public Font? defaultFont;
    public int defaultSize;
    public LangText[]? langTexts;

    protected override void WhenWoken() => Localisation.Changed += Localize;

    protected override void WhenEnabled() => Localize();

    protected override void WhenDestroyed() => Localisation.Changed -= Localize;

    void Localize()
    {
        Apply(defaultFont, defaultSize);
        if (langTexts?.FirstOrDefault(entry => entry.code == Localisation.Code) is { } own)
            Apply(own.font, own.size);
    }

    void Apply(Font? font, int size) => (text.Font, text.Size) = (font ?? text.Font, size != 0 ? size : text.Size);
}
