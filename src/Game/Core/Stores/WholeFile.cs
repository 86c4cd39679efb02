namespace Vroomery.Game;

/// <summary>Replaces files so that, whenever the game is killed or the disk fills up, each is the old one or the new one.</summary>
public static class WholeFile
{
    const string AsideSuffix = ".new";

    /// <summary>
    /// Writes aside, flushes to the disk, renames, and flushes the folder where the system allows. Creates the folder if need be.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var aside = path + AsideSuffix;
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
        FolderFlush.Flush(folder);
    }

    /// <summary>
    /// Removes what writes that were cut short left aside, among the files that match the pattern. Their old files are whole. Call it
    /// before anything is written there.
    /// </summary>
    public static void RemoveLeftovers(string folder, string pattern, bool inSubfolders = false)
    {
        var options = new EnumerationOptions { MatchType = MatchType.Simple, RecurseSubdirectories = inSubfolders };
        try
        {
            foreach (var leftover in Directory.Exists(folder) ? Directory.EnumerateFiles(folder, pattern + AsideSuffix, options) : [])
                File.Delete(leftover);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Log.Warning($"What a write that was cut short left in \"{folder}\" cannot be removed. {error.Message}");
        }
    }

    /// <summary>True for what a full, read-only or missing disk throws, as opposed to a fault in the program.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
