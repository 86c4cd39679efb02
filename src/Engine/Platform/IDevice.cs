namespace Vroomery.Engine;

public enum PlatformKind { Android, IOS, Windows, MacOS, Linux, Web }

/// <summary>The machine that the game runs on, as the game needs to know it.</summary>
public interface IDevice
{
    PlatformKind Platform { get; }
    string AppName { get; }
    string AppId { get; }

    /// <summary>Digits and points.</summary>
    string AppVersion { get; }

    /// <summary>Where files are kept from one run to the next.</summary>
    string DataFolder { get; }

    string TempFolder { get; }
    string Model { get; }

    /// <summary>The operating system's name and version.</summary>
    string SystemText { get; }

    string GraphicsName { get; }
    int MemoryMegabytes { get; }

    /// <summary>A two-letter code in lower case, such as "en".</summary>
    string Language { get; }

    /// <summary>A two-letter code in upper case, or empty when unknown.</summary>
    string Region { get; }

    /// <summary>Answered without sending anything.</summary>
    bool HasNetwork { get; }

    IDialogs Dialogs { get; }
    IPermissions Permissions { get; }
    IReminders Reminders { get; }

    void OpenLink(string address);

    /// <summary>Opens a web address, or one in an app store's scheme, and nothing else.</summary>
    void OpenStorePage(string address);

    bool IsAppInstalled(string appId);

    /// <summary>Starts an app through the scheme that is its id, and only if it is installed.</summary>
    void OpenApp(string appId);

    void KeepScreenAwake();
}

public static class Device
{
    /// <summary>Set by the host before the first scene loads.</summary>
    public static IDevice Current { get; set; } = null!;
}
