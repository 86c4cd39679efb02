namespace Vroomery.Game;

// The wheels. A slot keeps its body and joint for life; a new wheel only changes its picture, radius and children.
public sealed partial class CarView
{
    /// <summary>Puts a wheel in front of its own particles.</summary>
    const int OrderOverEffects = 3;

    public string frontWheelKey = "", rearWheelKey = "", middleFrontWheelKey = "", middleRearWheelKey = "";
    public bool isSkiingCar;

    IEnumerable<Body> WheelBodies => _currentCarWheel.wheels.Select(joint => joint.Other!);

    public static string GetWheelName(WheelPosition wheelPosition) => wheelPosition switch
    {
        WheelPosition.Rear => ConstantsCars.RearWheelName,
        WheelPosition.MiddleFront => ConstantsCars.MiddleFrontWheelName,
        WheelPosition.MiddleRear => ConstantsCars.MiddleRearWheelName,
        _ => ConstantsCars.FrontWheelName,
    };

    public string GetWheelKey(WheelPosition wheelPosition) => KeyOf(wheelPosition);

    public void ChangeWheel(string wheelKey, WheelPosition wheelPosition)
    {
        if (Enum.IsDefined(wheelPosition))
            KeyOf(wheelPosition) = wheelKey;
    }

    public void SetWheel(WheelPosition wheelPosition) => CreateWheel(wheelPosition);

    /// <summary>Builds the slot's wheel from its key. The caller clears away an old wheel's parts; those of a ski go here.</summary>
    public void CreateWheel(WheelPosition wheelPosition)
    {
        if (ResourcesManager.GetWheelPrefab(UserPreferences.Instance.GarageName.ToString(), GetWheelKey(wheelPosition)) is { } template)
            FitWheel(Node[GetWheelName(wheelPosition)], template);
    }

    public void FitWheel(Node slot, Node template)
    {
        if (isSkiingCar)
            foreach (var child in slot.Children)
                child.Destroy();
        else
            slot.Require<CircleCollider>().Radius = template.Require<CircleCollider>().Radius;

        var picture = slot.Require<SpriteView>();
        picture.Sprite = template.Require<SpriteView>().Sprite;
        slot.AddChildrenOf(template);
        if (slot.GetBelow<Emitter>() is null)
            return;

        picture.Order = OrderOverEffects;
        foreach (var child in slot.Children)
            child.Get<Emitter>()?.InWorldSpace = true;
    }

    /// <summary>A wheel with effects has one for the garage as its first child and one for driving as its second.</summary>
    public void WheelParticleEnable(bool enable)
    {
        foreach (var wheel in WheelBodies)
            if (wheel.Node.Children is [var inGarage, var driving, ..] && inGarage.Get<Emitter>() is not null)
                (inGarage.Active, driving.Active) = (!enable, enable);
    }

    public void DisableMotor()
    {
        if (!IsInGarage)
            return;

        foreach (var joint in _currentCarWheel.wheels)
        {
            joint.MotorOn = false;
            if (joint.Other!.Kind == BodyKind.Static)
                return;
            joint.Other.Halt();
        }
    }

    public void ChangePhysicsWheels(BodyKind bodyType)
    {
        foreach (var body in WheelBodies.Prepend(_carRigidbody2D))
            body.Kind = bodyType;
    }

    public void FreezeWheelsByX()
    {
        foreach (var wheel in WheelBodies)
            wheel.Locks = BodyLock.X;
    }

    ref string KeyOf(WheelPosition position) =>
        ref position == WheelPosition.Rear ? ref rearWheelKey
        : ref position == WheelPosition.MiddleFront ? ref middleFrontWheelKey
        : ref position == WheelPosition.MiddleRear ? ref middleRearWheelKey
        : ref frontWheelKey;
}
