/*
 * Build finds the road shapes by reflection and stacks them as bands, so a public static RoadShape
 * field added to Shapes gets a row with no change here. The camera's height follows their number.
 */
namespace Vroomery.Content;

/// <summary>The scene "Race": every road shape, one above the other, and the two buttons for trying out levels.</summary>
static class RaceWorkshop
{
    const float RowHeight = 30;

    public static void Build(Node stage)
    {
        var shapes = typeof(Shapes).GetFields().Select(field => field.GetValue(null)).OfType<RoadShape>().ToList();
        stage.Basics();
        // Three shapes give a half height of 60 and rows at 30, 0 and -30, which leaves one row's
        // height free above and below.
        stage.FlatCamera().HalfHeight = (shapes.Count + 1) * RowHeight / 2;
        foreach (var (row, shape) in shapes.Index())
            stage.Band(shape.Path, Japan.Level.Ground, order: row).At(-RoadShape.Length / 2, ((shapes.Count - 1) / 2f - row) * RowHeight);

        var sheet = stage.Sheet("Buttons");
        var buttons = sheet.Add<UIRace>();
        sheet.Button("Reload", Ui.Buttons["arrow"]).Pinned(Anchor.TopRight, -110, -110).OnClick(buttons, b => b.ReloadRaceScene());
        sheet.HomeButton().OnClick(buttons, b =>
        {
            // The garage is chosen before the load, so that the garage scene finds it set.
            UserPreferences.Instance.GarageName = GarageNameEnum.Standart;
            b.LoadGarageScene();
        });
    }
}
