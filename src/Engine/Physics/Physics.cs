namespace Vroomery.Engine;

/// <summary>What a search found, where, and how far from where it began.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, float Distance);

/// <summary>The rules of the physical world, and searches in it. Searches see triggers too, and every node where it is right now.</summary>
public static class Physics
{
    const float FarEnough = 1000;

    static readonly Vector2 UsualGravity = new(0, -25);

    public static Vector2 Gravity { get; set; } = UsualGravity;

    /// <summary>The colliders that contain the point.</summary>
    public static List<Collider> AtPoint(Vector2 point) => Solver.Colliders.FindAll(one => one.TakesPart && one.Contains(point));

    /// <summary>The colliders that reach into the circle, nearest first, each with its point nearest to the centre.</summary>
    public static List<Hit> InCircle(Vector2 centre, float radius) =>
    [
        .. from collider in Solver.Colliders
           where collider.TakesPart
           let point = collider.ClosestPoint(centre)
           let distance = Vector2.Distance(point, centre)
           where distance <= radius
           orderby distance
           select new Hit(collider, point, distance),
    ];

    /// <summary>The first collider along a ray. It hits a shape that it starts in; with no direction it tests that point alone.</summary>
    public static Hit? Ray(Vector2 origin, Vector2 direction, float length = FarEnough, Predicate<Collider>? counts = null)
    {
        Hit? first = null;
        direction = direction.Unit();
        foreach (var collider in Solver.Colliders)
        {
            if (!collider.TakesPart || counts?.Invoke(collider) == false)
                continue;

            var distance = collider.Contains(origin) ? 0 : collider.DistanceAlong(origin, direction);
            if (distance <= length && (first is null || distance < first.Value.Distance))
                first = new(collider, origin + direction * distance, distance);
        }
        return first;
    }

    /// <summary>Lets two colliders pass through each other from now on, or no longer.</summary>
    public static void Ignore(Collider a, Collider b, bool ignore = true)
    {
        a.Ignore(b, ignore);
        b.Ignore(a, ignore);
    }

    internal static bool CanMeet(Collider a, Collider b) => !a.Ignores(b);

    internal static void Step()
    {
        if (Clock.Delta <= 0)
            return;

        Solver.Step(Clock.Delta);
        Contacts.Deliver();
    }

    internal static void Reset()
    {
        Gravity = UsualGravity;
        Solver.Reset();
        Contacts.Reset();
    }
}
