/*
 * Builds the consent panel and wires it to one of two owners: ConsentPanel to a
 * PrivacyPolicyAlert, ConsentWindow to a PrivacyPolicyWindow. Both get the same nodes from Build,
 * which starts them unseen and leaves showing them to the owner. The owners find the buttons by
 * the names "Privacy", "Terms" and "Accept", so these must stay as they are. LegalButtons also
 * serves the parents' corner.
 */
namespace Vroomery.Content;

/// <summary>The first-run consent. A child who meets it alone sees the hero wave and one big green button, and is not held up.</summary>
public static class Consent
{
    public static void ConsentPanel(this Node stage)
    {
        var alert = new PrivacyPolicyAlert { privacyPolicyView = stage.PrivacyView(), termOfUseView = stage.TermsView() };
        // Build writes straight into the alert's fields, so they are filled before the alert is
        // attached to the root.
        var root = Build(stage, out alert.fade, out alert.content).With(alert);
        root["Privacy"].OnClick(alert, a => a.OpenPrivacyOfPolicy());
        root["Terms"].OnClick(alert, a => a.OpenTermOfUse());
        root["Accept"].OnClick(alert, a => a.SavePrefs());
    }

    /// <summary>The same panel, run by the core library's window.</summary>
    public static PrivacyPolicyWindow ConsentWindow(this Node stage)
    {
        // The window sits on a node of its own, so it stays active while the panel it controls is
        // off.
        var window = stage.AddChild("ConsentWindow")
            .Add(new PrivacyPolicyWindow { _privacyPolicyView = stage.PrivacyView(), _termOfUseView = stage.TermsView() });
        // Switched off until the window turns it on.
        var root = window._privacyPopup = Build(stage, out window._fade, out window._content).Off();
        root["Privacy"].OnClick(window, w => w.OpenPrivacyOfPolicy());
        root["Terms"].OnClick(window, w => w.OpenTermOfUse());
        root["Accept"].OnClick(window, w => w.ApplyPrivacyPolicy());
        return window;
    }

    /// <summary>
    /// Returns the root and hands out the two things an owner animates: the dimmed backdrop at
    /// alpha 0 and the content at scale 0.
    /// </summary>
    static Node Build(Node stage, out Fader fade, out UiRect content)
    {
        var root = stage.Popups().Rect("Consent").Stretched();
        // Catches the pointer over the whole screen, so taps beside the panel don't reach the menu
        // under it.
        fade = root.Rect("Dim").Stretched().With(new Picture { Colour = Palette.Ink.WithAlpha(0.35f), CatchesPointer = true })
            .Add(new Fader { Alpha = 0 });
        content = root.Rect("Content").Scaled(0).Require<UiRect>();

        var panel = content.Node.TitledPanel("consent_title", 1280, 860);
        // The row follows the language, so the host and the text swap sides when it is read from
        // right to left.
        var welcome = panel.Rect("Welcome", 1100, 330).At(0, 165).With(new RowLayout { FollowsLanguage = true, Spacing = 30 });
        welcome.Rect("Host", 320, 320).With(new Picture { Texture = DrawnTexture.Disc, Colour = Colour.Hex("#CDEEFF") })
            .WorldSized("Hero").At(0, -140).Scaled(0.62f).Do(WavingHero);
        welcome.Text("consent_text", 750, 300, size: 42).Styled(label => label.Align = TextAlign.Start);

        panel.LegalButtons(540).At(0, -85);
        // The label is a child named after its term, which is how it is reached here for its
        // outline.
        panel.TextButton("Accept", "consent_accept", Palette.Grass, 900, 170, Lettering.Icons["check"], Lettering.TitleSize).At(0, -265)
            .Animated(Idle.Pulse(1.04f, 1.4f))["consent_accept"].Outlined();
        return root;
    }

    /// <summary>Without his tap zones, which are colliders and belong in the world.</summary>
    static void WavingHero(Node parent) =>
        Hero.Waving(parent, GarageNameEnum.Standart).GetAllBelow<Collider>().ForEach(zone => zone.Node.Off());

    /// <summary>A row of two buttons, "Privacy" and "Terms".</summary>
    internal static Node LegalButtons(this Node parent, float width)
    {
        // Both callers look the buttons up by name, "Privacy" and "Terms", to attach their own
        // handlers. The two widths and the spacing of 24 give the row's length: 1104 for a width
        // of 540.
        var row = parent.ButtonRow();
        row.TextButton("Privacy", "privacy_policy", Colour.Hex("#A9E4EE"), width, icon: Lettering.Icons["shield"], size: 35);
        row.TextButton("Terms", "terms_of_use", Colour.Hex("#D9C8FB"), width, icon: Lettering.Icons["page"], size: 35);
        return row;
    }

    internal static Node ButtonRow(this Node parent) =>
        parent.Rect("Buttons", 0, 124).With(new RowLayout { FollowsLanguage = true, Spacing = 24 });
}
