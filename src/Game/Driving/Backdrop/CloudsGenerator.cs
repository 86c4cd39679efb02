namespace Vroomery.Game;

/// <summary>Keeps a fixed set of drifting clouds around the camera, wherever it goes.</summary>
public sealed class CloudsGenerator : Component
{
    public static CloudsGenerator? instance;

    /// <summary>World units a second; negative is leftwards.</summary>
    public float speed = -4;

    public Cloud[] cloudsPool = [];

    /// <summary>How far from the camera a cloud may get.</summary>
    public float cloudsSpawnRangeX;

    Node? _cameraTransform;

    public void Initialize()
    {
        _cameraTransform = Camera.Main?.Node;
        InitializeCloudsPool();
    }

    /// <summary>Brings a cloud that has drifted too far back in on the camera's other side.</summary>
    public void GenerateCloud(Node overseasCloud)
    {
        var (cameraX, position) = (_cameraTransform!.Position.X, overseasCloud.Position);
        overseasCloud.Position = position with { X = cameraX + (position.X < cameraX ? cloudsSpawnRangeX : -cloudsSpawnRangeX) };
    }

    protected override void WhenWoken() => instance = this;

    protected override void WhenStarted() => Initialize();

    public void InitializeCloudsPool()
    {
        foreach (var cloud in cloudsPool)
            cloud.Initialize(_cameraTransform, cloudsSpawnRangeX, speed);
    }
}
