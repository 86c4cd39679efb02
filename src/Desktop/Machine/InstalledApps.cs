using System.Text.RegularExpressions;
using Microsoft.Win32;

namespace Vroomery.Desktop;

/// <summary>Whether the desktop lists an application of some id. It only reads: nothing is run to find out.</summary>
public static partial class InstalledApps
{
    /// <summary>Ids come from downloaded catalogues, so anything but dotted words counts as not installed, and is not looked up.</summary>
    public static bool Has(string id) => PackageId().IsMatch(id) && (
        OperatingSystem.IsWindows() ? IsRegistered(id)
        : OperatingSystem.IsMacOS() ? HasBundle(id)
        : HasDesktopEntry(id));

    /// <summary>Far more than a desktop entry or a bundle's facts take.</summary>
    const int MaxEntryBytes = 1 << 20;

    /// <exception cref="IOException">Names the file.</exception>
    static string Read(string path)
    {
        try
        {
            return RegularFile.ReadText(path, MaxEntryBytes);
        }
        catch (IOException failure)
        {
            throw new IOException($"{path}: {failure.Message}", failure);
        }
    }

    /// <summary>The first folder that has the entry decides, which is how a user hides one of the system's.</summary>
    static bool HasDesktopEntry(string id)
    {
        var own = Variable("XDG_DATA_HOME") ?? Path.Join(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local/share");
        string[] folders = [own, .. (Variable("XDG_DATA_DIRS") ?? "/usr/local/share:/usr/share").Split(':')];
        var entry = folders.Select(folder => Path.Join(folder, "applications", id + ".desktop")).FirstOrDefault(File.Exists);
        return entry is not null && !Read(entry).Split('\n').Any(line => line.TrimEnd('\r') == "Hidden=true");
    }

    static bool HasBundle(string id) => Directory.EnumerateDirectories("/Applications", "*.app")
        .Select(bundle => Path.Join(bundle, "Contents/Info.plist")).Where(File.Exists)
        .Any(facts => Regex.IsMatch(Read(facts), $@"CFBundleIdentifier</key>\s*<string>{Regex.Escape(id)}<"));

    static bool IsRegistered(string id) =>
        OperatingSystem.IsWindows() && Registry.GetValue($@"HKEY_CLASSES_ROOT\{id}", "URL Protocol", null) is not null;

    static string? Variable(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    [GeneratedRegex(@"^[A-Za-z][A-Za-z0-9_-]{0,62}(\.[A-Za-z0-9_-]{1,63}){1,7}\z")]
    private static partial Regex PackageId();
}
