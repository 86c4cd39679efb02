namespace Vroomery.Game;

/// <summary>Puts the animator on its node back to its first state whenever it is switched on or off.</summary>
public class AnimatorKeeper : Component
{
    Animator? m_Animator;

    public void Init() => m_Animator = Get<Animator>();

    protected override void WhenEnabled() => Rewind();

    protected override void WhenDisabled() => Rewind();

    void Rewind()
    {
        if (!m_Animator.IsAlive())
            Init();
        if (m_Animator is not { } animator)
            return;

        animator.KeepsState = true;
        animator.Reset();
    }
}

public sealed class KeepAnimatorState : AnimatorKeeper;
