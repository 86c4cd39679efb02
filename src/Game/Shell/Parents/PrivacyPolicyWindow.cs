using VelmoCore.Utils.InternetConnection;

namespace Vroomery.Game;

/// <summary>The core library's consent window, which keeps its answer in the default store and probes before it opens a page.</summary>
public sealed class PrivacyPolicyWindow : Component
{
    const string AcceptedKey = "is_accepted_privacy_policy";

    public UiRect _content = null!;
    public Fader _fade = null!;
    public Node _privacyPopup = null!;
    public BasePopup _termOfUseView = null!, _privacyPolicyView = null!;
    public float _durationTween = 0.25f;

    Tween? _fadeTween, _scaleTween;

    static bool IsAcceptedPrivacyPolicy { get => Prefs.Get(AcceptedKey, false); set => Prefs.Set(AcceptedKey, value); }

    public void ShowWindow()
    {
        _privacyPopup.Active = true;
        Toggle(to: 1);
    }

    public void ApplyPrivacyPolicy()
    {
        IsAcceptedPrivacyPolicy = true;
        Prefs.Save();
        Toggle(to: 0).Then(() => _privacyPopup.Active = false);
    }

    public void OpenTermOfUse() => Open(LegalPages.Terms, _termOfUseView);

    public void OpenPrivacyOfPolicy() => Open(LegalPages.Privacy, _privacyPolicyView);

    protected override void WhenStarted()
    {
        if (!IsAcceptedPrivacyPolicy)
            ShowWindow();
    }

    /// <summary>Like the game's panel, the window may be the first thing a child meets, so a page that leaves the game is gated.</summary>
    static void Open(string? address, BasePopup copy) =>
        InternetChecker.Instance?.CheckConnection(isOnline => LegalPages.OpenBehindGate(address, copy, isOnline));

    Tween Toggle(float to)
    {
        _fadeTween?.Kill();
        _scaleTween?.Kill();
        _fadeTween = _fade.FadeTo(to, _durationTween);
        return _scaleTween = _content.Node.ScaleTo(to, _durationTween);
    }
}
