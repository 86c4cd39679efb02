namespace Vroomery.Content;

/// <summary>What Santa flies towards. The faster the car, the more he lags behind it, so it runs ahead by as much.</summary>
public sealed class SantasLead : Component
{
    /// <summary>His lag, and a little more, since the picture grows with the speed.</summary>
    static readonly Vector2 PerSpeed = new(0.8f, 0.05f);

    protected override void EachFrame() => Node.LocalPosition = (PerSpeed * MathF.Max(0, CarWheel.instance.rb2d.Velocity.X)).AtZ();
}
