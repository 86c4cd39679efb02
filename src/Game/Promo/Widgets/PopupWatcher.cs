namespace Vroomery.Game;

/// <summary>Tells when the scene's first popup opens and when its last one closes, so that widgets can get out of the way.</summary>
public sealed class PopupWatcher : Component
{
    public readonly Hook onCovered = new(), onUncovered = new();

    bool _isCovered;

    protected override void EachFrame()
    {
        if (UIController.instance.IfAlive() is { PopupsAtScene: > 0 } == _isCovered)
            return;

        _isCovered = !_isCovered;
        (_isCovered ? onCovered : onUncovered).Raise();
    }
}
