namespace Vroomery.Game;

/// <summary>Base of a manager that exists once: the one in the open scenes, or else a new one that outlives scene loads.</summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    static readonly Lock m_Lock = new();
    static T? m_Instance;

    public static T Instance
    {
        get
        {
            lock (m_Lock)
                return m_Instance = m_Instance.IfAlive() ?? Scenes.Find<T>() ?? Create();
        }
    }

    static T Create()
    {
        var node = Node.Create($"{typeof(T)} (Singleton)");
        node.KeepAcrossScenes();
        return node.Add<T>();
    }
}
