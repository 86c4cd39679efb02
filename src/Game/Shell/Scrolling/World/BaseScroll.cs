/*
 * Connects a ScrollInput to the behaviour that moves the children of rootTransform. On waking, the
 * subclass picks a row or wheel behaviour and Assemble prepares it with the configuration.
 * Enabling then subscribes its drag handlers to the input, and disabling takes them off again.
 * Content added or removed later is reported to a ScrollableContent that shares the same behaviour
 * and root.
 */
namespace Vroomery.Game;

/// <summary>Lets a drag move the children of one node, which are things in the world rather than UI.</summary>
public abstract class BaseScroll : Component
{
    public Node rootTransform = null!;
    public ScrollInput scrollInput = null!;

    protected IScrollBehaviour scrollBehaviour = null!;
    protected IScrollableContent scrollableContent = null!;
    protected IPauseScrollBehaviour pauseScrollBehaviour = null!;

    public void AddContent(Node contentViewTransform)
    {
        contentViewTransform.SetParent(rootTransform);
        scrollableContent.AddContent(contentViewTransform.Add<ContentView>());
    }

    /// <summary>
    /// The node leaves the root first, so it is no longer among the children from which the items
    /// are read. It is destroyed last, because its view is still needed for the removal.
    /// </summary>
    public void RemoveContent(Node contentViewTransform)
    {
        contentViewTransform.SetParent(null);
        scrollableContent.RemoveContent(contentViewTransform.Get<ContentView>() ?? contentViewTransform.Require<IContentView>());
        contentViewTransform.Destroy();
    }

    protected abstract void OnAwake();

    protected void Assemble(CoastingScrollBehaviour behaviour, BaseScrollConfiguration configuration)
    {
        (scrollBehaviour, pauseScrollBehaviour) = (behaviour, behaviour);
        scrollableContent = new ScrollableContent(behaviour, rootTransform);
        // The configuration must precede the root: SetContentRoot lays out the items at once and
        // reads from it whether to loop, snap and hide them.
        behaviour.SetScrollConfiguration(configuration);
        behaviour.SetContentRoot(rootTransform);
    }

    protected override void WhenWoken() => OnAwake();

    /// <summary>
    /// Needs the scrollBehaviour made in OnAwake, and a scrollInput already assigned.
    /// </summary>
    protected override void WhenEnabled()
    {
        scrollInput.BeginScrollHandler += scrollBehaviour.OnBeginScroll;
        scrollInput.ContinueScrollHandler += scrollBehaviour.OnContinueScroll;
        scrollInput.EndScrollHandler += scrollBehaviour.OnEndScroll;
    }

    protected override void WhenDisabled()
    {
        scrollInput.BeginScrollHandler -= scrollBehaviour.OnBeginScroll;
        scrollInput.ContinueScrollHandler -= scrollBehaviour.OnContinueScroll;
        scrollInput.EndScrollHandler -= scrollBehaviour.OnEndScroll;
    }
}

/// <summary>Items in a row along x or y.</summary>
public sealed class Scroll : BaseScroll
{
    public ScrollConfiguration scrollConfiguration = new();

    protected override void OnAwake() => Assemble(new ScrollBehaviour(), scrollConfiguration);
}

/// <summary>Items fanned out on a wheel.</summary>
public sealed class RoundScroll : BaseScroll
{
    public RoundScrollConfiguration roundScrollConfiguration = new();

    protected override void OnAwake() => Assemble(new RoundScrollBehaviour(), roundScrollConfiguration);
}
