namespace _Scripts.SceneScripts;

/// <summary>A button target that loads a scene directly: no cover and no scene events.</summary>
public sealed class SceneLoader : Component
{
    public void LoadScene(int id) => Scenes.Load(Scenes.Names.ElementAtOrDefault(id) ?? $"#{id}");

    public void LoadScene(string sceneName) => Scenes.Load(sceneName);
}
