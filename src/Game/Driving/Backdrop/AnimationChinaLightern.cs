namespace Vroomery.Game;

/// <summary>A floating lantern. Each starts at its own point of the bob, so that no two move together.</summary>
public sealed class AnimationChinaLightern : Component
{
    const float LargestStep = 1f / 50;

    float speed;

    protected override void WhenStarted() => speed = Dice.Between(1f, 10f);

    protected override void EachFrame() => Node.LocalPosition += Vector3.UnitY * (MathF.Sin(Clock.Now + speed) * LargestStep);
}
