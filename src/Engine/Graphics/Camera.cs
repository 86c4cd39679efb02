namespace Vroomery.Engine;

/// <summary>Looks along +z from its node. It can roll, but not turn aside.</summary>
public sealed class Camera : Component
{
    /// <summary>With perspective, things shrink with depth; without, <see cref="HalfHeight"/> holds at every depth.</summary>
    public bool HasPerspective;

    public float HalfHeight = View.OverlayHalfHeight;

    /// <summary>Without perspective, a narrow picture is zoomed out until it shows this much to each side.</summary>
    public float LeastHalfWidth;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 90;

    public Colour Background = Colour.Black;

    /// <summary>Nodes on these layers are left out, with all that is under them.</summary>
    public string[] HiddenLayers = [];

    /// <summary>When set, it draws there, before the screen is drawn.</summary>
    [NotCopied] public RenderTarget? Target;

    /// <summary>The first running camera that draws to the screen.</summary>
    public static Camera? Main => All.Find(static camera => camera.Target is null);

    public View View => ViewOf(Target?.Size ?? Screen.Size);

    /// <summary>Width over height of what it draws to.</summary>
    public float Aspect => Target is null ? Screen.Aspect : Target.Size.X / Target.Size.Y;

    internal static List<Camera> All { get; } = [];

    public Vector2 ToScreen(Vector3 world) => View.ToScreen(world);

    /// <summary>Where the ray through a screen point meets the plane at depth <paramref name="z"/>.</summary>
    public Vector3 ToWorld(Vector2 screen, float z = 0) => View.ToWorld(screen, z);

    /// <summary>The x and y of the ray's direction; zero without perspective.</summary>
    public Vector2 RaySlant(Vector2 screen) =>
        HasPerspective ? Vector3.Normalize(ToWorld(screen, Node.Position.Z + 1) - Node.Position).XY() : Vector2.Zero;

    /// <summary>The part of the plane at depth <paramref name="z"/> that it shows, roll aside.</summary>
    public Box VisibleAt(float z = 0) => Box.Around(Node.Position.XY(), View.Size / View.PixelsPerUnit(z));

    internal View ViewOf(Vector2 size)
    {
        var halfHeight = HasPerspective
            ? MathF.Tan(FieldOfView * Maths.ToRadians / 2)
            : MathF.Max(HalfHeight, LeastHalfWidth * size.Y / size.X);
        return new(size, Node.Position, Node.Angle, halfHeight, HasPerspective);
    }

    protected internal override void WhenEnabled() => All.Add(this);

    protected internal override void WhenDisabled() => All.Remove(this);
}
