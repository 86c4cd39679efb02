namespace Vroomery.Content;

/// <summary>The scene "Start": the hero drives along under the logo until the child presses play.</summary>
public static class MainMenu
{
    public static void Build(Node stage)
    {
        var loader = stage.Basics(Tunes.Menu);
        stage.DeepCamera();
        stage.Sky(Colour.Hex("#CDEEFF"), Palette.Sky);

        var sheet = stage.Sheet("Menu");
        sheet.Button("PlayButton", Ui.Buttons["play"], sound: Sfx.Start).Pinned(Anchor.Right, -330, -60)
            .Animated(Idle.Pulse(1.12f, 1.2f))
            .OnClick(loader, l => l.LoadScene("OutDoor"));
        stage.Popups();
    }
}
