namespace Vroomery.Game;

/// <summary>Birds call as the car comes onto a bridge, and at speed its columns swish past.</summary>
public sealed class BridgeSounds : RoadProp
{
    public SoundClip? birds, columnPass;
    public float birdsVol = 0.7f, columnsVol = 0.8f;
    public float minCarSpeed = 25;

    /// <summary>Seconds between two columns.</summary>
    public float delay = 0.25f;

    Speaker audioSourceBirds = null!, audioSourceColumnPass = null!;
    float lastTime;

    protected override void WhenWoken()
    {
        audioSourceBirds = Node.Add(new Speaker { Clip = birds, Volume = birdsVol });
        audioSourceColumnPass = Node.Add(new Speaker { Clip = columnPass, Volume = columnsVol });
    }

    protected override void WhenCarEntered() => audioSourceBirds.Play();

    protected override void WhileCarInside()
    {
        if (MathF.Abs(CarSpeed) < minCarSpeed || Clock.Now <= lastTime + delay)
            return;

        audioSourceColumnPass.PlayOnce(columnPass);
        lastTime = Clock.Now;
    }
}
