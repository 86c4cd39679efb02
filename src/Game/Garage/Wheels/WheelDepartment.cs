namespace Vroomery.Game;

/// <summary>Where the wheels are changed.</summary>
public sealed class WheelDepartment : DepartmentBase
{
    const float PollSeconds = 0.1f;

    public override void PrepareCar() => Run(WaitingForStikers());

    public void DisableTintDab() => Painter.Enabled = false;

    /// <summary>A sticker that is still being stamped needs the painter to show it.</summary>
    IEnumerable<Wait> WaitingForStikers()
    {
        while (DragableSticker.stickersStack > 0)
            yield return Wait.Seconds(PollSeconds);
        DisableTintDab();
    }
}
