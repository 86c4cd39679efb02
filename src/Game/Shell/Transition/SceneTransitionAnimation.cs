namespace Vroomery.Game;

/// <summary>Shows the overlay for as long as a <see cref="SceneTransition"/> loads, and lets the new scene in when it is ready.</summary>
public sealed class SceneTransitionAnimation : Component
{
    public Fader _floatingShipGroup = null!;
    public Camera _camera = null!;

    SceneTransition? _transition;

    protected override void WhenStarted() => Hide();

    protected override void WhenEnabled()
    {
        _transition = SceneTransition.Instance;
        _transition?.SceneLoadStart += Show;
        _transition?.SceneLoadDone90 += Allow;
        _transition?.SceneLoadDone100 += Hide;
    }

    protected override void WhenDisabled()
    {
        _transition?.SceneLoadStart -= Show;
        _transition?.SceneLoadDone90 -= Allow;
        _transition?.SceneLoadDone100 -= Hide;
    }

    void Show() => _floatingShipGroup.Node.Active = _camera.Node.Active = true;

    void Hide() => _floatingShipGroup.Node.Active = _camera.Node.Active = false;

    void Allow() => _transition?.AllowSceneActivation();
}
