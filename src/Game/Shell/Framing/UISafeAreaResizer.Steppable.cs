namespace _Scripts._Utils;

/// <summary>The twin whose step can also be asked for.</summary>
public sealed class UISafeAreaResizer : Vroomery.Game.UISafeAreaResizer
{
    public void OnUpdate() => EachFrame();
}
