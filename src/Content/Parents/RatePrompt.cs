/*
 * Builds the rate button and a popup with three screens in one panel: asking, thanking and sorry.
 * RateButton builds the popup through RateQuestion, and its tap turns back to the asking screen
 * before it passes the press on. The answers then move between screens through TurnTo, or close
 * the popup through RatePopup. A star above the screens follows the answers by flags in the graph
 * from Moods. Screens, rows and states are found by name, so a renamed node or state must be
 * renamed wherever it is looked up.
 */
namespace Vroomery.Content;

/// <summary>The rate button and its popup. A child may be the one who taps, so store and mail lie behind the gate.</summary>
public static class RatePrompt
{
    /// <summary>
    /// Names both the state in Moods and the flag that leads to it, which the Like answer sets.
    /// </summary>
    const string Glad = nameof(Glad);
    const float TextWidth = 940, NarrowButton = 380, WideButton = 560, ButtonHeight = 140, ButtonsY = -300;

    static readonly Colour Mint = Colour.Hex("#8FE0A2");

    static Drawing Drawing => Art.Of("ui/rate");

    /// <summary>Hidden until it has earned its place. Brings the scene its popup too.</summary>
    public static Node RateButton(this Node stage, Node sheet)
    {
        // The turn is aimed at the child named "RateButton" made below. The leading zeros keep it
        // still for much of the loop, and the swing comes at the end.
        var wave = new Clip(4).Looped().Turn("RateButton", 0, 0, 0, 0, 0, 0, 0, 10, -10, 6, 0);
        var holder = sheet.Rect("Rating").With(new RateBtn(), new Animator { Enabled = false, Graph = wave });
        // The popup is built here, once, and not at the tap. Turning to "Asking" matters on a
        // second visit, since an earlier one may have ended on another screen.
        holder.Button("RateButton", Drawing["button"], 0.6f).Off()
            .OnClick(stage.RateQuestion().Node["Asking"], asking => TurnTo(asking))
            .OnClick(holder.Require<RateBtn>(), button => button.OnPress());
        return holder;
    }

    /// <summary>
    /// Needs a UIController below the stage, or the assignment throws. Each call builds another
    /// popup and replaces the one the controller holds, so call it once for a scene.
    /// </summary>
    public static RatePopup RateQuestion(this Node stage)
    {
        var popup = stage.GetBelow<UIController>()!.ratePopup = new()
        {
            parentalGatePopup = stage.ParentGate(),
            connectionAlertPopup = stage.ConnectionAlert(),
        };
        var panel = stage.Popups().Popup("RatePopup", popup).TitledPanel("for_parents", 1100, 920);
        panel.CloseButton().OnClick(popup, p => p.Close());

        var glow = panel.Rect("Glow").At(0, 130);
        // The chain ends in the Animator and not the node, because the Like answer sets a flag on
        // it.
        var star = panel.Rect("Star").At(0, 125).WorldSized("Figure").Puppet(Drawing, "body").Animated(Moods()).Require<Animator>();
        glow.Picture(Drawing["glow"]);

        var screens = panel.Rect("Screens");
        // Two screens start off, which leaves the question as the one first seen.
        var (asking, thanking, sorry) = (Screen(screens, "Asking"), Screen(screens, "Thanking").Off(), Screen(screens, "Sorry").Off());

        asking.Text("rate_question_like", TextWidth, 130, Lettering.TitleSize, bold: true).At(0, -145);
        var dislike = Answer(asking, "Dislike", "rate_no");
        Answer(asking, "Like", "rate_yes", Drawing["heart"]).OnClick(thanking, screen => TurnTo(screen))
            .OnClick(star, s => s.Set(Glad, true));

        LittleStars(thanking);
        // The translating component is turned off on this message, leaving its words to
        // SwitchTextAppStore.
        Message(thanking, "rate_question_rate_google").Do(text => text.Require<Translated>().Enabled = false)
            .With(new SwitchTextAppStore());
        Answer(thanking, "Later", "not_now").OnClick(popup, p => p.Close());
        Answer(thanking, "Rate", "rate_us", Lettering.Icons["star"]).OnClick(popup, p => p.Rate(showParentalGate: true));

        Message(sorry, "rate_question_write");
        Answer(sorry, "Later", "not_now").OnClick(popup, p => p.NoLike());
        Answer(sorry, "Contact", "contact_us", Lettering.Icons["mail"]).OnClick(popup, p => p.ContactUs(showParentalGate: true));

        // With no support address there is nobody to write to, so a dislike goes straight to
        // NoLike and the sorry screen, though built, is not reached. The star turns sad either
        // way.
        if (string.IsNullOrEmpty(Settings.Current.SupportMail))
            dislike.OnClick(popup, p => p.NoLike());
        else
            dislike.OnClick(sorry, screen => TurnTo(screen));
        dislike.OnClick(popup, p => p.MakeStarSad());
        return popup;
    }

