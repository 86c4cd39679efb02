namespace Vroomery.Game;

/// <summary>A wheel or ski on its way from a platform to one of the car's wheel slots.</summary>
public sealed class DragableWheel : DragablePart
{
    const float Reach = 1, FitSeconds = 0.3f, UprightSeconds = 0.5f, FallY = -9;

    public string wheelKey = "";
    public bool isSkiing;

    Vector3 _startScale;

    protected override void Take()
    {
        _startScale = Node.WorldScale;
        Node.GetAbove<WheelPlatform>()!.CreateNewWheel(Node);

        // As a group, a wheel's spinning parts and a ski's struts stay in their order.
        Require<SortGroup>().Order = AboveSceneOrder;
        if (isSkiing)
            Node.TurnTo(0, UprightSeconds);
    }

    protected override void Hover() => HoverOver(FindSlot());

    protected override bool TryPutOnCar()
    {
        if (FindSlot() is not { } slot)
            return false;

        HoverOver(slot);
        slot.OnDrop(Node, wheelKey);
        GarageEvents.Send(ConstantsCars.garage_wheel_pasted, ("key", wheelKey));
        UserPreferences.Instance.PassTutorial(ConstantsCars.tut_Garage_wheel_pasted);
        Require<Sound>().PlaySound();
        CheerHero();
        return true;
    }

    protected override void ReportMiss() => GarageEvents.Send(ConstantsCars.garage_wheel_dropped, ("key", wheelKey));

    protected override void DropDown()
    {
        HoverOver(null);
        FallAndVanish(FallY);
    }

    WheelDropCell? FindSlot() =>
        Physics.InCircle(Node.Position.XY(), Reach)
            .Select(hit => hit.Collider.Get<WheelDropCell>()).OfType<WheelDropCell>().FirstOrDefault();

    /// <summary>The old wheel fades from that slot alone, and this one takes its size.</summary>
    void HoverOver(WheelDropCell? slot)
    {
        foreach (var cell in Scenes.FindAll<WheelDropCell>())
            if (cell != slot)
                cell.OnWheelExit();
        slot?.OnWheelEnter();
        Node.ScaleTo(slot?.Node.WorldScale ?? _startScale, FitSeconds);
    }
}
