/*
 * Builds the button for parents and the popup behind it, with a settings tab and, if there are
 * apps to promote, a downloads tab. ParentsSide creates the corner at once and the button only
 * asks it to open. SettingsMenuTabs gets the scroller, the title bar and the tabs and switches
 * between them, while ForParentsPopup handles the buttons inside. The stage must already have a
 * UIController.
 */
namespace Vroomery.Content;

/// <summary>The parents' corner and the small button that opens it. A button or tab whose address is not set is left out.</summary>
public static class ParentsCorner
{
    /// <summary>The width of what a tab holds.</summary>
    public const float TabWidth = 1104;

    /// <summary>
    /// Two buttons and the spacing of 24 between them fill a tab exactly: 2 * 540 + 24 = 1104.
    /// </summary>
    const float ButtonWidth = 540, BarHeight = 120;

    static readonly (string Icon, string Term)[] Tips = [("brush", "tip_garage"), ("steering", "tip_road"), ("key", "tip_back")];
    static readonly Colour Unselected = Colour.Hex("#C9B4F5");

    /// <summary>
    /// Decides both how many tabs exist and whether a head can be tapped. The second tab may be
    /// touched only where this is true.
    /// </summary>
    static bool HasDownloads => Promotion.MoreApps.IsSet();

    /// <summary>What a menu holds for parents: the button on <paramref name="sheet"/>, the corner, and the consent.</summary>
    public static void ParentsSide(this Node stage, Node sheet)
    {
        // The corner is an argument here, so it is built now and not at the first tap.
        sheet.Button("ParentsButton", Ui.Buttons["parents"], 0.6f).Pinned(Anchor.TopRight, -80, -80)
            .OnClick(Corner(stage), corner => corner.TapForParentButton());
        stage.ConsentPanel();
    }

    static ForParentsPopup Corner(Node stage)
    {
        // Handed to the scene's controller as well. The gate is the scene's shared one, and the
        // notices are those that any other caller gets.
        var corner = stage.GetBelow<UIController>()!.forParentsPopup = new()
        {
            canShowParentalGateBeforeShow = true,
            parentalGatePopup = stage.ParentGate(),
            connectionAlertPopup = stage.ConnectionAlert(),
            privacyPolicyView = stage.PrivacyView(),
            termOfUseView = stage.TermsView(),
        };
        var content = stage.Popups().Popup("ParentsCorner", corner);
        // A tap on the dimmed screen closes the corner, as the cross does.
        corner.fadeScreen.Node.With(new Button()).OnClick(corner, c => c.Hide());
        corner._decorations = Decorations(content);

        var panel = content.Panel(1300, 980).At(0, -20);
        var body = panel.Scroller("Body", 1200, 884, spacing: 0);
        body.Node.At(0, 6);
        // An empty strip at the top of the scrolled content, 10 taller than the bar, so the first
        // lines don't start hidden beneath it.
        body.Content.Node.Rect("UnderTheBar", 0, BarHeight + 10);
        // A child of the scroller itself and not of its content, so it stays put while the text
        // scrolls behind it. It catches the pointer, so covered buttons can't be tapped through
        // it.
        var bar = body.Node.Rect("TitleBar", TabWidth + 40, BarHeight).Pinned(Anchor.Top, 0, -BarHeight / 2)
            .With(new Picture { Colour = Palette.Cream, CatchesPointer = true });
        // Needed before the heads, since Tab puts columns into its scroller and ties clicks to it.
        var tabs = panel.Add(new SettingsMenuTabs
        {
            _rect = body,
            _titleBar = bar.Require<UiRect>(),
            _closeButton = panel.CloseButton().OnClick(corner, c => c.Hide()).Require<UiRect>(),
        });

        var heads = bar.Pill("Plate", Palette.Violet, TabWidth, BarHeight - 6).At(0, -3).Rect("Heads").At(0, 4)
            .With(new RowLayout { FollowsLanguage = true });
        // The order matters: settings are read back as index 0 and downloads as index 1. A lone
        // tab is titled "for_parents" and serves as a plain heading.
        tabs._tabs = HasDownloads
            ? [Tab(tabs, heads, TabType.Settings, "tab_settings"), Tab(tabs, heads, TabType.Downloads, "tab_downloads")]
            : [Tab(tabs, heads, TabType.Settings, "for_parents")];
        FillSettings(tabs._tabs[0]._content.Node, corner);
        if (HasDownloads)
        {
            DownloadsTab.Fill(stage, tabs._tabs[1]._content.Node);
            // Starts hidden, and belongs to the downloads tab, which holds it.
            tabs._tabs[1]._adLabel = panel.AdTag(0.62f).Named("AdLabel").Pinned(Anchor.TopLeft, 90, -24).Off();
        }
        return corner;
    }

