/*
 * Checks that UIAutoScroll moves an unrestricted list on its own, waits while a finger holds it,
 * and takes its direction from the drag.
 */
namespace Vroomery.Tests;

public sealed class DriftTests : UiTest
{
    [Fact]
    public void ADriftingListWaitsUnderTheFingerAndThenFollowsTheDrag()
    {
        var view = Rect(Sheet, 600, 200).With(new Picture { CatchesPointer = true });
        var content = Rect(view, 2000, 200).Require<UiRect>();
        view.With(new ScrollView { Content = content, Ends = ScrollEnds.Unrestricted }, new UIAutoScroll { initOnStart = true });
        float Drift()
        {
            var before = content.Offset.X;
            Pass(1);
            return MathF.Round(content.Offset.X - before);
        }

        Assert.Equal(-60, Drift());
        Pull(new(100, 0), ticks: 5);
        Assert.Equal(0, Drift());
        LetGo(0);
        // The drag went right, so the drift turns from -60 to 60 units a second.
        Assert.Equal(60, Drift());
    }
}
