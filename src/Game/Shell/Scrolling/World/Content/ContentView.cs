namespace Vroomery.Game;

/// <summary>What a world scroll tells each of its items.</summary>
public interface IContentView
{
    void SetIdOfObject(int id);
    void OnStartScroll();
    void OnEndScroll();
    void OnCenterPosition();

    /// <param name="method">Centres the item of that id and, if told so, finishes the move as a drag would.</param>
    void SubscribeToTap(Action<int, bool> method);
}

/// <summary>The view of an item that has none of its own. It ignores taps.</summary>
public sealed class ContentView : Component, IContentView
{
    public void SetIdOfObject(int id) => Log.Info($"Set scroll object id {id}");

    public void OnStartScroll() { }
    public void OnEndScroll() { }
    public void OnCenterPosition() { }
    public void SubscribeToTap(Action<int, bool> method) { }
}
