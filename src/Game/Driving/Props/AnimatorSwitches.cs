namespace Vroomery.Game;

/// <summary>Makes a character sad from the start.</summary>
public sealed class ExitAnimation : Component
{
    protected override void WhenStarted() => Require<Animator>().Set("Sad", true);
}

/// <summary>Lets a relay start an animator that is switched off.</summary>
public sealed class AnimationPlay : Component
{
    public void PlayAnimation() => Require<Animator>().Enabled = true;
}

/// <summary>Lets relays open the cracks of an ice sheet, each by its numbered trigger.</summary>
public sealed class CrackAnimation : Component
{
    public string _crack = "crack";

    public void SetIntAnimation(int id) => Require<Animator>().Fire(_crack + id);
}
