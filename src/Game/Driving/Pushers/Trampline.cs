namespace Vroomery.Game;

/// <summary>Throws the car up when a part of it is right over the middle, then waits for its animation to arm it again.</summary>
public sealed class Trampline : Component
{
    const float SweetSpot = 0.5f;

    public float force = 20000;
    public bool isRebindAnimation = true;

    /// <summary>The animator's flag that is set as it fires; none when empty.</summary>
    public string parametr = "";

    public void ResetParametr() => Require<Animator>().Set(parametr, false);

    public void SwitchOnCollider() => Require<BoxCollider>().Enabled = true;

    protected override void WhileInTrigger(Collider other)
    {
        var trigger = Require<BoxCollider>();
        if (!other.IsOnCarsLayer() || MathF.Abs(other.Bounds.Centre.X - trigger.Bounds.Centre.X) >= SweetSpot)
            return;

        var body = CarWheel.instance.rb2d;
        body.Velocity = body.Velocity with { Y = 0 };
        body.AddImpulse(new(0, force));
        if (isRebindAnimation)
            Require<Animator>().Reset();
        trigger.Enabled = false;
        Require<Sound>().PlaySound();
        if (parametr != "")
            Require<Animator>().Set(parametr, true);
    }
}
