using SkiaSharp;

namespace Vroomery.Playtest;

/// <summary>Lays exhibits out in labelled grids, a page to a picture, drawn by the game's own engine.</summary>
public sealed class ContactSheet
{
    const string SceneName = "ContactSheet";
    const float LabelHeight = .24f;
    const float Margin = .08f;

    /// <summary>Small things are enlarged no more than this, so that they still look small.</summary>
    const float LargestScale = 1.5f;

    /// <summary>Neither light nor dark, so that white and ink both show.</summary>
    static readonly Colour Paper = Colour.Hex("#A9BCCB");

    readonly Player _player;
    readonly string _only;

    /// <param name="only">Leaves out what has this neither in its label nor in its sheet's name.</param>
    public ContactSheet(Player player, string only)
    {
        (_player, _only) = (player, only);
        Scenes.Define(SceneName, stage => stage.AddChild("Camera").Add(new Camera { Background = Paper }));
    }

    public bool Wants(string name) => name.Contains(_only, StringComparison.OrdinalIgnoreCase);

    /// <summary>Writes name-1.png, name-2.png and so on.</summary>
    /// <param name="seconds">How long live exhibits run before the picture is taken.</param>
    /// <returns>How many exhibits were shown.</returns>
    public int Write(string name, IEnumerable<Exhibit> exhibits, int columns = 6, int rows = 4, float seconds = 0)
    {
        var wanted = exhibits.Where(exhibit => Wants(name) || Wants(exhibit.Label)).ToList();
        foreach (var (number, page) in wanted.Chunk(columns * rows).Index())
        {
            _player.Open(SceneName);
            var view = Camera.Main!.VisibleAt();
            var cellSize = view.Size / new Vector2(columns, rows);
            foreach (var (index, exhibit) in page.Index())
            {
                var corner = view.Min + cellSize * new Vector2(index % columns, rows - 1 - index / columns);
                Place(exhibit, new Box(corner, corner + cellSize).Grown(-Margin));
            }
            _player.Wait(seconds);
            _player.Shot($"{name}-{number + 1}");
            Housekeeping.ReleaseUnused();
        }
        return wanted.Count;
    }

    static void Place(Exhibit exhibit, Box cell)
    {
        var frame = Node.Draft(exhibit.Label);
        frame.Add<SortGroup>();
        exhibit.Build(frame.AddChild("Exhibit"));
        if (!exhibit.IsLive)
            foreach (var component in frame.GetAllBelow<Component>(inactiveToo: true))
                if (component is not (Sortable or Mask or Fader))
                    component.DestroyNow();

        Fit(frame, cell with { Min = cell.Min + new Vector2(0, LabelHeight) });
        frame.SetParent(Node.Create("Cell"), keepWorldPose: false);
        AddLabel(exhibit.Label, cell);
    }

    static void Fit(Node frame, Box room)
    {
        var covered = frame.GetAllBelow<SpriteView>().Select(view => view.WorldBounds)
            .DefaultIfEmpty(Box.Unit).Aggregate((a, b) => a.Union(b));
        var scale = Math.Min(LargestScale, Math.Min(room.Width / covered.Width, room.Height / covered.Height));
        frame.LocalScale = new(scale);
        frame.LocalPosition = (room.Centre - covered.Centre * scale).AtZ();
    }

    static void AddLabel(string text, Box cell)
    {
        const float FontShare = .75f;
        var (width, height) = ((int)(cell.Width * Sprite.ArtPixelsPerUnit), (int)(LabelHeight * Sprite.ArtPixelsPerUnit));
        var writing = new DrawnTexture(width, height, canvas =>
        {
            using var font = new SKFont(Faces.ForCaptions, height * FontShare);
            using var ink = new SKPaint { Color = SKColors.Black };
            font.ScaleX = Math.Min(1, width / font.MeasureText(text));
            canvas.DrawText(text, width / 2f, font.Size, SKTextAlign.Center, font, ink);
        });
        var label = Node.Create("Label");
        label.Position = new(cell.Centre.X, cell.Min.Y + LabelHeight / 2, 0);
        label.Add(new SpriteView { Sprite = new(writing) });
    }
}
