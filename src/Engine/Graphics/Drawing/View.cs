namespace Vroomery.Engine;

/// <summary>How world points fall on a picture of some size, in pixels from its bottom left.</summary>
public readonly struct View
{
    /// <summary>Half the height of the world that overlays are drawn in: 100 canvas units make one of its units.</summary>
    public const float OverlayHalfHeight = 5.4f;

    const float NearestDepth = 0.1f;

    readonly Vector3 _eye;
    readonly Vector2 _right;
    readonly float _zoom;
    readonly bool _hasDepth;

    /// <param name="halfHeight">Half the visible height; with depth, that at one unit from the eye.</param>
    internal View(Vector2 size, Vector3 eye, float roll, float halfHeight, bool hasDepth) =>
        (Size, _eye, _right, _zoom, _hasDepth) = (size, eye, Maths.Direction(roll), size.Y / 2 / halfHeight, hasDepth);

    public static View Overlay => new(Screen.Size, default, 0, OverlayHalfHeight, hasDepth: false);

    public Vector2 Size { get; }

    public bool Sees(float z) => !_hasDepth || z - _eye.Z > NearestDepth;

    public float PixelsPerUnit(float z) => _hasDepth ? _zoom / MathF.Max(z - _eye.Z, NearestDepth) : _zoom;

    public Vector2 ToScreen(Vector3 world)
    {
        var offset = (world - _eye).XY();
        return Size / 2 + new Vector2(Vector2.Dot(offset, _right), Vector2.Dot(offset, _right.Perpendicular())) * PixelsPerUnit(world.Z);
    }

    /// <summary>The point at depth <paramref name="z"/> that shows at a pixel.</summary>
    public Vector3 ToWorld(Vector2 screen, float z = 0)
    {
        var offset = (screen - Size / 2) / PixelsPerUnit(z);
        return new(_eye.XY() + _right * offset.X + _right.Perpendicular() * offset.Y, z);
    }

    /// <summary>The upright screen box that covers a box in some node's space.</summary>
    public Box ToScreen(in Matrix4x4 toWorld, Box box) => Box.Of(
        ToScreen(toWorld, box.Min), ToScreen(toWorld, box.Max),
        ToScreen(toWorld, new Vector2(box.Min.X, box.Max.Y)), ToScreen(toWorld, new Vector2(box.Max.X, box.Min.Y)));

    Vector2 ToScreen(in Matrix4x4 toWorld, Vector2 local) => ToScreen(Vector3.Transform(local.AtZ(), toWorld));
}
