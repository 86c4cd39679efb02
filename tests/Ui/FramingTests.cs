/*
 * Checks what frames the game: a panel fitted to the screen's safe area, the workshop camera's
 * follow and zoom, and the change from scene to scene. The scene tests go through Open, which
 * starts the game content before it loads a workshop scene, then let time run between actions and
 * compare the state reached.
 */
namespace Vroomery.Tests;

public class FramingTests : UiTest
{
    [Fact]
    public void PanelsKeepInsideTheSafeArea()
    {
        var panel = Sheet.Rect("Panel").Stretched().Require<UiRect>();
        Sheet.Add(new UISafeAreaResizer { panels = [panel] });
        Tick();
        Screen.Resize(1920, 1080, new Box(120, 60, 1700, 1020));
        Tick();
        Assert.Equal(new(1700, 1020), Vector2.Round(panel.Bounds.Size));
        // The box is a corner and a size, so its centre is (120 + 1700 / 2, 60 + 1020 / 2) = (970,
        // 570).
        Assert.Equal(new(970, 570), Vector2.Round(Picking.ScreenPointOf(panel.Node)));
    }

    [Fact]
    public void TheCameraFollowsTheCarOnlyAsFarAsTheBackgroundGoes()
    {
        Open("CameraWorkshop");
        var (camera, town) = (Camera.Main!, Scenes.Find<SetCameraViewPortVertices>()!.Require<SpriteView>().WorldBounds);
        Assert.True(CarWheel.instance.Node.Position.X < town.Min.X);
        var (upper, bottom) = (Material.Globals["_UP"], Material.Globals["_BT"]);
        // The car starts left of the town, so the camera waits at the town's left edge instead of
        // centring on the car.
        Assert.Equal((town.Min.X, 0.5f, 0.5f), (camera.Node.Position.X, upper.X, bottom.X));
        Assert.True(upper.Z > 1 && upper.Y > bottom.Y);

        Pass(3.5f);
        Assert.Equal(CarWheel.instance.Node.Position.X, camera.Node.Position.X, tolerance: 0.3);
    }

    [Fact]
    public void ANewZoomTakesOverFromTheRunningOne()
    {
        Open("CameraWorkshop");
        var zoom = Scenes.Find<CameraScale>()!;
        zoom.ZoomIn();
        Pass(2);
        Assert.Equal(115, zoom._camera.FieldOfView);
        zoom.ZoomIn();
        Pass(0.5f);
        // This cuts the zoom in short after half a second; if both went on running, the view would
        // not settle at 90.
        zoom.ZoomOut();
        Pass(1);
        Assert.InRange(zoom._camera.FieldOfView, 91, 100);
        Pass(1);
        Assert.Equal((90, 23000), (zoom._camera.FieldOfView, zoom._skyTransform.LocalScale.X));
    }

    [Fact]
    public void ATransitionRefusesWhatItCannotLoadAndIsThenReadyForTheNext()
    {
        Open("ScrollWorkshop");
        var transition = SceneTransition.Instance!;
        List<string> heard = [];
        transition.SceneLoadStart += () => heard.Add("start under " + Scenes.Active.Name);
        transition.SceneLoadDone90 += () => heard.Add("ready");
        transition.SceneLoadDone100 += () =>
        {
            heard.Add("done in " + Scenes.Active.Name);
            // Three entries mean that the first load is done. The way back ends with six, so it
            // starts no third load.
            if (heard.Count == 3)
                transition.LoadPreviousScene();
        };

        transition.LoadScene("Nowhere", 0);
        transition.LoadScene("ListWorkshop", 0.2f);
        transition.LoadScene("TextWorkshop", 0);
        Pass(1);

        Assert.Equal(["Scene with name: Nowhere not found in Build Settings"], TakeLog(LogKind.Error));
        Assert.Equal(["Scene load already in progress. Will not load."], TakeLog(LogKind.Warning));
        const string Start = "start under TransitionScene";
        Assert.Equal([Start, "ready", "done in ListWorkshop", Start, "ready", "done in ScrollWorkshop"], heard);
        Assert.Equal(["ScrollWorkshop"], Scenes.Open.Skip(1).Select(scene => scene.Name));
    }

    static void Open(string scene)
    {
        GameContent.Start();
        Pass(0.5f);
        Scenes.Load(scene);
        Tick(3);
    }
}
