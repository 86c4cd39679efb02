namespace Vroomery.Game;

/// <summary>Replaces files so that, whenever the game is killed or the disk fills up, each is the old one or the new one.</summary>
public static class WholeFile
{
    const string AsideSuffix = ".new";

    /// <summary>Writes aside, flushes to the disk, then renames. Creates the folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var aside = path + AsideSuffix;
        using (var file = new FileStream(aside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
    }

    /// <summary>True for what a full, read-only or missing disk throws, as opposed to a fault in the program.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;
}
