namespace Vroomery.Game;

/// <summary>Has the camera on its node draw a small picture of the scene, which <see cref="WaterMaterial"/> mirrors.</summary>
public sealed class WorldSpaceReflection : Component
{
    public const string Picture = "_GlobalReflectionTexture";
    public const string Visibility = "_GlobalReflectionVisibility", Magnitude = "_GlobalReflectionMagnitude";

    /// <summary>How many times the screen's size is halved.</summary>
    public int _downResFactor = 1;

    /// <summary>How strongly the reflection shows, from 0 to 1, and how far the ripples push it about.</summary>
    public float _reflectionVisibility, _reflectionMagnitude;

    public string _globalReflectionTextureName = Picture, _globalReflectionVisibility = Visibility, _globalReflectionMagnitude = Magnitude;

    Vector2 _madeFor;

    public void SetReflection()
    {
        GenerateRT();
        Material.Globals[_globalReflectionVisibility] = new(_reflectionVisibility);
        Material.Globals[_globalReflectionMagnitude] = new(_reflectionMagnitude);
    }

    public void GenerateRT()
    {
        var camera = Require<Camera>();
        camera.Target?.Release();
        camera.Target = new(Math.Max(1, Screen.Width >> _downResFactor), Math.Max(1, Screen.Height >> _downResFactor)) { Repeats = true };
        Material.GlobalTextures[_globalReflectionTextureName] = camera.Target;
        _madeFor = Screen.Size;
    }

    protected override void WhenEnabled() => SetReflection();

    protected override void WhenStarted() => SetReflection();

    protected override void AfterFrame()
    {
        if (_madeFor != Screen.Size)
            GenerateRT();
    }

    protected override void WhenDestroyed() => Get<Camera>()?.Target?.Release();
}

/// <summary>Marks a water surface.</summary>
public sealed class WaterCulling : Component;
