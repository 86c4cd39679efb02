namespace Vroomery.Game;

/// <summary>A cargo box that spills while the car falls. Something else must switch its particles and its animator on.</summary>
public sealed class BoxShake : RoadRoutine
{
    const float FallingSpeed = 1, SpillPerSpeed = 0.5f, MostSpill = 20;

    public Animator? anim;
    public Emitter? particles;

    /// <summary>Pieces a second.</summary>
    public float fallOverTime;

    protected override (Action Begin, Action End) Handlers => (EnableBox, DisableBox);

    public void EnableBox() => BeginWatch(UpdateBox());

    public void DisableBox() => EndWatch();

    public IEnumerable<Wait> UpdateBox()
    {
        while (true)
        {
            if (CarVelocity.Y > -FallingSpeed)
            {
                particles?.PerSecond = 0;
                yield return Wait.EndOfFrame;
            }
            fallOverTime = Math.Clamp(-CarVelocity.Y * SpillPerSpeed, 0, MostSpill);
            particles?.PerSecond = fallOverTime;
            yield return Wait.EndOfFrame;
        }
    }

    protected override void WhenWoken()
    {
        particles?.PerSecond = 0;
        particles?.Node.Active = false;
        anim?.Enabled = false;
    }
}
