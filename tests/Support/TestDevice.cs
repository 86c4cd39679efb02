/*
 * Stands in for the platform in tests: settable properties feed facts to the game, while lists and
 * dialogs keep what it asked for. WorldTest installs a new one as the current device before
 * resetting the world, and deletes its data folder afterwards.
 */
using Vroomery.Desktop;
using Vroomery.Playtest;

namespace Vroomery.Tests;

/// <summary>A device whose facts a test can set, and that remembers the links it was asked to open.</summary>
public sealed class TestDevice : IDevice
{
    public PlatformKind Platform { get; set; } = PlatformKind.Android;
    public string AppName => GameInfo.Name;
    public string AppId => "test.vroomery";
    public string AppVersion { get; set; } = "3.0.0";
    /// <summary>
    /// Made on disk once per device, so whoever creates a device must delete it.
    /// </summary>
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vroomery-").FullName;
    /// <summary>
    /// Created again on each read if gone; lying inside DataFolder, it is deleted along with it.
    /// </summary>
    public string TempFolder => Directory.CreateDirectory(Path.Combine(DataFolder, "temp")).FullName;
    public string Model { get; set; } = "Test Bench";
    public string SystemText { get; set; } = "Test OS 1.0";
    public string GraphicsName => "None";
    public int MemoryMegabytes { get; set; } = 4096;
    public string Language { get; set; } = "en";
    public string Region { get; set; } = "GB";
    public bool HasNetwork { get; set; }
    public List<string> OpenedLinks { get; } = [];
    public List<Reminder> ShownReminders { get; } = [];
    public NotedDialogs Dialogs { get; } = new();
    /// <summary>
    /// Built on first read, since an initializer cannot refer to Dialogs, then kept.
    /// </summary>
    public IPermissions Permissions => field ??= new DesktopPermissions(Dialogs);
    public DesktopReminders Reminders => field ??= new(ShownReminders.Add);
    IDialogs IDevice.Dialogs => Dialogs;
    IReminders IDevice.Reminders => Reminders;
    public HashSet<string> InstalledApps { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public void OpenStorePage(string address) => OpenedLinks.Add(address);

    public bool IsAppInstalled(string appId) => InstalledApps.Contains(appId);

    public void OpenApp(string appId) => OpenedLinks.Add(appId + "://");

    public void KeepScreenAwake() { }
}
