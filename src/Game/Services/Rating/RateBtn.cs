namespace Vroomery.Game;

/// <summary>The rate button of the menu and the street. Its children are all there is to see and touch, and start hidden.</summary>
public sealed class RateBtn : Component
{
    public static RateBtn? instance;

    public Action? onShowRate, onHideRate;

    int childCount;

    public void OnPress() => RateManager.instance.IfAlive()?.OnRateBtnPress();

    public void Show()
    {
        onShowRate?.Invoke();
        Switch(true);
    }

    public void Hide()
    {
        onHideRate?.Invoke();
        Switch(false);
        Require<Animator>().Reset();
    }

    protected override void WhenWoken() => (instance, childCount) = (this, Node.Children.Count);

    void Switch(bool isShown)
    {
        foreach (var child in Node.Children.Take(childCount))
            child.Active = isShown;
        Require<Animator>().Enabled = isShown;
    }
}
