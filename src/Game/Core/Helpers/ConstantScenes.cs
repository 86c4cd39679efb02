namespace Vroomery.Game;

/// <summary>The scenes that the shared services know.</summary>
public static class ConstantScenes
{
    public const string TransitionScene = nameof(TransitionScene);
    public const string Splash = ConstantsCars.SplashScene;
}
