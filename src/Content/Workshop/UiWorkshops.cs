namespace Vroomery.Content;

/// <summary>The parts of the UI kit that no screen of the game uses. The arrow in each scene leads to the next.</summary>
static class UiWorkshops
{
    public static void Define()
    {
        Assets.Define(nameof(MailConfiguration), TextWorkshop.Mail);
        Scenes.Define(SceneTransition.OverlayScene, TransitionOverlay);
        Scenes.Define(nameof(ScrollWorkshop), ScrollWorkshop.Build);
        Scenes.Define(nameof(ListWorkshop), ListWorkshop.Build);
        Scenes.Define(nameof(TextWorkshop), TextWorkshop.Build);
        Scenes.Define(nameof(CameraWorkshop), CameraWorkshop.Build);
    }

    public static void OnwardButton(this Node sheet, string scene)
    {
        var button = sheet.Button("Onward", Ui.Buttons["arrow"]).Pinned(Anchor.TopRight, -110, -110);
        button.OnClick(button.Add<VelmoCore.Utils.SceneTransition.SceneLoader>(), loader => loader.LoadScene(scene));
    }

    static void TransitionOverlay(Node stage) => stage.AddChild("Transition")
        .With(new SceneTransitionAnimation { _floatingShipGroup = stage.CoverPicture().Add<Fader>(), _camera = stage.FlatCamera() });
}
