/*
 * Holds what an add-on needs to know of its scroll: the axis, the spacing and the items.
 * CoastingScrollBehaviour sets axis and spacing before the items, because handing over the items
 * runs OnInit, which may already use both.
 */
namespace Vroomery.Game;

/// <summary>An add-on of a world scroll, which hears of every move of the content.</summary>
public abstract class BaseScrollBehaviour
{
    protected ScrollType scrollType;
    protected Node[] childObjects = [];
    protected float distanceBetweenObjects;

    public void SetScrollType(ScrollType currentScrollType) => scrollType = currentScrollType;

    public void SetDistanceBetweenObjects(float distance) => distanceBetweenObjects = distance;

    /// <summary>
    /// Called again whenever UpdateContent rebuilds the items, so OnInit must bear repeating.
    /// </summary>
    public void SetScrollingObjects(Node[] currentChildObjects)
    {
        childObjects = currentChildObjects;
        OnInit();
    }

    public void UpdateContentPosition() => OnUpdateContentPosition();

    protected virtual void OnUpdateContentPosition() { }
    protected virtual void OnInit() { }

    protected float CoordinateOf(Node item) => ScrollDirection.GetCurrentVector(item.Position.XY(), scrollType);
}
