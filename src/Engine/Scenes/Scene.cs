namespace Vroomery.Engine;

/// <summary>An open scene.</summary>
public sealed class Scene(string name) : IShared
{
    public string Name => name;

    /// <summary>Its place in the scene list, or -1.</summary>
    public int Index => Scenes.IndexOf(name);

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    internal void DestroyAll()
    {
        // What a dying object creates or lets go of dies too.
        while (RootList.Count > 0)
            RootList[0].DestroyNow();
    }
}

/// <summary>A load or unload that has been asked for. It happens at the end of a tick.</summary>
public sealed class SceneChange : IShared
{
    const float ReadyProgress = 0.9f;

    readonly Action _carryOut;

    internal SceneChange(Action carryOut) => _carryOut = carryOut;

    /// <summary>Clear this to hold the new scene back; progress then stays at 0.9.</summary>
    public bool MayActivate { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>For a load: the old scenes are gone and the new one has woken and started.</summary>
    public bool IsDone => Progress >= 1;

    internal void Advance()
    {
        Progress = ReadyProgress;
        if (!MayActivate)
            return;

        Log.Guard(_carryOut);
        Progress = 1;
    }
}