    /// <summary>A head in the title bar, and a column in the body named "SettingsTab" or "DownloadsTab".</summary>
    static SettingsMenuTabs.Tabs Tab(SettingsMenuTabs tabs, Node heads, TabType type, string term)
    {
        var head = heads.Text(term, 490, 96, size: 52, bold: true).Named($"{type}Head").Outlined().Tinted(Unselected);
        // With one tab there is nothing to switch, so the head stays plain text. Otherwise a clear
        // picture makes its whole area tappable, and each tap selects the tab and then resets the
        // scroll.
        if (HasDownloads)
            head.With(new Picture { Colour = Colour.Clear, CatchesPointer = true })
                .With(new BtnSound { clickSound = Sfx.Click }, new Button { Face = head })
                .OnClick(tabs, type == TabType.Settings ? t => t.SelectTab((int)type) : t => t.SelectWithOutAnimationTab((int)type))
                .OnClick(tabs, t => t.ResetScroll());

        // The column grows with its content and stays off until its tab is selected.
        var column = tabs._rect!.Content.Node.Rect($"{type}Tab", TabWidth)
            .With(new ColumnLayout { Spacing = 16, Padding = 14, FitsContent = true });
        return new()
        {
            _type = type, _head = head.Require<Label>(), _content = column.Off().Require<UiRect>(),
            _activeTextColor = Palette.Cream, _inactiveTextColor = Unselected,
        };
    }

    static void FillSettings(Node tab, ForParentsPopup corner)
    {
        // The same pair as in the consent, here opened by the corner.
        var legal = tab.LegalButtons(ButtonWidth);
        legal["Privacy"].OnClick(corner, c => c.OpenPrivacyPolicy());
        legal["Terms"].OnClick(corner, c => c.OpenTermsOfUse());

        // Each button needs its own setting: a mail address for "Contact", a review address for
        // "Rate".
        var outward = tab.ButtonRow();
        if (!string.IsNullOrEmpty(Settings.Current.SupportMail))
            outward.TextButton("Contact", "contact_us", Colour.Hex("#FFC9D9"), ButtonWidth, icon: Lettering.Icons["mail"], size: 35)
                .OnClick(corner, c => c.ContactUs());
        // No second gate here, as the corner is set to ask for one before it shows.
        if (!string.IsNullOrEmpty(Settings.Current.Review))
            outward.TextButton("Rate", "rate_us", Colour.Hex("#FFE29A"), ButtonWidth, icon: Lettering.Icons["star"], size: 35)
                .OnClick(corner, c => c.Rate(showParentalGate: false));
        // With neither setting given, the row is switched off, or an empty one 124 high would be
        // left.
        outward.Active = outward.Children.Count > 0;

        tab.Heading("tips_title", TabWidth - 40);
        foreach (var (icon, term) in Tips)
            tab.Tile("Tip", TabWidth, 124).IconAndText(Lettering.Icons[icon], term, TabWidth - 50, 114, size: 35)
                .Styled(label => label.Align = TextAlign.Start);
        // Left without text here; the corner keeps the label to fill in.
        corner._appVersion = tab.Label("Version", TabWidth, 50, size: 30);
        corner._appVersion.Colour = Lettering.Faint;
    }

    /// <summary>
    /// A bunch of balloons on either side, at 785 from the middle, outside the panel's half width
    /// of 650. Scaling by -1 mirrors the left one.
    /// </summary>
    static Node Decorations(Node content)
    {
        var decorations = content.Rect("Decorations");
        foreach (var side in (int[])[-1, 1])
            decorations.WorldSized("Bunch").At(side * 785, -330).Scaled(side, 1)
                .Show(Lettering.Icons["balloons"]).Animated(Idle.Sway(2.5f, 3.5f), Idle.PhaseAt(side));
        return decorations;
    }
}
