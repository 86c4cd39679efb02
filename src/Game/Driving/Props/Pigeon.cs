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

    protected override void WhenStarted() => Require<Animator>().Reset();
}
