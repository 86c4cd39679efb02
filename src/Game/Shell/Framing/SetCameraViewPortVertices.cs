namespace Vroomery.Game;

/// <summary>
/// Sits on a large background: keeps the camera between its edges while that follows the car, and tells all materials where its
/// corners are in the picture, from (0, 0) at the bottom left to (1, 1) at the top right.
/// </summary>
public sealed class SetCameraViewPortVertices : Component
{
    /// <summary>Each holds the left corner's x and y, then the right one's.</summary>
    public const string UpperCorners = "_UP", BottomCorners = "_BT";

    public Camera? _camera;

    Box _corners;
    float _depth;
    Node? _carTransform;

    protected override void WhenWoken()
    {
        if (Get<SpriteView>() is { } sprite)
            (_corners, _depth) = (sprite.WorldBounds, Node.Position.Z);
    }

    protected override void EachFrame()
    {
        if (!_camera.IsAlive())
            return;

        _carTransform ??= CarWheel.instance?.Node;
        if (_carTransform.IsAlive())
            _camera.Node.Position = _camera.Node.Position with { X = Math.Clamp(_carTransform.Position.X, _corners.Min.X, _corners.Max.X) };
        Material.Globals[UpperCorners] = EdgeAt(_camera.View, _corners.Max.Y);
        Material.Globals[BottomCorners] = EdgeAt(_camera.View, _corners.Min.Y);
    }

    Vector4 EdgeAt(View view, float y)
    {
        var left = view.ToScreen(new(_corners.Min.X, y, _depth)) / view.Size;
        var right = view.ToScreen(new(_corners.Max.X, y, _depth)) / view.Size;
        return new(left, right.X, right.Y);
    }
}
