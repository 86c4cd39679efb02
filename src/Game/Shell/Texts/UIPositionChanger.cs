namespace Vroomery.Game;

/// <param name="languageCode">Matches when it contains the current code.</param>
/// <param name="positionForThisLanguage">A local position.</param>
public readonly record struct LanguagesForPositionChange(string languageCode, Vector2 positionForThisLanguage);

/// <summary>Moves its node, once, to the place chosen for the current language.</summary>
public sealed class UIPositionChanger : Component
{
    public LanguagesForPositionChange[] languageParameters = [];

    protected override void WhenStarted()
    {
        if (Array.FindIndex(languageParameters, entry => entry.languageCode.Contains(Localisation.Code)) is >= 0 and var found)
            Node.LocalPosition = languageParameters[found].positionForThisLanguage.AtZ();
    }
}
