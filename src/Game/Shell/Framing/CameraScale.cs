namespace Vroomery.Game;

/// <summary>Widens a camera's view, and the sky with it so that no edge shows, and brings the view back. The sky stays wide.</summary>
public sealed class CameraScale : Component
{
    const float ZoomSeconds = 2;

    public Camera _camera = null!;
    public Node _skyTransform = null!;
    public float _fieldOfView = 115, _skyWidth = 23000;

    float _initFieldOfView, _initSkyWidth;

    public void ZoomIn() => Zoom(_fieldOfView, _skyWidth);

    public void ZoomOut() => Zoom(_initFieldOfView, _initSkyWidth);

    protected override void WhenStarted() => (_initFieldOfView, _initSkyWidth) = (_camera.FieldOfView, _skyWidth);

    void Zoom(float fieldOfView, float skyWidth)
    {
        this.KillTweens();
        Tween.Value(() => _camera.FieldOfView, angle => _camera.FieldOfView = angle, fieldOfView, ZoomSeconds).OwnedBy(this);
        _skyTransform.ScaleTo(_skyTransform.LocalScale with { X = skyWidth }, ZoomSeconds).OwnedBy(this);
    }
}
