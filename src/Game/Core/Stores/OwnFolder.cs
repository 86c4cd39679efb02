namespace Vroomery.Game;

/// <summary>
/// The folders that the game keeps in the data folder are its own only while no link leads into them. A link there points at a
/// parent's files elsewhere, a folder of photos or documents, and whatever the game wrote, renamed or deleted through it would land
/// on those. So the game writes nothing through a link below the data folder. The data folder itself may be a link: a parent chose it.
/// </summary>
public static class OwnFolder
{
    /// <summary>The first link on the way from the data folder down to <paramref name="folder"/>, itself included, if any.</summary>
    public static string? LinkOnTheWay(string folder)
    {
        foreach (var step in Steps(folder))
            if (IsLink(step))
                return step;
        return null;
    }

    /// <summary>Makes the folder, and those above it that are missing, unless a link is on the way: none is made through one.</summary>
    /// <exception cref="IOException">A link or a file is on the way.</exception>
    public static void Make(string folder)
    {
        if (LinkOnTheWay(folder) is { } link)
            throw Linked(link);
        Directory.CreateDirectory(folder);
    }

    /// <summary>The one line that says why the game leaves a folder alone.</summary>
    public static string Said(string link) =>
        $"The folder \"{Path.GetFileName(link)}\" is a link, and the game writes nothing through one.";

    public static IOException Linked(string link) => new(Said(link));

    /// <summary>True for a link of any kind, also one that leads nowhere; the link itself is asked, never what it points at.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    /// <summary>From the data folder down, without it. A folder outside the data folder is one step, itself.</summary>
    static IEnumerable<string> Steps(string folder)
    {
        var (data, full) = (Path.GetFullPath(Device.Current.DataFolder), Path.GetFullPath(folder));
        var below = Path.GetRelativePath(data, full);
        if (below == ".")
            yield break;
        if (below == ".." || below.StartsWith(".." + Path.DirectorySeparatorChar) || Path.IsPathRooted(below))
        {
            yield return full;
            yield break;
        }
        var step = data;
        foreach (var name in below.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
            yield return step = Path.Join(step, name);
    }
}
