namespace Vroomery.Game;

/// <summary>Four fountains beside the road that go off whenever the car passes.</summary>
public sealed class ConesFirework : Component
{
    public Emitter ConeFirework = null!, ConeFirework1 = null!, ConeFirework2 = null!, ConeFirework3 = null!;
    public Speaker ConeSound = null!;

    protected override void WhenTriggerEntered(Collider other)
    {
        if (!other.IsCar())
            return;

        foreach (var fountain in new[] { ConeFirework, ConeFirework1, ConeFirework2, ConeFirework3 })
            fountain.Play();
        ConeSound.Play();
    }
}

/// <summary>Fireworks that go up again and again once the car has reached them.</summary>
public sealed class FinishFirework : Component
{
    public Emitter[] particles = [];
    public SoundClip[] clips = [];
    public bool isStarted;

    Speaker audioSource = null!;

    protected override void WhenStarted() => audioSource = Node.Add<Speaker>();

    protected override void WhenTriggerEntered(Collider other) => isStarted |= other.IsCar();

    protected override void EachStep()
    {
        foreach (var firework in particles)
        {
            if (!isStarted || firework.IsPlaying)
                continue;

            firework.Play();
            audioSource.PlayOnce(Dice.Pick(clips), Dice.Between(0.6f, 1));
        }
    }
}

/// <summary>The fireworks that wait for the hero to land.</summary>
public sealed class FinishFireworks2 : Component
{
    public Node?[] partciles = [];

    public static FinishFireworks2 instance { get => field.IfAlive()!; private set; } = null!;

    public void StartFireWorks()
    {
        foreach (var firework in partciles)
            firework.IfAlive()?.Active = true;
    }

    protected override void WhenWoken() => instance ??= this;
}
