namespace Vroomery.Content;

/// <summary>Building the screens that adults read. Whatever takes a term shows it in the current language, and shrinks it to fit.</summary>
public static class Lettering
{
    public const int BodySize = 38, HeadingSize = 42, TitleSize = 58;

    const float SmallestShare = 0.6f;
    const float IconSize = 96, IconGap = 20, ButtonInset = 30;

    /// <summary>
    /// Arabic letters are small for their size and reach far above and below the line. Hebrew ones stand as tall as the round face's
    /// small letters, and need no more.
    /// </summary>
    const float ArabicScale = 1.1f, ArabicSpacing = 1.12f;

    public static readonly Colour Faint = Colour.Hex("#7D6E90"), Accent = Colour.Hex("#7A4BD6"), Sand = Colour.Hex("#FBEBCB");

    /// <summary>The plates "pill" and "tile", and icons: "shield", "page", "mail", "star", "check", "lock", "offline" and more.</summary>
    public static Drawing Icons => Art.Of("ui/parents");

    /// <summary>A label whose text is set by code, and drawn as it stands.</summary>
    public static Label Label(this Node parent, string name, float width, float height, int size = BodySize, bool bold = false) =>
        parent.Rect(name, width, height).Add(new Label
        {
            Size = size, MinSize = (int)(size * SmallestShare), Font = bold ? Font.Bold : Font.Regular, Colour = Palette.Ink,
        });

    /// <summary>A term in a box, in a node named after the term.</summary>
    public static Node Text(this Node parent, string term, float width, float height, int size = BodySize, bool bold = false) =>
        parent.Label(term, width, height, size, bold).Node.With(new Translated { Term = term }, new ScaleTextFont
        {
            languagesForScale = [new("ar", (int)(size * ArabicScale), ArabicSpacing)],
        });

    /// <summary>Running text that is as high as it needs to be, for a column.</summary>
    public static Node Paragraph(this Node parent, string term, float width, int size = BodySize, bool bold = false) =>
        parent.Text(term, width, 0, size, bold).Styled(label => (label.FitsHeight, label.Align) = (true, TextAlign.Start));

    public static Node Heading(this Node parent, string term, float width) =>
        parent.Paragraph(term, width, HeadingSize, bold: true).Tinted(Accent);

    public static Node Styled(this Node text, Action<Label> style) => text.Do(n => style(n.Require<Label>()));

    /// <summary>Cream letters with an ink outline, for text on a strong colour.</summary>
    public static Node Outlined(this Node text) =>
        text.Styled(label => (label.Colour, label.OutlineColour, label.OutlineWidth) = (Palette.Cream, Palette.Ink, label.Size / 9f));

    /// <summary>An outlined plate of any colour and size.</summary>
    public static Node Pill(this Node parent, string name, Colour colour, float width, float height) =>
        parent.Rect(name, width, height).With(new Picture { Sprite = Icons["pill"], Colour = colour })
            .Do(pill => pill.Picture(Icons["pillRim"]).Stretched());

    /// <summary>A soft patch behind a row of a list.</summary>
    public static Node Tile(this Node parent, string name, float width, float height) =>
        parent.Rect(name, width, height).With(new Picture { Sprite = Icons["tile"], Colour = Sand });

    /// <summary>A button that is a plate, with nothing on its "Face" yet.</summary>
    public static Node PillButton(this Node parent, string name, Colour colour, float width, float height) =>
        parent.Button(name, Icons["pill"]).Sized(width, height).Tinted(Colour.Clear)
            .Do(button => button["Face"].Tinted(colour).Picture(Icons["pillRim"]).Stretched());

    public static Node TextButton(
        this Node parent, string name, string term, Colour colour,
        float width, float height = 124, Sprite? icon = null, int size = BodySize)
    {
        var button = parent.PillButton(name, colour, width, height);
        button["Face"].IconAndText(icon, term, width - 2 * ButtonInset, height - 24, size, bold: true).Parent!.At(0, 4);
        return button;
    }

    /// <summary>A row with the icon on the side that the reader starts from. Gives the text's node.</summary>
    public static Node IconAndText(this Node parent, Sprite? icon, string term, float width, float height, int size, bool bold = false)
    {
        var row = parent.Rect("Row", width, height).With(new RowLayout { FollowsLanguage = true, Spacing = IconGap });
        if (icon is not null)
            row.Rect("Icon", IconSize, IconSize).Picture(icon).Scaled(MathF.Min(1, height / 120));
        return row.Text(term, icon is null ? width : width - IconSize - IconGap, height, size, bold);
    }

    /// <summary>A card with its title on a plate across the top edge.</summary>
    public static Node TitledPanel(this Node parent, string titleTerm, float width, float height)
    {
        var panel = parent.Panel(width, height).At(0, -20);
        var plateWidth = MathF.Min(width - 300, 860);
        panel.Pill("Title", Palette.Violet, plateWidth, 136).Pinned(Anchor.Top, 0, -18)
            .Text(titleTerm, plateWidth - 80, 96, TitleSize, bold: true).At(0, 4).Outlined();
        return panel;
    }

    /// <summary>The cross in a panel's corner; the child that meets a parents' screen needs no more than this.</summary>
    public static Node CloseButton(this Node panel) => panel.Button("Close", Ui.Buttons["cross"], 0.86f).Pinned(Anchor.TopRight, -44, -40);

    /// <summary>A hidden popup with a titled card, which its cross and its background close. Gives the card.</summary>
    public static Node Dialog(this Node sheet, string name, BasePopup popup, string titleTerm, float width, float height)
    {
        var panel = sheet.Popup(name, popup).TitledPanel(titleTerm, width, height);
        panel.CloseButton().OnClick(popup, p => p.Hide());
        popup.fadeScreen.Node.With(new Button()).OnClick(popup, p => p.Hide());
        return panel;
    }

    /// <summary>An upright list with a thumb beside it. What goes under its content is stacked from the top.</summary>
    public static ScrollView Scroller(this Node parent, string name, float width, float height, float spacing = 16)
    {
        var view = parent.Rect(name, width, height).With(new Picture { Colour = Colour.Clear, CatchesPointer = true }, new Mask());
        var content = view.Rect("Column", width).Pinned(Anchor.Top)
            .With(new ColumnLayout { Spacing = spacing, Padding = spacing, FitsContent = true }).Require<UiRect>();
        content.Pivot = Anchor.Top;
        var list = view.Add(new ScrollView { Content = content, Horizontal = false, Vertical = true });
        view.Rect("Track", 16, height - 140).Pinned(Anchor.Right, -10, -50).Rect("Thumb", 16)
            .With(new Picture { Sprite = Icons["thumb"], Colour = Palette.Orange }, new ScrollThumb { List = list });
        return list;
    }
}
