namespace Vroomery.Game;

/// <summary>What moves a world scroll's items. It gets its configuration first, then its root; positions are world points.</summary>
public interface IScrollBehaviour
{
    /// <summary>Takes effect when the items are next laid out.</summary>
    void SetCurrentIdOfObject(int id);

    void SetContentRoot(Node rootTransform);
    void SetScrollConfiguration(BaseScrollConfiguration scrollConfiguration);
    void OnBeginScroll(Vector2 pressPosition);
    void OnContinueScroll(Vector2 pressPosition);
    void OnEndScroll(Vector2 pressPosition);

    /// <summary>Lays the items out afresh, after some were added or removed.</summary>
    void UpdateContent();
}

public interface IPauseScrollBehaviour
{
    /// <summary>Stops the running motion. Ending the pause also finishes the move.</summary>
    void OnPauseScroll(bool isPause);
}
