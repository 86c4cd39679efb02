namespace Vroomery.Game;

/// <summary>A button that ends the game, for trying what becomes of a reminder.</summary>
public sealed class ExitApplicationDemo : Component
{
    public void QuitApp() => World.Quit();
}
