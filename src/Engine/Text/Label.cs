namespace Vroomery.Engine;

/// <summary>"Start" is the side that the current language begins its lines on.</summary>
public enum TextAlign { Centre, Left, Right, Start }

/// <summary>
/// Text in its node's <see cref="UiRect"/>, given in the order it is read. It is broken into lines in that order, and each line is put
/// in the order it is drawn by Unicode's bidirectional algorithm, its paragraphs reading the way the interface's language does; each
/// run is joined and shaped by its face's own rules.
/// </summary>
public sealed class Label : Visual, ILayout
{
    const float LineHeight = 1.3f;

    public string Text = "";
    public Font Font = Font.Regular;
    public int Size = 40;

    /// <summary>When above 0, a text that does not fit its rectangle shrinks until it does, but not below this.</summary>
    public int MinSize;

    public float LineSpacing = 1;
    public TextAlign Align;

    /// <summary>Hangs the lines from the top of the rectangle rather than about its middle.</summary>
    public bool AtTop;

    /// <summary>Gives the rectangle the height of the lines.</summary>
    public bool FitsHeight;

    /// <summary>Reads <c>&lt;color=#RRGGBB&gt;</c> tags. Leave it off for text from outside.</summary>
    public bool HasColourTags;

    public float OutlineWidth;
    public Colour OutlineColour = Colour.Black;

    [NotCopied] (string, Font, int, int, float, Vector2, Colour?, float, Language) _laidOutFor;
    [NotCopied] List<TextLine> _lines = [];
    [NotCopied] LinePicture[]? _pictures;
    float _shownSize;

    /// <summary>The index in the text, less its tags, at which each line begins.</summary>
    public IReadOnlyList<int> LineStarts => Lines.ConvertAll(line => line.Start);

    /// <summary>Each line's glyphs, in the order they are drawn from the left.</summary>
    public IReadOnlyList<PlacedGlyph[]> Glyphs => Lines.ConvertAll(line =>
        line.Words.SelectMany(word => word.Word.Runs.SelectMany(run =>
            run.Glyphs.Select((glyph, i) => new PlacedGlyph(run.Typeface, glyph, word.X + run.Places[i].X)))).ToArray());

    /// <summary>What the lines take up; more than the rectangle when they overflow it.</summary>
    public Vector2 Extent => new(Lines.Max(line => line.Width) * _shownSize, HeightAt(_shownSize));

    List<TextLine> Lines
    {
        get
        {
            var room = Require<UiRect>().Bounds.Size * new Vector2(1, FitsHeight ? 0 : 1);
            var wanted = (Text, Font, Size, MinSize, LineSpacing, room, BakedColour, OutlineWidth, Localisation.Current);
            if (wanted != _laidOutFor)
                LayOut(room);
            _laidOutFor = wanted;
            return _lines;
        }
    }

    /// <summary>Plain text is drawn white and tinted; text of several colours cannot be.</summary>
    Colour? BakedColour => HasColourTags ? Colour.WithAlpha(1) : null;

    public void Arrange()
    {
        if (FitsHeight && Lines.Count > 0)
            Require<UiRect>().Size.Y = HeightAt(_shownSize);
    }

    protected internal override void Draw(Plotter plotter)
    {
        var (lines, box) = (Lines, Require<UiRect>().Bounds);
        _pictures ??= [.. lines.Select(line => new LinePicture(line, _shownSize, Font.IsBold, BakedColour ?? Colour.White, OutlineWidth))];
        var across = Align switch
        {
            TextAlign.Centre => 0.5f,
            TextAlign.Right => 1,
            TextAlign.Start when Localisation.IsRightToLeft => 1,
            _ => 0,
        };
        var middle = (AtTop ? box.Max.Y : box.Centre.Y + HeightAt(_shownSize) / 2) - _shownSize * LineHeight / 2;
        for (var i = 0; i < lines.Count; i++, middle -= _shownSize * LineHeight * LineSpacing)
            _pictures[i].Draw(plotter, Node.ToWorld, new(box.Min.X + (box.Width - lines[i].Width * _shownSize) * across, middle),
                HasColourTags ? Colour.White.WithAlpha(Alpha) : Colour, OutlineColour.WithAlpha(OutlineColour.A * Alpha));
    }

    protected internal override void WhenDestroyed() => DropPictures();

    void LayOut(Vector2 room)
    {
        DropPictures();
        var (text, isRightToLeft) = (new Markup(Text, HasColourTags), Localisation.IsRightToLeft);
        var levels = TextLayout.Levels(text.Plain, isRightToLeft);
        for (_shownSize = Math.Max(1, Size); ; _shownSize--)
        {
            _lines = TextLayout.Break(text, levels, Font, room.X / _shownSize, isRightToLeft, out var cutsWords);
            if (MinSize <= 0 || _shownSize <= MinSize || (!cutsWords && (FitsHeight || HeightAt(_shownSize) <= room.Y)))
                return;
        }
    }

    float HeightAt(float size) => size * LineHeight * (1 + (_lines.Count - 1) * LineSpacing);

    void DropPictures()
    {
        foreach (var picture in _pictures ?? [])
            picture.Release();
        _pictures = null;
    }
}
