namespace VelmoCore.Utils.SceneTransition;

/// <summary>A button target that loads a scene through the transition overlay.</summary>
public sealed class SceneLoader : Component
{
    public void LoadScene(string sceneToLoad) => Vroomery.Game.SceneTransition.Instance?.LoadScene(sceneToLoad, 0);
}
