/*
 * Tints its picture while the pointer is over it and, on a click, records the chosen location in
 * the profile and switches to the scene named in nameLoadScene. The names come from public fields,
 * so one class serves many places.
 */
namespace Vroomery.Game;

/// <summary>A place on the map. It lights up under the finger, and a tap drives off to its level.</summary>
public sealed class MapPieceButton : Component
{
    static readonly Colour PRESSED_BTN_MATERIAL_COLOR = new(1, 0.611f, 0.196f);

    public string nameLoadScene = "";
    public string locationName = "";
    public string locationNameAnalytics = "";

    Visual _currentMaterial = null!;
    Colour _startColor;

    protected override void WhenWoken()
    {
        _currentMaterial = Node.GetBelow<Visual>()!;
        // Read once at waking, before any highlight, so that leaving restores the true colour and
        // not the pressed one.
        _startColor = _currentMaterial.Colour;
    }

    protected override void WhenPointerEntered() => _currentMaterial.Colour = PRESSED_BTN_MATERIAL_COLOR;

    protected override void WhenPointerLeft() => _currentMaterial.Colour = _startColor;

    protected override void WhenClicked()
    {
        Require<Sound>().PlaySound();
        // The location is stored before the scene switch below, so it is already in the profile
        // when the level loads.
        var profile = UserPreferences.Instance;
        (profile.currentGameLocation, profile.currentGameLocationKey) = (locationName, locationNameAnalytics);
        AnalyticsManager.Instance.SendEventAppMetrica(ConstantsCars.map_tapon_location, new() { ["locationName"] = locationNameAnalytics });
        profile.PassTutorial(ConstantsCars.tut_Map_tapon_location);
        ScenesManager.instance.SwitchScene(nameLoadScene, 0);
    }
}
