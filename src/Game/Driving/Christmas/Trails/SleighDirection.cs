namespace Vroomery.Game;

public enum MovementDirrection { Forward, Backward }

/// <summary>Which way a sleigh is set to go. Braking it to rest turns it round, once for each stop. A car's wheels never do.</summary>
public sealed class SleighDirection : Component
{
    /// <summary>No faster than this counts as standing.</summary>
    public const float RestingSpeed = 0.5f;

    /// <summary>Off while the sleigh brakes.</summary>
    public static bool canUpdateDirection = true;

    Body _rigidbody2D = null!;
    bool _wasStopped;

    public MovementDirrection Direction { get; private set; }

    public void SwitchDirrection() =>
        Direction = Direction == MovementDirrection.Forward ? MovementDirrection.Backward : MovementDirrection.Forward;

    protected override void WhenWoken() => _rigidbody2D = Require<Body>();

    protected override void EachFrame()
    {
        var isStopped = !canUpdateDirection && MathF.Abs(_rigidbody2D.Velocity.X) <= RestingSpeed;
        if (isStopped && !_wasStopped)
            SwitchDirrection();
        _wasStopped = isStopped;
    }
}
