/*
 * Runs the buttons of the parents' corner, each of which reports its tap before it acts. Contact
 * opens a mail and hides the popup. The legal pages go through LegalPages.Open, which picks the
 * site or the game's own copy, and rating passes the connection check and Gated before OpenStore.
 * The version is written once at the start, and the decorations are checked each frame.
 */
using _Scripts._Utils;
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>The parents' corner: contact, the legal pages, rating, and the game's version.</summary>
public sealed class ForParentsPopup : BasePopup
{
    /// <summary>
    /// Width over height: a 16:9 window, about 1.78, shows the decorations, and a 4:3 one, about
    /// 1.33, hides them.
    /// </summary>
    const float WideAspect = 1.7f;

    public BasePopup connectionAlertPopup = null!;
    public Label? _appVersion;
    public string? _termOfUseLink = LegalPages.Terms, _privacyOfPolicyLink = LegalPages.Privacy;

    /// <summary>The game's own copies, for pages that have no address.</summary>
    public BasePopup termOfUseView = null!, privacyPolicyView = null!;

    /// <summary>Shown only where the window has room beside the panel.</summary>
    public Node? _decorations;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void TapForParentButton()
    {
        Analytics.SendEventAppMetrica(tapon_settings_button);
        // The second event waits for Show's callback, so a tap and a finished opening are counted
        // apart.
        Show(() => Analytics.SendEventAppMetrica(settings_open));
    }

    public void ContactUs()
    {
        ReportTap("contact_us");
        Analytics.SendEventAppMetrica(forparents_writeletter);
        Mail.OpenContactUs();
        Hide();
    }

    public void OpenPrivacyPolicy()
    {
        ReportTap("privacy_policy");
        // The online argument keeps its default of true, so an address that is set is opened
        // without a connection check.
        LegalPages.Open(_privacyOfPolicyLink, privacyPolicyView);
    }

    public void OpenTermsOfUse()
    {
        ReportTap("terms_of_use");
        LegalPages.Open(_termOfUseLink, termOfUseView);
    }

    public void Rate(bool showParentalGate)
    {
        ReportTap("rate_us");
        InternetChecker.Instance.InternetCheckRunAction(
            WhileOpen(Gated(showParentalGate, OpenStore)),
            onFail: WhileOpen(connectionAlertPopup.Show));
    }

    internal static void ReportTap(string button, string tab = "main") =>
        Analytics.SendEventAppMetrica(settings_tab_tap, new() { ["tab"] = tab, ["button"] = button });

    protected override void WhenStarted() =>
        _appVersion?.Text = $"{Localisation.Text("version_of_app")}: {Device.Current.AppVersion}";

    protected override void EachFrame()
    {
        // Without a main camera the decorations stay as they are.
        if (Camera.Main is not null)
            _decorations?.Active = Screen.Aspect >= WideAspect;
    }

    void OpenStore()
    {
        Analytics.SendEventAppMetrica(rate_rateapp);
        // Each call is skipped when no manager is alive; the popup hides all the same.
        RateManager.instance.IfAlive()?.HideRateBtn();
        RateManager.instance.IfAlive()?.GoToStore();
        Hide();
    }
}
