namespace Vroomery.Engine;

// What the finger does to a node's picture or collider, or to one below it. Where it is and how far it moved, Finger tells.
// Presses, clicks and drags go to the nearest node up the tree that handles them; entering, leaving and resting go to all.
public abstract partial class Component
{
    protected internal virtual void WhenPressed() { }

    /// <summary>After every press, wherever the finger is lifted, even if input has been switched off meanwhile.</summary>
    protected internal virtual void WhenReleased() { }

    /// <summary>Pressed and lifted on it, without a drag that something else took.</summary>
    protected internal virtual void WhenClicked() { }

    protected internal virtual void WhenDragBegan() { }

    /// <summary>In each tick of a drag in which the finger moved.</summary>
    protected internal virtual void WhileDragged() { }

    protected internal virtual void WhenDragEnded() { }
    protected internal virtual void WhenPointerEntered() { }
    protected internal virtual void WhilePointerOver() { }
    protected internal virtual void WhenPointerLeft() { }
}
