/*
 * Visits every defined scene in a single run of the launched game, taking a picture in each, then
 * decodes the pictures in the test's own process to see that none is nearly uniform.
 */
namespace Vroomery.Tests;

public sealed class WorkshopTests : WorldTest
{
    [Fact]
    public void EveryWorkshopSceneOpensRunsAndDrawsSomething()
    {
        Workshops.Define();
        Assert.NotEmpty(Scenes.Names);
        using var launch = new Launch();
        var visits = Scenes.Names.Select(scene => $"scene {scene}; wait 3; shot {scene}");

        launch.Script($"until Start; wait 1; tap Accept; wait 1; {string.Join("; ", visits)}", "--size", "640x360").Succeeded();

        // The overlay is clear except during a transition.
        Assert.All(Scenes.Names.Except([SceneTransition.OverlayScene]), scene =>
        {
            var picture = PictureFile.Decode(File.ReadAllBytes(launch.PathOf($"shots/{scene}.png")))!;
            // A picture passes from 101 different texel values up, so a backdrop of a few flat
            // shades still counts as blank.
            Assert.True(picture.Texels.ToArray().Distinct().Count() > 100, $"{scene} is blank");
        });
    }
}
