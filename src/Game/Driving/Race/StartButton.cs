namespace Vroomery.Game;

/// <summary>Shows the child where to put a finger to drive, and fades once one has been there.</summary>
public sealed class StartButton : Component
{
    public const string Fading = nameof(Fading);

    const string CopyEnding = " (copy)";

    bool _isTaped;

    public void StartButtonFade()
    {
        if (_isTaped)
            return;

        _isTaped = true;
        Require<Animator>().Set(Fading, true);
        UserPreferences.Instance.PassTutorial("tut_start_road", new() { ["car"] = CarWheel.instance.Node.Name.Replace(CopyEnding, "") });
    }

    public new void Destroy() => Node.Destroy();

    // A finger that drives stays down, so waiting for its click would leave the button there for the whole ride.
    protected override void WhenPressed() => StartButtonFade();
}
