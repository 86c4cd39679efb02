namespace Vroomery.Game;

/// <summary>An animal whose animation starts when the car comes by. Sheep and cows also answer a tap.</summary>
public sealed class PlayAnimation : RoadProp
{
    /// <summary>A flock that is in the air is not called back to start again.</summary>
    const string Flock = "PigeonAnim";

    /// <summary>By the name of an animal's node, the state that a tap plays.</summary>
    static readonly Dictionary<string, string> Cries = new() { ["Sheep"] = "SheepScream", ["Cow"] = "Cow" };

    /// <summary>Where the finger points on the road's plane.</summary>
    public static Vector3 GetMousePoint() => Camera.Main!.ToWorld(Finger.Position);

    public static void AnimalTap()
    {
        if (Camera.Main is not { } camera)
            return;

        var hit = Physics.Ray(GetMousePoint().XY(), camera.RaySlant(Finger.Position), counts: StopsFinger);
        if (hit?.Collider is not { } touched || !Cries.TryGetValue(touched.Node.Name, out var cry))
            return;

        var animal = touched.Require<Animator>();
        animal.Enabled = true;
        animal.Play(cry);
    }

    protected override void WhenCarEntered()
    {
        var animator = Require<Animator>();
        if (Node.Name == Flock && animator.Enabled)
            return;

        animator.Reset();
        animator.Enabled = true;
    }

    protected override void WhenDisabled() => Get<Animator>()?.Enabled = false;

    protected override void EachStep()
    {
        if (Finger.WentDown)
            AnimalTap();
    }

    // The zones of other props are unseen, and must not keep the finger from an animal that stands in one.
    static bool StopsFinger(Collider collider) => !collider.IsTrigger || Cries.ContainsKey(collider.Node.Name);
}
