namespace Vroomery.Game;

/// <summary>Pops out of its hill to see the car, unless it is out already.</summary>
public sealed class Mole : RoadProp
{
    protected override void WhenCarEntered()
    {
        var animator = Require<Animator>();
        if (animator.Enabled && !animator.IsIn("MoleInHole"))
            return;

        animator.Enabled = true;
        animator.Play("Mole");
        Require<Speaker>().Play();
    }

    protected override void WhenDisabled() => Get<Animator>()?.Enabled = false;
}
