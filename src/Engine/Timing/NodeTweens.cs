/*
 * Builds tweens that read a node's pose when they begin and write it back as they advance. Moves
 * and scalings go through Tween.Value with a target, turns through Turn with an amount. The target
 * is fixed at the call, but the start is read only after any delay. Each tween is handed to the
 * node, yet a later OwnedBy replaces that owner, as in Button, and KillTweens on the node then
 * passes it by.
 */
namespace Vroomery.Engine;

/// <summary>Tweens of a node's pose. The node owns them, so <see cref="KillTweens"/> stops them all.</summary>
public static class NodeTweens
{
    public static void KillTweens(this Entity owner) => Tween.KillAll(owner);

    public static Tween MoveTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.Position, p => node.Position = p, to, seconds).OwnedBy(node);

    /// <summary>
    /// The setter rereads the position and replaces X alone, so a MoveYTo on the same node can run
    /// at the same time.
    /// </summary>
    public static Tween MoveXTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.Position.X, x => node.Position = node.Position with { X = x }, to, seconds).OwnedBy(node);

    public static Tween MoveYTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.Position.Y, y => node.Position = node.Position with { Y = y }, to, seconds).OwnedBy(node);

    public static Tween MoveLocalTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.LocalPosition, p => node.LocalPosition = p, to, seconds).OwnedBy(node);

    public static Tween MoveLocalXTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, seconds).OwnedBy(node);

    public static Tween MoveLocalYTo(this Node node, float to, float seconds) =>
        Tween.Value(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, seconds).OwnedBy(node);

    public static Tween ScaleTo(this Node node, Vector3 to, float seconds) =>
        Tween.Value(() => node.LocalScale, s => node.LocalScale = s, to, seconds).OwnedBy(node);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

    /// <summary>Turns the shorter way to an angle in the world.</summary>
    public static Tween TurnTo(this Node node, float degrees, float seconds) =>
        Turn(node, () => node.Angle, a => node.Angle = a, from => Maths.TurnBetween(from, degrees), seconds);

    public static Tween TurnLocalTo(this Node node, float degrees, float seconds) =>
        Turn(node, () => node.LocalAngle, a => node.LocalAngle = a, from => Maths.TurnBetween(from, degrees), seconds);

    /// <summary>Turns by any amount, whole turns too.</summary>
    public static Tween TurnBy(this Node node, float degrees, float seconds) =>
        Turn(node, () => node.LocalAngle, a => node.LocalAngle = a, _ => degrees, seconds);

    static Tween Turn(
        Node node, Func<float> get, Action<float> set, Func<float, float> amountFrom, float seconds) => new Tween(seconds, () =>
    {
        var from = get();
        // Worked out once, when the tween begins, so later laps start from the same angle. TurnBy
        // 720 from 90 sets 450 at eased progress 0.5.
        var amount = amountFrom(from);
        return t => set(from + amount * t);
    }).OwnedBy(node);
}
