/*
 * Build fills one card with a grid of buttons and a status label that most of the services report
 * to. The storage permission is asked for on the card's cue, while the other services wait for a
 * press. Key makes the buttons, and Say wraps a message in an action that a service can call once
 * it has finished. The managers are looked up at the time of use, so they must exist by then.
 */
namespace Vroomery.Content;

/// <summary>The services that the shipped game never sets off, each on a button. It needs the managers, so open it from the menu.</summary>
public static class ServicesWorkshop
{
    const float ButtonWidth = 400, ButtonHeight = 120;
    /// <summary>
    /// One value is text and the other a number, so whoever reads this has to accept both.
    /// </summary>
    const string Attribution = """{ "install": { "adjust-network": "Organic", "adjust-tracker": 7 } }""";

    /// <summary>
    /// This must stay above Permissions. Static fields are set in the order they are written, and
    /// Permissions reads this list while it is being built.
    /// </summary>
    static readonly AndroidPermission[] Kinds =
        [AndroidPermission.CAMERA, AndroidPermission.RECORD_AUDIO, AndroidPermission.ACCESS_COARSE_LOCATION];

    static readonly PermissionsConfiguration Permissions = new([
        Permission(AndroidPermission.WRITE_EXTERNAL_STORAGE, isCritical: true, "access_message_storage"),
        .. Kinds.Select(kind => Permission(kind, isCritical: false, "permission_question")),
    ]);

    /// <summary>
    /// The lookup is repeated at each press and has no fallback: with no PushNotifications in the
    /// scenes, the press fails.
    /// </summary>
    static PushNotifications Reminders => Scenes.Find<PushNotifications>()!;

    public static void Build(Node stage)
    {
        stage.Basics();
        stage.FlatCamera();
        stage.Sky(Palette.Cream, Palette.Sky);

        var card = stage.Sheet("Services").Panel(1380, 900);
        var status = card.Label("Status", 1200, 110, size: 44, bold: true);
        status.Node.At(0, 320);
        // The label changes only when the resolver calls back, so until then it stays as it was.
        card.Add<Cue>().onCue.Add(status, s => AndroidPermissionsResolver.Instance!.Resolve(Permissions, Say(s, "Storage is granted")));

        // The index serves as the column, and the grid has three. A fourth kind would be centred
        // at 840, beyond the card's edge at 690.
        foreach (var (i, kind) in Kinds.Index())
        {
            var button = Key(card, $"{kind}", Palette.Sun, i, 0);
            var demo = button.Add(new DemoPermission { _typePermission = kind, _text = button["Text"].Require<Label>() });
            button.OnClick(demo, d => d.RequestPermission());
        }

        Key(card, "In 1 minute", Palette.Pink, 0, 1).OnClick(status, s => Reminders.AddNotificationForTestOneMinute(s));
        Key(card, "In 2 minutes", Palette.Pink, 1, 1).OnClick(status, s => Reminders.AddNotificationForTestTwoMinute(s));
        Key(card, "In 5 minutes", Palette.Pink, 2, 1).OnClick(status, s => Reminders.AddNotificationForTestFiveMinute(s));

        // The label runs the fetch as a routine, and the message is written when GetABTests calls
        // back.
        Key(card, "Groups", Palette.Teal, 0, 2).OnClick(status, s => s.Run(VelmoABTest.Instance.GetABTests(Say(s, "Groups fetched"))));
        Key(card, "Attribution", Palette.Teal, 1, 2).OnClick(card, _ => Scenes.Find<Attributions>()!.GiveAttributions(Attribution));
        // The popup is made once, while the scene is built, and a press only shows it.
        Key(card, "Rating", Palette.Teal, 2, 2).OnClick(stage.RateQuestion(), popup => popup.Show());
        Key(card, "Quit", Palette.Coral, 1, 3).OnClick(card.Add<ExitApplicationDemo>(), demo => demo.QuitApp());
    }

    /// <summary>
    /// A refusal gets texts of its own, ending in the term for the settings instead of a plain ok.
    /// </summary>
    static PermissionProperty Permission(AndroidPermission type, bool isCritical, string reason) => new(
        type, isCritical,
        TextsForAsk: new("translate_of_name", reason, "ok"),
        TextsForDenied: new("translate_of_name", "permission_denied", "tab_settings"));

    /// <summary>
    /// Nothing is written here. The returned action sets the text when it is called.
    /// </summary>
    static Action Say(Label status, string text) => () => status.Text = text;

    /// <summary>
    /// Columns 0 to 2 are centred at -420, 0 and 420, and rows 0 to 3 at 170, 20, -130 and -280.
    /// The name is both the button's node name and its caption.
    /// </summary>
    static Node Key(Node card, string name, Colour colour, int column, int row) =>
        card.PillButton(name, colour, ButtonWidth, ButtonHeight).At((column - 1) * (ButtonWidth + 20), 170 - row * (ButtonHeight + 30))
            .Do(button => button["Face"].Label("Text", ButtonWidth - 60, ButtonHeight - 30, bold: true).Text = name);
}
