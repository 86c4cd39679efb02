namespace Vroomery.Game;

/// <summary>Anchors panels to the part of the screen that no notch or bar covers.</summary>
public class UISafeAreaResizer : Component
{
    public UiRect[]? panels;

    Box _lastSafeArea;

    protected override void EachFrame()
    {
        var area = Screen.SafeArea;
        if (panels is null || area == _lastSafeArea)
            return;

        _lastSafeArea = area;
        foreach (var panel in panels)
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
    }
}
