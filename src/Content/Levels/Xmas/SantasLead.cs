namespace Vroomery.Content;

/// <summary>What Santa flies towards. The faster the car, the more he lags behind it, so it runs ahead by as much.</summary>
public sealed class SantasLead : Component
{
    /// <summary>His lag, and a little more, since the picture grows with the speed.</summary>
    static readonly Vector2 PerSpeed = new(0.8f, 0.05f);

    /// <summary>When the car goes down, his lag would leave his head above the picture.</summary>
    static readonly Vector2 PerFall = new(0, 0.65f);

    protected override void EachFrame()
    {
        var velocity = CarWheel.instance.rb2d.Velocity;
        Node.LocalPosition = (PerSpeed * MathF.Max(0, velocity.X) + PerFall * MathF.Min(0, velocity.Y)).AtZ();
    }
}
