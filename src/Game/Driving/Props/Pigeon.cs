namespace Vroomery.Game;

/// <summary>Puts a pigeon back on its perch when its flight is over.</summary>
public sealed class Pigeon : Component
{
    public void Reset()
    {
        var animator = Require<Animator>();
        animator.Reset();
        animator.Enabled = false;
    }

    // Also each time its track piece comes back, or a flock that was in the air would hang there.
    protected override void WhenEnabled() => Require<Animator>().Reset();
}
