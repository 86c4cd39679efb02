namespace Vroomery.Game;

/// <summary>Each time its state is entered, draws the number of the animation to follow: from 1 to one less than the count.</summary>
public sealed class RandomAnimPlay : StateBehaviour
{
    public string parameter = "RandomIndex";
    public int animationCount;

    public override void WhenEntered(Animator animator) => animator.Set(parameter, Dice.Between(1, animationCount));
}

/// <summary>Lets a relay start one of several animations, by a flag and a number from 0 to one less than the limit.</summary>
public sealed class PlayRandomAnimation : Component
{
    public int maxRandomValue;
    public string parametrInt = "", parametrBool = "";

    public void PlayAnimation()
    {
        SetFlag(true);
        UpdateRandomNumber();
    }

    public void ResetAnimation() => SetFlag(false);

    public void UpdateRandomNumber()
    {
        if (parametrInt != "" && maxRandomValue > 0)
            Require<Animator>().Set(parametrInt, Dice.Between(0, maxRandomValue));
    }

    void SetFlag(bool value)
    {
        if (parametrBool != "")
            Require<Animator>().Set(parametrBool, value);
    }
}
