namespace Vroomery.Game;

/// <summary>A mixer's drum, which whirls when it is pressed.</summary>
public sealed class ConcreteMixerCar : Component
{
    public string _trigger = "Tap";

    protected override void WhenPressed() => Require<Animator>().Fire(_trigger);
}
