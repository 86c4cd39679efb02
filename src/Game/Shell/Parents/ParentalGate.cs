namespace Vroomery.Game;

/// <summary>What every parental gate shares: the calling interface, and the rest that stands in for the task while the gates are shut.</summary>
public abstract class ParentalGate : BasePopup
{
    /// <summary>The task, and in its place while the gates rest, the time left in <see cref="restTime"/>.</summary>
    public Node asking = null!, resting = null!;

    public Label restTime = null!;

    /// <param name="onFail">Runs once, when the gate is answered wrong or closed without success.</param>
    public abstract void Show(Action? onSuccess, Action? onFail);

    /// <summary>Draws a new task.</summary>
    protected abstract void Ask();

    /// <summary>Shows the task, or the rest while the gates are shut.</summary>
    protected void AskOrRest()
    {
        var isResting = GateLock.IsResting;
        (asking.Active, resting.Active) = (!isResting, isResting);
        restTime.Text = GateLock.Countdown();
    }

    /// <summary>A grown-up who waits with the gate open gets a new task when the rest is over.</summary>
    protected override void EachFrame()
    {
        if (!resting.Active)
            return;

        if (GateLock.IsResting)
            restTime.Text = GateLock.Countdown();
        else
        {
            Ask();
            AskOrRest();
        }
    }
}
