namespace Vroomery.Content;

/// <summary>The scene "Start": the hero drives along under the logo until the child presses play.</summary>
public static class MainMenu
{
    const float FieldOfView = 76;

    static readonly string[] Letters = ["V", "r1", "o1", "o2", "m", "e", "r2", "y"];

    public static void Build(Node stage)
    {
        var loader = stage.Basics(Tunes.Menu);
        var camera = stage.DeepCamera();
        camera.FieldOfView = FieldOfView;
        camera.Node.At(1, 5.6f, -10);
        Countryside.Build(stage, camera);
        MenuCar.Build(stage);

        var sheet = stage.Sheet("Menu");
        sheet.Rect("Logo").Pinned(Anchor.Top, 0, -150).WorldSized("Letters").Scaled(0.92f)
            .Puppet(Art.Of("menu/logo")).Animated(LogoWave());
        sheet.Button("PlayButton", Ui.Buttons["play"], sound: Sfx.Start).Pinned(new(0.77f, 0.5f), 0, -20)
            .Animated(Idle.Pulse(1.12f, 1.2f))
            .OnClick(loader, l => l.LoadScene(ConstantsCars.OutDoorScene));

        loader.Require<UIController>().exitPopup = ExitQuestion(stage.Popups());

        // The start-up scenes open the menu without announcing it, so the button asks for itself.
        stage.RateButton(sheet).Pinned(Anchor.TopRight, -80, -200)
            .With(new Cue { onCue = { { sheet, _ => RateManager.instance.IfAlive()?.ShowRateBtnInAvailable() } } });
        stage.ParentsSide(sheet);
        if (Promotion.MoreApps.IsSet())
            stage.MenuStrip(sheet);
    }

    /// <summary>The letters hop one after another, and the two that are wheels turn.</summary>
    static Clip LogoWave()
    {
        var clip = new Clip(3).Looped().Spin("o1", -1).Spin("o2", -1);
        foreach (var (i, letter) in Letters.Index())
            clip.MoveY(letter, new Curve((0.06f * i, 0), (0.06f * i + 0.12f, 0.22f), (0.06f * i + 0.26f, 0)));
        return clip;
    }

    static ExitPopup ExitQuestion(Node popups)
    {
        var popup = new ExitPopup();
        var card = popups.Popup("ExitPopup", popup).TitledPanel("exit_question", 940, 820);
        Hero.Waving(card.Rect("Goodbye").At(0, -100).WorldSized("Hero"), GarageNameEnum.Standart).Scaled(0.8f)
            .With(new ExitAnimation());

        // A child presses what is big and green, so that is the way back into the game.
        card.Button("Yes", Ui.Buttons["leave"]).At(-190, -220).OnClick(popup, p => p.Quit());
        card.Button("No", Ui.Buttons["play"], scale: 0.66f).At(170, -220).OnClick(popup, p => p.Hide());
        return popup;
    }
}
