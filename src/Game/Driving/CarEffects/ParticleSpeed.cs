namespace Vroomery.Game;

/// <summary>Smoke that comes thicker and dies sooner as the car speeds up; or a flame that only grows longer.</summary>
public sealed class ParticleSpeed : SpeedDrivenParticles
{
    const float SlowestWithFlame = 2;
    const float SpeedPerSecondOfLife = 10;

    public Emitter[] particle = [];

    /// <summary>
    /// Changes only how long the particles live, between <see cref="_minEmission"/> and <see cref="_maxEmission"/> seconds.
    /// </summary>
    public bool _isLifeOnly;

    public float _minEmission, _maxEmission;

    /// <summary>Life is <see cref="clampLifeTimeParticles"/> at rest, and a second less for each so many units of speed.</summary>
    public float coefficientOfLifetime = 0.05f;

    public float clampLifeTimeParticles = 1;
    public float coefficientOfEmission = 2;
    public Vector2 minMaxEmission = new(10, 90);
    public float coefficientOfDistance = 5;

    /// <summary>The share of the way to the wanted life and rate that each frame goes.</summary>
    public float particlesTransitionTime = 0.05f;

    public float velocityOverLifeTimeMultiplier;
    public float velocityClampValue = 30;

    protected override IEnumerable<Emitter> Emitters => particle;

    protected override void Follow(Emitter emitter, float velocity)
    {
        var speed = MathF.Abs(velocity);
        if (_isLifeOnly)
        {
            emitter.Emitting = speed >= SlowestWithFlame;
            if (emitter.Emitting)
                emitter.Life = Math.Clamp(speed / SpeedPerSecondOfLife, _minEmission, _maxEmission);
        }
        else if (CarWheel.instance.isDragging)
        {
            (emitter.Life, emitter.PerSecond, emitter.PerUnit) = (0, 0, 0);
        }
        else
        {
            var life = Math.Clamp(clampLifeTimeParticles - speed / coefficientOfLifetime, 0, clampLifeTimeParticles);
            var rate = Math.Clamp(speed * coefficientOfEmission, minMaxEmission.X, minMaxEmission.Y);
            emitter.Life = Maths.Lerp(emitter.Life.Max, life, particlesTransitionTime);
            emitter.PerSecond = Maths.Lerp(emitter.PerSecond, rate, particlesTransitionTime);
            emitter.PerUnit = coefficientOfDistance;
            emitter.Wind.X = Math.Clamp(velocity * velocityOverLifeTimeMultiplier, -velocityClampValue, velocityClampValue);
        }
    }

    protected override void WhenStarted()
    {
        base.WhenStarted();
        ScenesManager.onGarageLoaded += DisableParticles;
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        ScenesManager.onGarageLoaded -= DisableParticles;
    }
}
