namespace Vroomery.Game;

/// <summary>Passes the drags on its node on as world points.</summary>
public sealed class ScrollInput : Component
{
    Camera _camera = null!;

    public event Action<Vector2> BeginScrollHandler = static _ => { };
    public event Action<Vector2> ContinueScrollHandler = static _ => { };
    public event Action<Vector2> EndScrollHandler = static _ => { };

    Vector2 Point => _camera.ToWorld(Finger.Position).XY();

    protected override void WhenStarted() => _camera = Camera.Main!;

    protected override void WhenDragBegan() => BeginScrollHandler(Point);

    protected override void WhileDragged() => ContinueScrollHandler(Point);

    protected override void WhenDragEnded() => EndScrollHandler(Point);
}
