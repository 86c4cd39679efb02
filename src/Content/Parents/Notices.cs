/*
 * Builds the privacy text, the terms and the connection warning as popups. Each goes through Once,
 * which looks for a popup of that name among the stage's popups and builds it only if there is
 * none. Callers can therefore ask repeatedly and share one instance.
 */
namespace Vroomery.Content;

/// <summary>Popups that only tell something. A scene gets each once, when it is first asked for.</summary>
public static class Notices
{
    static readonly string[] PrivacySections = ["privacy_stored", "privacy_sent", "privacy_online"];
    static readonly string[] TermsSections = ["terms_use", "terms_warranty", "terms_links"];

    public static BasePopup PrivacyView(this Node stage) => Document(stage, "PrivacyView", "privacy_policy", PrivacySections);

    public static BasePopup TermsView(this Node stage) => Document(stage, "TermsView", "terms_of_use", TermsSections);

    public static BasePopup ConnectionAlert(this Node stage) => Once(stage, "ConnectionAlert", "no_connection", 960, 680, (panel, popup) =>
    {
        panel.Picture(Lettering.Icons["offline"]).At(0, 135).Animated(Idle.Bob(8, 3));
        panel.Text("no_connection_text", 640, 130).At(0, -35);
        panel.TextButton("Ok", "ok", Palette.Grass, 340, size: Lettering.HeadingSize).At(0, -190).OnClick(popup, p => p.Hide());
    });

    /// <summary>
    /// Fills a scrolling page with a title, a paragraph and a gap for each section.
    /// </summary>
    static BasePopup Document(Node stage, string name, string title, string[] sections) => Once(stage, name, title, 1320, 940, (panel, _) =>
    {
        var page = panel.Rect("Page").At(0, -20).Scroller("Text", 1200, 790, spacing: 14);
        page.OpensAtStart = true;
        var text = page.Content.Node;
        // A section is a key for two terms: "privacy_sent" is the paragraph and
        // "privacy_sent_title" its heading, so both must exist in the locales.
        foreach (var section in sections)
        {
            text.Heading(section + "_title", 1100);
            text.Paragraph(section, 1100, size: 35);
            text.Rect("Gap");
        }
    });

    /// <summary>
    /// The name is the identity: a second call with the same name returns the first popup, and its
    /// title, size and fill are ignored.
    /// </summary>
    static BasePopup Once(Node stage, string name, string title, float width, float height, Action<Node, BasePopup> fill)
    {
        if (stage.Popups().Child(name) is { } built)
            return built.Require<BasePopup>();

        // Made before the fill, because buttons in it need the popup to close it.
        var popup = new BasePopup();
        fill(stage.Popups().Dialog(name, popup, title, width, height), popup);
        return popup;
    }
}
