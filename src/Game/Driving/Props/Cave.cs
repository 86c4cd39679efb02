namespace Vroomery.Game;

/// <summary>A cave whose front wall fades while the car is inside. Relays at its mouths call it.</summary>
public sealed class Cave : Component
{
    public Animator?[] batAnimators = [];

    public void EnterCave() => SeeInside(true);

    public void ExitCave() => SeeInside(false);

    public void RebindBatsAnimators()
    {
        foreach (var bat in batAnimators)
            bat.IfAlive()?.Reset();
    }

    void SeeInside(bool isOpen)
    {
        var animator = Require<Animator>();
        animator.Set("ShouldFadeOut", isOpen);
        animator.Set("ShouldFadeIn", !isOpen);
    }
}
