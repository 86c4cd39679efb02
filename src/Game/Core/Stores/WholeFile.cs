namespace Vroomery.Game;

/// <summary>Replaces files so that, whenever the game is killed or the disk fills up, each is the old one or the new one.</summary>
public static class WholeFile
{
    const string AsideSuffix = ".new";
    const string DamagedSuffix = ".damaged";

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

    /// <summary>
    /// Reads a file that the game wrote itself. One that cannot be read, whatever the reason (more than <paramref name="limit"/> bytes,
    /// far more than the game ever writes there, no right to read it, not a file, or the disk failing), is renamed to NAME.damaged before
    /// anything can be written in its place, and one warning begins with <paramref name="what"/>, such as "The store "cars" starts empty".
    /// </summary>
    /// <returns>None when there is no such file, or when it was set aside.</returns>
    /// <exception cref="IOException">It can be neither read nor set aside. Write nothing over it, or what it holds is lost.</exception>
    public static byte[]? ReadOwn(string path, int limit, string what)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return RegularFile.Read(path, limit);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            if (!SetAside(path, out var outcome))
                throw new IOException($"{Sentence(error.Message)} {outcome}", error);
            Log.Warning($"{what}: {Sentence(error.Message)} {outcome}");
            return null;
        }
    }

    /// <summary>
    /// Renames a file that cannot be read to NAME.damaged, in place of the last one, so that what it held can still be looked at once the
    /// game has started afresh. A rename copies nothing, so it also keeps what the game could not read.
    /// </summary>
    /// <param name="outcome">Where it went, or why it could not.</param>
    /// <returns>False when it is still there, so that anything written in its place would be written over it.</returns>
    public static bool SetAside(string path, out string outcome)
    {
        try
        {
            File.Move(path, path + DamagedSuffix, overwrite: true);
            outcome = $"The file is set aside as {Path.GetFileName(path + DamagedSuffix)}.";
            return true;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            outcome = "The file has gone meanwhile.";
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            outcome = $"The file cannot be set aside. {Sentence(error.Message)}";
            return false;
        }
    }

    /// <summary>True for what a full, read-only or missing disk throws, as opposed to a fault in the program.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The system's messages end in a full stop, and ours do not.</summary>
    internal static string Sentence(string message) => message.EndsWith('.') ? message : message + ".";
}
