namespace Vroomery.Game;

/// <summary>The privacy policy and the terms of use on the maker's site. Without a site they have no address.</summary>
public static class LegalPages
{
    public static string? Privacy => OnSite("/privacy.html");
    public static string? Terms => OnSite("/terms.html");

    /// <summary>
    /// Opens the page, or the game's own copy when the page has no address or cannot be reached. The copy stays in the game, so it
    /// needs no grown-up; the page leaves it, so where a child may have pressed, it waits for the right answer at <paramref name="gate"/>.
    /// </summary>
    public static void Open(string? address, BasePopup copy, bool isOnline = true, ParentalGate? gate = null)
    {
        if (isOnline && address is not null)
        {
            if (gate is null)
                Device.Current.OpenLink(address);
            else
                gate.Show(() => Device.Current.OpenLink(address), onFail: null);
        }
        else if (copy.IsAlive())
            copy.Show();
    }

    static string? OnSite(string path) => Settings.Current.Site is { Length: > 0 } site ? site.TrimEnd('/') + path : null;
}
