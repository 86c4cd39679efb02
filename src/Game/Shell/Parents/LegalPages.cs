namespace Vroomery.Game;

/// <summary>The privacy policy and the terms of use on the maker's site. Without a site they have no address.</summary>
public static class LegalPages
{
    public static string? Privacy => OnSite("/privacy.html");
    public static string? Terms => OnSite("/terms.html");

    /// <summary>Opens the page, or the game's own copy when the page has no address or cannot be reached.</summary>
    public static void Open(string? address, BasePopup copy, bool isOnline = true)
    {
        if (isOnline && address is not null)
            Device.Current.OpenLink(address);
        else
            ShowCopy(copy);
    }

    /// <summary>
    /// The same where a child may have pressed. The copy stays in the game and needs no grown-up; the page leaves it, and so waits for the
    /// right answer at the scene's gate. A scene without a gate shows the copy, so that nothing ever opens unasked.
    /// </summary>
    public static void OpenBehindGate(string? address, BasePopup copy, bool isOnline)
    {
        if (isOnline && address is not null && UIController.instance.IfAlive()?.parentGateNumber is { } gate)
            gate.Show(() => Device.Current.OpenLink(address), onFail: null);
        else
            ShowCopy(copy);
    }

    static void ShowCopy(BasePopup copy)
    {
        if (copy.IsAlive())
            copy.Show();
    }

    static string? OnSite(string path) => Settings.Current.Site is { Length: > 0 } site ? site.TrimEnd('/') + path : null;
}
