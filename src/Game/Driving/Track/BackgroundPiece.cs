namespace Vroomery.Game;

/// <summary>How a location's backdrop repeats along the level, and the sky above it.</summary>
public sealed class BackgroundPiece : Component
{
    public float length;
    public int onSceneCount;
    public float positionY;
    public Colour botColor, topColor;
}
