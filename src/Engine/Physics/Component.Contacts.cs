namespace Vroomery.Engine;

// What the colliders of a node, or of the body on it, meet. Each pair of colliders is reported once, after the step, to both sides,
// and to disabled components too. A meeting also ends when either collider is switched off or destroyed.
public abstract partial class Component
{
    /// <summary>At least one of the two is a trigger.</summary>
    protected internal virtual void WhenTriggerEntered(Collider other) { }

    /// <summary>After every step of the overlap, the first included.</summary>
    protected internal virtual void WhileInTrigger(Collider other) { }

    protected internal virtual void WhenTriggerLeft(Collider other) { }

    /// <summary>Both are solid.</summary>
    protected internal virtual void WhenTouchBegan(Collider other) { }

    protected internal virtual void WhenTouchEnded(Collider other) { }
}
