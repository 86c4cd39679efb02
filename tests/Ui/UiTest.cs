namespace Vroomery.Tests;

/// <summary>A canvas on a screen of the same size, so that a unit is a pixel, and a finger to drag with.</summary>
public abstract class UiTest : WorldTest
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected UiTest()
    {
        Screen.Resize(1920, 1080);
        Node.Create("Input").Add<PointerRouter>();
        Sheet = Node.Create("Canvas").Add<Canvas>().Node;
    }

    protected Node Sheet { get; }

    protected static Node Rect(Node parent, float width, float height) =>
        parent.AddChild("Rect").Add(new UiRect { Size = new(width, height) }).Node;

    /// <summary>Moves the finger evenly from the middle of the screen, and leaves it down.</summary>
    protected static void Pull(Vector2 by, int ticks)
    {
        Fingertip.Press(Middle);
        Fingertip.Move(Middle + by, ticks * Clock.Step);
    }

    protected static void LetGo(float thenSeconds)
    {
        Fingertip.Release();
        Pass(thenSeconds);
    }
}
