namespace Vroomery.Game;

/// <summary>Covers its scene until an adult has accepted the privacy policy and the terms of use.</summary>
public sealed class PrivacyPolicyAlert : Component
{
    const float Seconds = 0.25f;

    public UiRect content = null!;
    public Fader fade = null!;
    public BasePopup termOfUseView = null!, privacyPolicyView = null!;
    public string? _termOfUseLink = LegalPages.Terms, _privacyOfPolicyLink = LegalPages.Privacy;

    /// <summary>Accepts. It is saved at once, so that a game that is killed does not ask again.</summary>
    public void SavePrefs()
    {
        Animate(to: 0).Then(() => Node.Active = false);
        UserPreferences.Instance.privacyPolicyAccepted = true;
        UserPreferences.Instance.Save();
    }

    public void OpenTermOfUse() => Open(_termOfUseLink, termOfUseView);

    public void OpenPrivacyOfPolicy() => Open(_privacyOfPolicyLink, privacyPolicyView);

    protected override void WhenStarted()
    {
        if (UserPreferences.Instance.privacyPolicyAccepted)
            Node.Active = false;
        else
            Animate(to: 1);
    }

    /// <summary>The panel is the first thing a child meets on a new install, before any grown-up has seen the game.</summary>
    static void Open(string? address, BasePopup copy) =>
        LegalPages.OpenBehindGate(address, copy, Misc.InternetAvailable());

    Tween Animate(float to)
    {
        fade.FadeTo(to, Seconds);
        return content.Node.ScaleTo(to, Seconds);
    }
}
