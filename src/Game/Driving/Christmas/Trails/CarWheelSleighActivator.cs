namespace Vroomery.Game;

/// <summary>Puts snow trails on the car's wheels for the Christmas level, and takes them off again.</summary>
public sealed class CarWheelSleighActivator : Component
{
    /// <summary>Either side of the car, which sorts as one thing at 0.</summary>
    const int BehindTheCar = -1, BeforeTheCar = 6;

    static readonly Colour LitSnow = Colour.Hex("#FFFDFF"), ShadedSnow = Colour.Hex("#D2F1EF");

    /// <summary>How far the groove's far rim lies above the road.</summary>
    public float pointOffset = 0.4f;

    public float trackWheelScaler = 1.05f;

    public string shaderName = GrooveMaterial.Shader;
    [NotCopied] public CarWheelSleighItem? frontWheelItem, middleWheelItem, rearWheelItem;

    Scene? _level;

    /// <summary>A trail that looks like snow, still without its points.</summary>
    public static SleighTrack SnowTrack(float width, string shader = GrooveMaterial.Shader) => new()
    {
        TrackWidth = width, TrailMaterial = GrooveMaterial.Of(shader),
        ForegroundTrailColor = LitSnow, ForegroundSortingOrder = BeforeTheCar,
        BackgroundTrailColor = ShadedSnow, BackgroundSortingOrder = BehindTheCar,
    };

    /// <summary>Three wheels get three trails. Of four, the inner pair runs in the grooves of the outer.</summary>
    public void AddSleighTracks()
    {
        if (Get<CarWheel>() is not { wheels: { Length: >= 2 and <= 4 } wheels })
            return;

        _level = Scenes.Active;
        var hasMiddle = wheels.Length == 3;
        frontWheelItem ??= BuildItem(wheels[0].Other!.Node);
        middleWheelItem ??= hasMiddle ? BuildItem(wheels[1].Other!.Node) : null;
        rearWheelItem ??= BuildItem(wheels[hasMiddle ? 2 : 1].Other!.Node);
    }

    public void RemoveSleighTracks()
    {
        frontWheelItem?.Destroy();
        middleWheelItem?.Destroy();
        rearWheelItem?.Destroy();
        frontWheelItem = middleWheelItem = rearWheelItem = null;
    }

    // The car outlives the level, and its controller may be off already when the level is left.
    protected override void EachFrame()
    {
        if (_level != Scenes.Active)
            RemoveSleighTracks();
    }

    static Node AddPoint(Node wheel, string name, float drop)
    {
        var point = wheel.AddChild(name);
        point.Position -= new Vector3(0, drop, 0);
        point.Add<SleighFixRotation>();
        return point;
    }

    CarWheelSleighItem BuildItem(Node wheel)
    {
        var diameter = 2 * (wheel.Get<CircleCollider>()?.Radius ?? 0) * wheel.LocalScale.X;
        var track = SnowTrack(diameter * trackWheelScaler, shaderName);
        var front = track.ForwardFrontPoint = track.BackwardFrontPoint = AddPoint(wheel, "front", 0);
        var back = track.ForwardBackPoint = track.BackwardBackPoint = AddPoint(wheel, "back", diameter - pointOffset);
        return new(wheel.Add(track), wheel.Add<SleighDirection>(), wheel.Add<SleighOnGround>(), front, back);
    }

    public sealed record CarWheelSleighItem(SleighTrack track, SleighDirection direction, SleighOnGround onGround, Node front, Node back)
    {
        public void Destroy()
        {
            track.Enabled = false;
            foreach (var part in new Entity[] { track, direction, onGround, front, back })
                part.Destroy();
        }
    }
}
