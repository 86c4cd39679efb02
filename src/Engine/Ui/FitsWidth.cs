namespace Vroomery.Engine;

/// <summary>Shrinks its node in a canvas narrower than <see cref="Width"/>, so that what it holds stays clear of the edges.</summary>
public sealed class FitsWidth : Component, ILayout
{
    public float Width = Canvas.Height;

    public void Arrange()
    {
        var scale = new Vector3(MathF.Min(1, Canvas.Size.X / Width));
        if (Node.LocalScale != scale)
            Node.LocalScale = scale;
    }
}
