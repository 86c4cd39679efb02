/*
 * Places the main camera at the sleigh's position plus an offset each frame, and does nothing
 * without a main camera.
 */
namespace Vroomery.Game;

/// <summary>Keeps the camera on the sleigh.</summary>
public sealed class SleighCamera : Component
{
    public Vector3 _cameraOffset = new(0, 0, -10);

    public void UpdateCamera() => Camera.Main?.Node.Position = Node.Position + _cameraOffset;

    protected override void EachFrame() => UpdateCamera();
}
