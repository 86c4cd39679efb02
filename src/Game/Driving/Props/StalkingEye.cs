namespace Vroomery.Game;

/// <param name="eyeParent">The socket.</param>
/// <param name="eye">The pupil.</param>
/// <param name="radiusOfMovement">How far the pupil may stray from the middle of the socket, in the world.</param>
public sealed record Eye(Node eyeParent, Node eye, float radiusOfMovement);

/// <summary>Eyes that follow the car.</summary>
public sealed class StalkingEye : Component
{
    public Eye[] eyes = [];

    protected override void EachFrame()
    {
        if (CarWheel.instance.IfAlive() is not { } car)
            return;

        foreach (var (socket, pupil, radius) in eyes)
        {
            var gaze = (car.Node.Position - pupil.Position).XY();
            pupil.Position = socket.Position + (gaze.Unit() * MathF.Min(gaze.Length(), radius)).AtZ();
        }
    }
}
