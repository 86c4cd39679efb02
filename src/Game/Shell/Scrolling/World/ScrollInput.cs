/*
 * Converts the finger's position through the main camera at each drag callback and raises the
 * matching event. A main camera must exist by then.
 */
namespace Vroomery.Game;

/// <summary>Passes the drags on its node on as world points.</summary>
public sealed class ScrollInput : Component
{
    /// <summary>
    /// The empty handlers let the events be raised without a null check.
    /// </summary>
    public event Action<Vector2> BeginScrollHandler = static _ => { };
    public event Action<Vector2> ContinueScrollHandler = static _ => { };
    public event Action<Vector2> EndScrollHandler = static _ => { };

    static Vector2 Point => Camera.Main!.ToWorld(Finger.Position).XY();

    protected override void WhenDragBegan() => BeginScrollHandler(Point);

    protected override void WhileDragged() => ContinueScrollHandler(Point);

    protected override void WhenDragEnded() => EndScrollHandler(Point);
}
