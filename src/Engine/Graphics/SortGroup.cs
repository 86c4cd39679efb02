namespace Vroomery.Engine;

/// <summary>Something with a place in the drawing order. Higher is drawn later; ties go to depth, then to tree order.</summary>
public abstract class Sortable : Component
{
    public int SortLayer;
    public int Order;
}

/// <summary>Makes everything on and under its node sort as one thing. Inside it, the members sort among themselves.</summary>
public class SortGroup : Sortable
{
    /// <summary>The running canvases and overlays.</summary>
    internal static List<SortGroup> Surfaces { get; } = [];

    /// <summary>A flat sheet: depth does not count within it, and it shows nothing while it is disabled.</summary>
    internal virtual bool IsSurface => false;

    internal virtual bool IsOverlay => false;

    protected internal override void WhenEnabled()
    {
        if (IsSurface)
            Surfaces.Add(this);
    }

    protected internal override void WhenDisabled() => Surfaces.Remove(this);
}

/// <summary>Draws everything under it over all cameras, as if seen by a still one at the origin: see <see cref="View.Overlay"/>.</summary>
public sealed class Overlay : SortGroup
{
    /// <summary>It fills the screen, so the cameras need not draw while it shows.</summary>
    public bool HidesTheWorld;

    internal override bool IsSurface => true;
    internal override bool IsOverlay => true;
}
