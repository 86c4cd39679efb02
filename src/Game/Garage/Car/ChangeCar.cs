namespace Vroomery.Game;

/// <summary>The button of a <see cref="CarList"/>.</summary>
public sealed class ChangeCar : Component
{
    public CarList carlist = null!;

    public void TaskOnClick() => carlist.changeCar();

    protected override void WhenStarted() => Require<Button>().Clicked.Raised += TaskOnClick;
}
