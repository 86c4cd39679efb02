namespace Vroomery.Engine;

/// <summary>Shows, within its parent's height, which part of an upright list is in view. It vanishes when all of the list is.</summary>
public sealed class ScrollThumb : Component, ILayout
{
    public ScrollView List = null!;

    public void Arrange()
    {
        var (rect, share) = (Require<UiRect>(), Maths.Clamp01(List.Viewport.Bounds.Height / MathF.Max(1, List.Content.Bounds.Height)));
        rect.AnchorMin.Y = (1 - share) * Maths.Clamp01(List.NormalisedY);
        rect.AnchorMax.Y = rect.AnchorMin.Y + share;
        rect.Arrange();
        Require<Picture>().Enabled = share < 1;
    }
}
