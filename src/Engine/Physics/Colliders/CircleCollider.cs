/*
 * Answers bounds, point and ray queries for a circle in the world and builds its solver shape,
 * working out centre and radius afresh from the matrix each time.
 */
namespace Vroomery.Engine;

/// <summary>Stays a circle under uneven scale, by the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    public override Box Bounds => Box.Around(Centre, new(2 * WorldRadius));

    Vector2 Centre => ToWorld.Translation;
    float WorldRadius => RadiusUnder(ToWorld);

    public override bool Contains(Vector2 point) => Vector2.Distance(point, Centre) <= WorldRadius;

    public override Vector2 ClosestPoint(Vector2 point) => Contains(point) ? point : Centre + (point - Centre).Unit() * WorldRadius;

    internal override float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        // Needs a direction of length 1. From (0, 0) along (1, 0), a circle of radius 5 at (5, 3)
        // gives abreast 5 and halfChordSquared 16, so the distance is 1.
        var toCentre = Centre - origin;
        var abreast = Vector2.Dot(toCentre, direction);
        var halfChordSquared = WorldRadius * WorldRadius - (toCentre.LengthSquared() - abreast * abreast);
        return abreast <= 0 || halfChordSquared < 0 ? float.PositiveInfinity : abreast - MathF.Sqrt(halfChordSquared);
    }

    private protected override IEnumerable<SimShapes.Shape> Shapes(Matrix3x2 onBody) =>
        [new SimShapes.CircleShape(RadiusUnder(onBody), 1) { Position = onBody.Translation.ToSim() }];

    /// <summary>
    /// The rows' lengths are the scales: 2 and 3 turn a Radius of 0.5 into 1.5.
    /// </summary>
    float RadiusUnder(Matrix3x2 m) => Radius * MathF.Max(float.Hypot(m.M11, m.M12), float.Hypot(m.M21, m.M22));
}
