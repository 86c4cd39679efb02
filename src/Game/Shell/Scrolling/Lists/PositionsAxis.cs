/*
 * Picks x or y of a vector by scroll axis and returns it by reference, so one expression can read
 * or change that coordinate for rows and columns alike.
 */
namespace Vroomery.Game;

public static class PositionsAxis
{
    /// <summary>
    /// A write lands in the caller's own variable, so a property's value is copied to a local first
    /// and assigned back.
    /// </summary>
    public static ref float GetAxisProp(ref Vector2 vector, ScrollType type) =>
        ref type == ScrollType.Horizontal ? ref vector.X : ref vector.Y;

    public static ref float GetAxisProp(ref Vector3 vector, ScrollType type) =>
        ref type == ScrollType.Horizontal ? ref vector.X : ref vector.Y;

    /// <summary>From one world point to another, in the units of <paramref name="parentContent"/>.</summary>
    public static Vector2 GetInverseDistance(Node parentContent, Vector2 target, Vector2 content) =>
        (parentContent.ToLocalPoint(content.AtZ()) - parentContent.ToLocalPoint(target.AtZ())).XY();
}
