/*
 * Ties a tagged body to the finger with a joint, whose target follows the finger in each frame
 * until the finger lifts or DisableDragging is called.
 */
namespace Vroomery.Game;

/// <summary>Lets the finger pick up the loose things of a level. The car ignores the finger meanwhile.</summary>
public sealed class DragableObjects : Component
{
    public const string Tag = "Dragable";

    const float PullFrequency = 2;

    /// <summary>
    /// LoopScript lets no loop begin while this is set.
    /// </summary>
    public bool isDragging;

    TargetJoint? _pull;

    public static DragableObjects instance { get => field.IfAlive()!; private set; } = null!;

    static Vector2 TouchPoint => Camera.Main!.ToWorld(Finger.Position).XY();

    public void DisableDragging()
    {
        CarWheel.instance.isInteractive = true;
        isDragging = false;
        _pull.IfAlive()?.Destroy();
    }

    /// <summary>
    /// The getter gives null for a dead instance, so a later level's component can take its place.
    /// </summary>
    protected override void WhenStarted() => instance ??= this;

    protected override void EachFrame()
    {
        if (LoadingScreen.instance.IfAlive()?.content.IsActive == true)
            return;

        if (Finger.WentDown && !isDragging)
            PickUp(TouchPoint);
        // Comes before the target is moved, because letting go destroys the joint.
        if (Finger.WentUp && isDragging)
            DisableDragging();
        if (isDragging)
            _pull!.Target = TouchPoint;
    }

    void PickUp(Vector2 point)
    {
        // Only the first tagged collider under the finger counts, and without a body it cannot be
        // picked up.
        if (Physics.AtPoint(point).Find(static collider => collider.Node.Tag == Tag)?.Body is not { } body)
            return;

        body.Continuous = true;
        body.Node.Position = point.AtZ();
        _pull = body.Node.Add(new TargetJoint { Frequency = PullFrequency });
        CarWheel.instance.isInteractive = false;
        isDragging = true;
    }
}
