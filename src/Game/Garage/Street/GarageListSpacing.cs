namespace Vroomery.Game;

/// <summary>Gives the row on its node one of three spacings, by the shape of the window.</summary>
public sealed class GarageListSpacing : Component, ILayout
{
    const float MiddleFrom = 1.5f, WideFrom = 1.85f;

    public float tall, middle, wide;

    public void SetUpSpacing() => Require<LineLayout>().Spacing = Screen.Aspect switch
    {
        < MiddleFrom => tall,
        < WideFrom => middle,
        _ => wide,
    };

    void ILayout.Arrange() => SetUpSpacing();
}
