namespace Vroomery.Game;

/// <summary>Keeps a ski in line with its car while the unseen wheel that carries it rolls.</summary>
public sealed class LevelSki : Component
{
    protected override void AfterFrame()
    {
        if (Node.GetAbove<CarView>() is { } car)
            Node.Rotation = car.Node.Rotation;
    }
}
