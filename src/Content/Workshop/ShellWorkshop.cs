/*
 * Build creates the sound players first and then the buttons that call them, since each click
 * handler is given its target when it is made. The loader returned by Basics serves the home
 * button, the reload button and the component that hides the wheel. Key, a local function at the
 * end, places each button on the sheet.
 */
using CoreSounds = VelmoCore.Utils.Sounds;

namespace Vroomery.Content;

/// <summary>The shell's sound players and switches that no screen of the game needs, each behind a button.</summary>
public static class ShellWorkshop
{
    /// <summary>
    /// The scene is registered, reloaded and matched against under this one name, so the three
    /// cannot drift apart.
    /// </summary>
    public const string Name = "ShellWorkshop";

    public static void Build(Node stage)
    {
        var loader = stage.Basics();
        stage.FlatCamera();
        var speaker = stage.AddChild("Music").Add<Speaker>();
        // The player is handed the speaker on its own node, and its clips are the menu and garage
        // tunes.
        var music = speaker.Node.Add(new CoreSounds.MusicPlayer { _musicPlayer = speaker, _musicClips = [Tunes.Menu, Tunes.Garage] });

        var sheet = stage.Sheet("Buttons");
        sheet.HomeButton().OnClick(loader, l => l.LoadSceneHomeButton(ConstantsCars.StartScene));
        // The three sound players share this node, but only the first is handed its speaker
        // explicitly.
        var own = sheet.AddChild("Sounds");
        var player = own.Add(new CoreSounds.SoundsPlayer { _source = own.Add<Speaker>(), _clips = [Sfx.Horn, Sfx.Pop] });
        var quiet = own.Add(new SoundWithVolume { clips = [Sfx.Horn], volume = 0.3f });
        var rows = own.Add(new SoundRandom { _soundSO = new() { soundData = [new(Sfx.Pop), new(Sfx.Horn), new(Voices.Joy)] } });

        Key("OwnSource", "play", -1.5f).OnClick(player, p => p.PlayRandomSound());
        Key("Quiet", "arrow", -0.5f).OnClick(quiet, q => q.PlaySoundClip(0));
        Key("AnyOfRow", "parents", 0.5f).OnClick(rows, r => r.PlayRandomClip(2));
        Key("FadeMusic", "cross", 1.5f).OnClick(music, m => m.StopPlaying()).With(new HideAtiOS());

        // The tick dims itself and its neighbour undoes that; the wheel goes away when this scene is reached through the cover.
        var dim = Key("Dim", "tick", -0.5f, y: -240);
        // ButtonColor is given the picture of the button's own face. The Restore button calls this
        // same object, so it brings back what Dim changed.
        var colours = dim.Add(new ButtonColor
        {
            coloredItems =
                [new() { image = dim["Face"].Require<Picture>(), normalColor = Colour.White, pressedColor = new Rgba(150, 150, 150) }],
        });
        dim.OnClick(colours, c => c.heightlightedColor());
        Key("Restore", "arrow", 0.5f, y: -240).OnClick(colours, c => c.RestoreColor());
        // This loads the scene that is already open, which builds it afresh.
        Key("Reload", "leave", 1.5f, y: -240).OnClick(loader, l => l.LoadScene(Name));
        var wheel = stage.Show(Art.Of("ui/cover")["wheel"]).At(0, 3)
            .With(new SortGroup(), new SceneSortingGroupSetter { sortingInLayer = 1 });
        loader.Node.With(new DisableObjectsInScene { scenesName = Name, objectsShouldDisable = [wheel] });

        // Columns are 240 apart and counted from the middle, so -1.5 to 1.5 gives -360, -120, 120
        // and 360, with 56 between buttons. It uses the sheet, which must therefore be made before
        // the first call.
        Node Key(string name, string face, float column, float y = 0) =>
            sheet.Button(name, Ui.Buttons[face]).Sized(184, 184).At(column * 240, y);
    }
}
