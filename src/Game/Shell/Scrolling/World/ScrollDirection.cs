/*
 * Reads coordinates along one axis and finds the outermost of them. The caller passes Greater or
 * Less to choose the end, and Extreme folds the values with it, starting from 0.
 */
namespace Vroomery.Game;

/// <summary>Where along a scroll's axis things lie.</summary>
public static class ScrollDirection
{
    /// <summary>
    /// The enum's number serves as the vector index, so it must be 0 or 1.
    /// </summary>
    public static float GetCurrentVector(Vector2 position, ScrollType scrollType) => position[(int)scrollType];

    /// <summary>The items' coordinate that beats all others and 0.</summary>
    public static float GetObjectPosition(Func<float, float, bool> comparer, Node[] childObjects, ScrollType scrollType) =>
        Extreme(comparer, childObjects.Select(item => GetCurrentVector(item.Position.XY(), scrollType)));

    /// <summary>The items' angle that beats all others and 0.</summary>
    public static float GetObjectRotation(Func<float, float, bool> comparer, Node[] childObjects) =>
        Extreme(comparer, childObjects.Select(item => ClampAngle(item.Angle)));

    /// <summary>
    /// Takes off one turn at most: 350 becomes -10, while 180 and negative angles stay.
    /// </summary>
    public static float ClampAngle(float angle) => angle > 180 ? angle - 360 : angle;

    internal static bool Greater(float value, float than) => value > than;

    internal static bool Less(float value, float than) => value < than;

    internal static Vector3 With(this Vector3 position, ScrollType scrollType, float coordinate)
    {
        PositionsAxis.GetAxisProp(ref position, scrollType) = coordinate;
        return position with { Z = 0 };
    }

    /// <summary>
    /// Items at 5 and 10 give 0 for Less, as does an empty list.
    /// </summary>
    static float Extreme(Func<float, float, bool> comparer, IEnumerable<float> values) =>
        values.Aggregate(0f, (best, value) => comparer(value, best) ? value : best);
}
