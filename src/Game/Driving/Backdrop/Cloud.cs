namespace Vroomery.Game;

/// <summary>One cloud of a <see cref="CloudsGenerator"/>. It stands still until it has a camera to stay near.</summary>
public sealed class Cloud : Component
{
    Node? _cameraTransform;
    float _rangeX, _speed;

    public void Initialize(Node? cameraTransform, float rangeX, float speed) =>
        (_cameraTransform, _rangeX, _speed) = (cameraTransform, rangeX, speed);

    protected override void EachFrame()
    {
        if (!_cameraTransform.IsAlive())
            return;

        if (MathF.Abs(_cameraTransform.Position.X - Node.Position.X) > _rangeX)
            CloudsGenerator.instance.IfAlive()?.GenerateCloud(Node);
        Node.Position += Vector3.UnitX * (_speed * Clock.Delta);
    }
}
