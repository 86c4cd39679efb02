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
        else if (copy.IsAlive())
            copy.Show();
    }

    static string? OnSite(string path) => Settings.Current.Site is { Length: > 0 } site ? site.TrimEnd('/') + path : null;
}
