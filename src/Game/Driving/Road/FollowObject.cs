namespace Vroomery.Game;

/// <summary>Keeps abreast of the car between two limits, given along its parent's x.</summary>
public sealed class FollowObject : Component
{
    public float leftHLimit, rightHLimit;

    Vector3 leftBorder, rightBorder;

    protected override void WhenWoken() => (leftBorder, rightBorder) = (BorderAt(leftHLimit), BorderAt(rightHLimit));

    protected override void EachFrame()
    {
        if (CarWheel.instance.IsAlive())
            Node.Position = Node.Position with { X = Math.Clamp(CarWheel.instance.Node.Position.X, leftBorder.X, rightBorder.X) };
    }

    Vector3 BorderAt(float x) => Node.Parent!.ToWorldPoint(Node.LocalPosition with { X = x });
}
