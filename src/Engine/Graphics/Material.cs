namespace Vroomery.Engine;

/// <summary>How a surface is filled: by default with a tinted, tiled, scrolling texture. Subclasses make their own vertices.</summary>
public class Material : IShared
{
    public Texture? Texture;
    public Colour Colour = Colour.White;
    public Vector2 Offset;
    public Vector2 Tiling = Vector2.One;

    /// <summary>Named values that the game sets for any material to read.</summary>
    public static Dictionary<string, Vector4> Globals { get; } = [];

    public static Dictionary<string, Texture> GlobalTextures { get; } = [];

    /// <summary>Copies of a node share its material; this gives one that can be changed alone.</summary>
    public Material Copy() => (Material)MemberwiseClone();

    public Vector2 Map(Vector2 uv) => uv * Tiling + Offset;

    /// <summary>The bands that a line of that width is drawn as, from back to front. With none given it is drawn whole.</summary>
    public virtual Stripe[]? Stripes(float width) => null;

    /// <summary>Fills a box in some node's space.</summary>
    public virtual void Fill(Plotter plotter, in Matrix4x4 toWorld, Box box, Colour tint) =>
        plotter.Quad(toWorld, box, Texture, new(Map(Vector2.Zero), Map(Vector2.One)), Colour * tint, Colour * tint);
}

/// <summary>A band that runs along a line, lifted above its middle.</summary>
public readonly record struct Stripe(float Lift, float Width, Colour Tint);

/// <summary>A shade from one colour at the bottom to another at the top.</summary>
public sealed class SkyMaterial : Material
{
    public Colour Bottom = Colour.White;
    public Colour Top = Colour.White;

    /// <summary>Covers the whole picture wherever its node is, so that no camera can ever see past it.</summary>
    public bool FillsView = true;

    public override void Fill(Plotter plotter, in Matrix4x4 toWorld, Box box, Colour tint)
    {
        if (!FillsView)
        {
            plotter.Quad(toWorld, box, null, Box.Unit, Bottom * tint, Top * tint);
            return;
        }

        var (view, z) = (plotter.View, toWorld.M43);
        int Corner(float x, float y) =>
            plotter.Vertex(view.ToWorld(view.Size * new Vector2(x, y), z), default, (y > 0 ? Top : Bottom) * tint);
        plotter.Use(null, 1, z);
        plotter.Patch(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
    }
}
