namespace Vroomery.Content;

/// <summary>What most scenes begin with.</summary>
public static class Stage
{
    /// <summary>Below every other sorting layer.</summary>
    const int SkyLayer = -100;

    const float CameraDistance = 10;

    /// <summary>Input, the back key, the effects player, music, the popup stack and the target of the scene buttons.</summary>
    public static SceneLoader Basics(this Node stage, SoundClip? music = null)
    {
        stage.AddChild("Effects").With(new Speaker(), new SoundsPlayer());
        if (music is not null)
        {
            var speaker = stage.AddChild("Music").Add(new Speaker { Clip = music });
            speaker.Node.With(new MusicPlayer { musicPlayer = speaker, musicSongs = [music] });
        }
        return stage.AddChild("Shell")
            .With(new PointerRouter(), new BackButtonHandler(), new UIController { clickSound = Sfx.Click })
            .Add<SceneLoader>();
    }

    /// <summary>The sheet that a scene's popups share, above its other overlays.</summary>
    public static Node Popups(this Node stage) => stage.Child("Popups") ?? stage.Sheet("Popups", order: Ui.PopupOrder);

    /// <summary>A camera without depth, for which 100 canvas units make a world unit.</summary>
    public static Camera FlatCamera(this Node stage) =>
        stage.AddChild("Camera").At(0, 0, -CameraDistance).Add(new Camera { Background = Palette.Sky });

    /// <summary>A camera for which depth gives the parallax.</summary>
    public static Camera DeepCamera(this Node stage) =>
        stage.AddChild("Camera").At(0, 0, -CameraDistance).Add(new Camera { HasPerspective = true, Background = Palette.Sky });

    /// <summary>A sky that fills the picture behind everything.</summary>
    public static SpriteView Sky(this Node stage, Colour bottom, Colour top) =>
        stage.AddChild("Sky").Add(new SpriteView { Material = new SkyMaterial { Bottom = bottom, Top = top }, SortLayer = SkyLayer });
}
