/*
 * Drags a wheel or ski from its platform to a slot on the car. Take leaves a fresh copy on the
 * platform, and Hover fades the wheel of a slot in reach while fitting the dragged one to that
 * slot's size. TryPutOnCar hands the wheel to WheelDropCell.OnDrop, or returns false when no slot
 * is near. DropDown restores slots and size before the fall.
 */
using System.Diagnostics.CodeAnalysis;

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
        // The copy is made before the order is raised and a ski is turned, so that the next wheel
        // does not inherit either change. The platform is found among the nodes above, so the
        // wheel must still hang under it.
        FindWheelPlatform().CreateNewWheel(Node);

        // As a group, a wheel's spinning parts and a ski's struts stay in their order.
        Require<SortGroup>().Order = AboveSceneOrder;
        if (isSkiing)
            Node.TurnTo(0, UprightSeconds);
    }

    protected override void Hover()
    {
        if (Raycast(out var slot))
            HoverOver(slot);
        else
            OnDropCellExit();
    }

    protected override bool TryPutOnCar()
    {
        if (!Raycast(out var slot))
            return false;

        // Repeated at the drop, so that the other slots get their wheels back even if the last
        // hover was over one of them.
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
        OnDropCellExit();
        FallAndVanish(FallY);
    }

    static void FadeOutAllDropCells() => Scenes.FindAll<WheelDropCell>().ForEach(static cell => cell.OnWheelExit());

    WheelPlatform FindWheelPlatform() => Node.GetAbove<WheelPlatform>()!;

    bool Raycast([NotNullWhen(true)] out WheelDropCell? cell)
    {
        var near = Physics.InCircle(Node.Position.XY(), Reach);
        // Takes the first hit with a WheelDropCell in the order that Physics.InCircle gives, which
        // need not be the nearest.
        cell = near.Select(hit => hit.Collider.Get<WheelDropCell>()).OfType<WheelDropCell>().FirstOrDefault();
        return cell is not null;
    }

    /// <summary>The old wheel fades from that slot alone, and this one takes its size.</summary>
    void HoverOver(WheelDropCell slot)
    {
        foreach (var cell in Scenes.FindAll<WheelDropCell>())
            if (cell != slot)
                cell.OnWheelExit();
        slot.OnWheelEnter();
        OnDropCellEnter(slot.Node.WorldScale);
    }

    void OnDropCellEnter(Vector3 scale) => Node.ScaleTo(scale, FitSeconds);

    void OnDropCellExit()
    {
        FadeOutAllDropCells();
        Node.ScaleTo(_startScale, FitSeconds);
    }
}