    /// <summary>
    /// Gives each screen what the helpers rely on: a RateView for TurnTo, and a row named "Answers"
    /// for Answer to put its buttons in.
    /// </summary>
    static Node Screen(Node screens, string name) => screens.Rect(name).With(new RateView())
        .Do(screen => screen.Rect("Answers", TextWidth, ButtonHeight).At(0, ButtonsY)
            .With(new RowLayout { FollowsLanguage = true, Spacing = 24 }));

    /// <summary>
    /// Hides every view under the shared parent, inactive ones and the target included, and then
    /// shows the target. Showing first would leave it hidden again.
    /// </summary>
    static void TurnTo(Node screen)
    {
        foreach (var view in screen.Parent!.GetAllBelow<RateView>(inactiveToo: true))
            view.Hide();
        screen.Require<RateView>().Show();
    }

    static Node Message(Node screen, string term) => screen.Text(term, TextWidth, 150, size: 48, bold: true).At(0, -150);

    /// <summary>The answer that goes on has an icon and is green.</summary>
    static Node Answer(Node screen, string name, string term, Sprite? icon = null) => icon is null
        ? screen["Answers"].TextButton(name, term, Lettering.Sand, NarrowButton, ButtonHeight)
        : screen["Answers"].TextButton(name, term, Mint, WideButton, ButtonHeight, icon, Lettering.HeadingSize);

    /// <summary>
    /// Places two stars on each side, the outer ones lower, smaller and more tilted. Place 1 gives
    /// x 170 + 122 = 292, y 135 and scale 1.45; place 2 gives x 414, y 65 and scale 1.2. The last
    /// number steps from 1 down to 0.64, so they don't hop together.
    /// </summary>
    static void LittleStars(Node screen)
    {
        foreach (var (i, place) in ((int[])[-2, -1, 1, 2]).Index())
            screen.WorldSized("Little").At(MathF.Sign(place) * 170 + place * 122, 205 - Math.Abs(place) * 70).Turned(-place * 8)
                .Scaled(1.7f - Math.Abs(place) * 0.25f).Show(Lettering.Icons["star"]).Animated(Idle.Hop(0.2f, 1.6f), 1 - i * 0.12f);
    }

    /// <summary>
    /// Hopeful leads to Glad, and any state, Glad included, leads to Sad. No transition here leads
    /// back to Hopeful.
    /// </summary>
    static StateGraph Moods() => new StateGraph()
        .State("Hopeful", new Clip(3).Looped().Turn("body", -4, 4, -4).MoveY("body", 0, 0.08f, 0, 0.08f, 0)
            .Swap("eyes", "eyesGlad", 0.8f, 0.85f).Scale("sparkles", 1, 1.06f, 1, 1.06f, 1))
        .State(Glad, new Clip(0.8f).Looped().MoveY("body", 0, 0.22f, 0).Squash("body", 0.93f, 1.04f, 1.04f, 0.93f)
            .Swap("eyes", "eyesGlad").Swap("mouth", "mouthGlad").Hide("sparkles"))
        .State(RatePopup.Sad, new Clip(2.4f).Looped().Turn("body", -7, -5, -7).Squash("body", 0.94f, 0.97f, 0.94f)
            .Show("brows").Swap("mouth", "mouthSad").Hide("sparkles").Show("tear").MoveY("tear", 0, -0.06f, -0.4f).Fade("tear", 0, 1, 1, 0))
        .When(StateGraph.Any, RatePopup.Sad, star => star.Flag(RatePopup.Sad))
        .When("Hopeful", Glad, star => star.Flag(Glad));
}
