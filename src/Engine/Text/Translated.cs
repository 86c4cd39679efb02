namespace Vroomery.Engine;

/// <summary>Keeps the <see cref="Label"/> beside it showing a term in the current language, in reading order.</summary>
public sealed class Translated : Component
{
    public Term Term;

    [NotCopied] Language? _shownIn;

    protected internal override void WhenEnabled()
    {
        Localisation.Changed += Show;
        if (_shownIn != Localisation.Current)
            Show();
    }

    protected internal override void WhenDisabled() => Localisation.Changed -= Show;

    void Show() => (Require<Label>().Text, _shownIn) = (Term.ToString(), Localisation.Current);
}
