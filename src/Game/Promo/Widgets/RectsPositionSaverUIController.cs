namespace Vroomery.Game;

/// <summary>A saver that, left empty, takes the rectangles under the scene's UI controller.</summary>
public sealed class RectsPositionSaverUIController : RectsPositionSaver
{
    public override void SaveProperties()
    {
        if (rectTransforms.Length == 0)
            rectTransforms = [.. UIController.instance!.Node.GetAllBelow<UiRect>(inactiveToo: true)];
        base.SaveProperties();
    }
}
