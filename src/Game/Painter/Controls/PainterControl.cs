namespace Vroomery.Game;

/// <summary>A ready-made button for a painting scene. It works on the first painter that the scene holds.</summary>
public abstract class PainterControl : Component
{
    protected TintDab m_TintDab = null!;

    protected override void WhenStarted() => m_TintDab = Scenes.Find<TintDab>()!;

    /// <summary>The buttons of its kind that share its parent, itself among them.</summary>
    protected List<T> Row<T>() where T : PainterControl => (Node.Parent ?? Node).GetAllBelow<T>();
}
