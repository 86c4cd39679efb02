/*
 * Keeps one app with the press action its strip gives to InitIcon, and passes the app to that
 * action on a press; before InitIcon a press does nothing.
 */
namespace Vroomery.Game;

/// <summary>One app in a strip.</summary>
public sealed class AdPanelIcon : Component
{
    public ImagePropertyType imageType;
    public CataloguePicture rawImage = null!;

    Action<AdContainer>? _onPress;

    public AdContainer ADContainer { get; private set; } = null!;

    public void InitIcon(AdContainer adContainer, Action<AdContainer> onPress)
    {
        (ADContainer, _onPress) = (adContainer, onPress);
        rawImage.Show(adContainer, imageType);
    }

    public void PressIcon() => _onPress?.Invoke(ADContainer);
}
