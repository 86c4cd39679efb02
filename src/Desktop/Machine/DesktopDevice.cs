using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vroomery.Desktop;

/// <summary>This machine, standing in for the phone that the game's logic expects.</summary>
/// <param name="language">None for the system's.</param>
public class DesktopDevice(string dataFolder, string? language, string graphicsName) : IDevice
{
    public const string Id = "app.vroomery";

    const string ModelFile = "/sys/devices/virtual/dmi/id/product_name";

    /// <summary>A model's name is a line; the system says its file holds a page.</summary>
    const int MaxModelBytes = 4096;

    static readonly string[] StoreSchemes = ["http", "https", "market", "itms-apps", "appstream"];

    readonly (string Language, string Region) _locale = SystemLocale();

    public static string Version => typeof(DesktopDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public PlatformKind Platform => PlatformKind.Android;
    public string AppName => GameInfo.Name;
    public string AppId => Id;
    public string AppVersion => Version;
    public string DataFolder => dataFolder;

    /// <summary>Under the data folder: in the system's own, other users could read or plant files.</summary>
    public string TempFolder => Directory.CreateDirectory(Path.Combine(dataFolder, "temp")).FullName;

    public string Model => field ??= ReadModel() ?? $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}";

    /// <summary>Without the slash of "GNU/Linux": the game takes a slash for the start of build details, and cuts the text there.</summary>
    public string SystemText => RuntimeInformation.OSDescription.Replace("GNU/Linux", "Linux");

    public string GraphicsName => graphicsName;
    public int MemoryMegabytes => SDL_GetSystemRAM();
    public string Language => language ?? _locale.Language;
    public string Region => _locale.Region;

    /// <summary>With no address set there is nobody to talk to, and the system is not even asked.</summary>
    public bool HasNetwork => Settings.Current.HasAnyAddress && IsConnected;

    public virtual IDialogs Dialogs { get; } = new MessageBoxes();
    public IPermissions Permissions => field ??= new DesktopPermissions(Dialogs);
    public DesktopReminders Reminders => field ??= new(Notify);
    IReminders IDevice.Reminders => Reminders;

    protected virtual bool IsConnected => NetworkInterface.GetIsNetworkAvailable();

    public void OpenLink(string address)
    {
        // The system would as gladly open a file or start a program.
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https" or "mailto")
            Open(link.AbsoluteUri);
        else
            Log.Warning($"\"{address}\" is neither a web nor a mail address, and was not opened.");
    }

    public void OpenStorePage(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && StoreSchemes.Contains(page.Scheme))
            Open(page.AbsoluteUri);
        else
            Log.Warning($"\"{address}\" is not the address of a store page, and was not opened.");
    }

    public bool IsAppInstalled(string appId) => InstalledApps.Has(appId);

    public void OpenApp(string appId)
    {
        // What is no scheme would be taken for the name of a file.
        if (Uri.CheckSchemeName(appId) && IsAppInstalled(appId))
            Open(appId + "://");
        else
            Log.Warning($"\"{appId}\" is not the scheme of an installed app, and was not opened.");
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    protected virtual void Notify(Reminder reminder) => Notifier.Show(reminder, Reminders.ChannelOf(reminder));

    protected virtual void Open(string link)
    {
        if (!SDL_OpenURL(link))
            Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    static string? ReadModel()
    {
        try
        {
            return RegularFile.ReadText(ModelFile, MaxModelBytes).Trim() is { Length: > 0 } model ? model : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static unsafe (string Language, string Region) SystemLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var first = count > 0 ? *locales[0] : default;
        var (code, region) = (PtrToStringUTF8(first.language), PtrToStringUTF8(first.country));
        SDL_free(locales);
        return (code is { Length: 2 } ? code.ToLowerInvariant() : "en", region is { Length: 2 } ? region.ToUpperInvariant() : "");
    }
}
