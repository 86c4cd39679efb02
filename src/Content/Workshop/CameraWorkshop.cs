/*
 * Build puts the whole scene together in one pass, and the camera it makes is what the later parts
 * share. The town's SetCameraViewPortVertices and the zoom's CameraScale both hold that camera,
 * and the two zoom buttons call CameraScale. The map in the corner is drawn by CornerMap, which
 * reads two global values kept under SetCameraViewPortVertices' keys each time it fills its box.
 */
namespace Vroomery.Content;

/// <summary>A car rolls to and fro past a town whose edges stop the camera. The map shows where the town is in the picture.</summary>
static class CameraWorkshop
{
    /// <summary>
    /// The rail runs from -22 to 22 and back to -22 within one loop, so the end meets the start
    /// without a jump.
    /// </summary>
    const float Reach = 22;

    public static void Build(Node stage)
    {
        stage.Basics();
        var camera = stage.DeepCamera();
        camera.Node.At(0, 3, -10);
        var sky = stage.Sky(Palette.Cream, Palette.Sky);
        (sky.Size, sky.Material) = (new(1, 200), new SkyMaterial { Bottom = Palette.Cream, Top = Palette.Sky, FillsView = false });
        // The sky is 1 by 200 and stretched 160 times across, which makes it 160 by 200.
        sky.Node.At(0, 0, 20).Scaled(160, 1);

        // A path 300 long is moved by -150 to lie evenly about 0. Its surface at -2.8 is also the
        // height the town is placed at.
        stage.Fill(Terrain.Path(300, _ => -2.8f), Palette.Grass, order: -10, below: 0, downTo: -40).At(-150, 0);
        stage.Show(Art.Of("street/backdrop")["town"], order: -20).At(-15, -2.8f).Scaled(2.5f)
            .With(new SetCameraViewPortVertices { _camera = camera });
        var car = Cars.Place(stage.AddChild("Rails").Animated(new Clip(14).Looped().MoveX("", -Reach, Reach, -Reach)),
            GarageNameEnum.Standart, Cars.Of(GarageNameEnum.Standart)[0].Key);
        // The clip on the rail is what moves the car, so its wheel drive and its bodies are
        // switched off and cannot pull against it.
        car.Require<CarWheel>().Enabled = false;
        car.GetAllBelow<Body>().ForEach(body => body.Simulated = false);

        var zoom = camera.Node.Add(new CameraScale { _camera = camera, _skyTransform = sky.Node });
        var sheet = stage.Sheet("Buttons");
        sheet.OnwardButton(nameof(ScrollWorkshop));
        sheet.Button("ZoomIn", Ui.Buttons["arrow"]).Pinned(Anchor.Bottom, -110, 120).Turned(90).OnClick(zoom, z => z.ZoomIn());
        sheet.Button("ZoomOut", Ui.Buttons["arrow"]).Pinned(Anchor.Bottom, 110, 120).Turned(-90).OnClick(zoom, z => z.ZoomOut());
        sheet.Panel(420, 290).Pinned(Anchor.TopLeft, 230, -160).Rect("Map").Stretched(50)
            .With(new Mask(), new Picture { Material = new CornerMap { Texture = Art.Of("street/backdrop")["town"].Texture } });
    }

    /// <summary>Takes its box for the picture, and draws its texture between the corners that the background last told of.</summary>
    sealed class CornerMap : Material
    {
        public override void Fill(Plotter plotter, in Matrix4x4 toWorld, Box box, Colour tint)
        {
            // Before the globals are set both read as zeros, and the two corners then fall on one
            // point.
            var upper = Globals.GetValueOrDefault(SetCameraViewPortVertices.UpperCorners);
            var bottom = Globals.GetValueOrDefault(SetCameraViewPortVertices.BottomCorners);
            base.Fill(plotter, toWorld, new(box.At(new(bottom.X, bottom.Y)), box.At(new(upper.Z, upper.W))), tint);
        }
    }
}
