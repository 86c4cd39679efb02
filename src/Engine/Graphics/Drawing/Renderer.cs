namespace Vroomery.Engine;

/// <summary>Makes the picture: what the cameras see, then the overlays, as one list of triangles for the host.</summary>
public static class Renderer
{
    static readonly Plotter Plotter = new();
    static readonly Sorter Sorter = new();

    /// <summary>None while nothing can be drawn; targets then stay black.</summary>
    public static IGraphics? Graphics { get; set; }

    public static void DrawScreen()
    {
        var showsWorld = !SortGroup.Surfaces.Exists(static surface => surface is Overlay { HidesTheWorld: true });
        foreach (var camera in Camera.All)
            if (showsWorld && camera.Target is { } target)
                DrawInto(target, camera);

        Plotter.Begin(Camera.Main?.Background ?? Colour.Black, firstRowIsTop: true);
        foreach (var camera in Camera.All)
            if (showsWorld && camera.Target is null)
                Plot(camera, camera.View);
        Plot(null, View.Overlay);
        Graphics?.Draw(Plotter.List, null);
    }

    /// <summary>Draws what a camera sees, without the overlays, into a target now.</summary>
    public static void DrawInto(RenderTarget target, Camera camera)
    {
        Plotter.Begin(camera.Background, firstRowIsTop: false);
        Plot(camera, camera.ViewOf(target.Size));
        Graphics?.Draw(Plotter.List, target.SurfaceFor(1));
    }

    static void Plot(Camera? camera, View view) => Plotter.Draw(view, Sorter.Sort(camera, view));
}
