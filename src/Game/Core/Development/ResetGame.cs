namespace Vroomery.Game;

/// <summary>A developer's button that opens the test scene afresh.</summary>
public sealed class ResetGame : Component
{
    public const string TestScene = "TestRace";

    protected override void WhenStarted() => Require<Button>().Clicked.Raised += TaskOnClick;

    static void TaskOnClick() => Scenes.Load(TestScene);
}
