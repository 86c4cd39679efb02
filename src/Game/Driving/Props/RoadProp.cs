namespace Vroomery.Game;

/// <summary>Something by the road that notices the car's body pass through its trigger.</summary>
public abstract class RoadProp : Component
{
    /// <summary>Slower than this, the car counts as going neither way.</summary>
    protected const float Standstill = 0.01f;

    protected static CarWheel Car => CarWheel.instance;

    /// <summary>Along x: negative while it goes left.</summary>
    protected static float CarSpeed => Car.rb2d.Velocity.X;

    protected virtual void WhenCarEntered() { }
    protected virtual void WhileCarInside() { }
    protected virtual void WhenCarLeft() { }

    protected sealed override void WhenTriggerEntered(Collider other)
    {
        if (other.IsCar())
            WhenCarEntered();
    }

    protected sealed override void WhileInTrigger(Collider other)
    {
        if (other.IsCar())
            WhileCarInside();
    }

    protected sealed override void WhenTriggerLeft(Collider other)
    {
        if (other.IsCar())
            WhenCarLeft();
    }
}
