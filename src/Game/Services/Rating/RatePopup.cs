/*
 * Routes each answer to the question of whether the game is liked. Rate goes through the
 * connection check and Gated before OpenStore, while ContactUs skips that check and leads through
 * Gated to OpenMail. NoLike and Close differ only in the event that Leave sends. All these ways
 * out send their event before they hide the popup.
 */
using _Scripts._Utils;
using static Vroomery.Game.ConstantsCars;

namespace Vroomery.Game;

/// <summary>Asks whether the game is liked, and leads on to the store or to a mail.</summary>
public sealed class RatePopup : BasePopup
{
    public const string Sad = nameof(Sad);

    public BasePopup connectionAlertPopup = null!;

    Animator? _star;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public override void Show(Action? onComplete)
    {
        // Reads the count without raising it, so two shows with no change between them report the
        // same number.
        Analytics.SendEventAppMetrica(rate_show, new() { ["times"] = UserPreferences.Instance.rateShowCount });
        base.Show(onComplete);
    }

    public void Rate(bool showParentalGate) => InternetChecker.Instance.InternetCheckRunAction(
        WhileOpen(Gated(showParentalGate, OpenStore)), onFail: WhileOpen(connectionAlertPopup.Show));

    public void ContactUs(bool showParentalGate) => Gated(showParentalGate, OpenMail)();

    public void NoLike() => Leave(rate_dontlikeapp);

    public void Close() => Leave(rate_question_like_close);

    /// <summary>
    /// The animator is looked up on the first call and kept. While none is found, the call does
    /// nothing and the next one looks again.
    /// </summary>
    public void MakeStarSad() => (_star ??= Node.GetBelow<Animator>())?.Set(Sad, true);

    void OpenStore()
    {
        // Set as the player leaves for the store, whatever is done there.
        UserPreferences.Instance.likeApp = true;
        Analytics.SendEventAppMetrica(rate_rateapp);
        RateManager.instance.IfAlive()?.HideRateBtn();
        RateManager.instance.IfAlive()?.GoToStore();
        Hide();
    }

    void OpenMail()
    {
        Analytics.SendEventAppMetrica(lirate_writeletter);
        Mail.OpenContactUs();
        Hide();
    }

    void Leave(string eventName)
    {
        Analytics.SendEventAppMetrica(eventName);
        Hide();
    }
}

/// <summary>One screen of the rate popup.</summary>
public sealed class RateView : Component
{
    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
