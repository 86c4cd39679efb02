namespace Vroomery.Game;

/// <summary>
/// Replaces files so that, whenever the game is killed, the disk fills up or it fails to keep what was written, each is the old one or
/// the new one.
/// </summary>
public static partial class WholeFile
{
    const string AsideSuffix = ".new";

    /// <summary>
    /// Writes aside, flushes to the disk, renames, and flushes the folder where the system allows. Creates the folder if need be. What
    /// the disk did not keep replaces nothing, and a rename that the system refuses leaves the old file as it was.
    /// </summary>
    /// <exception cref="IOException">Also when a link is on the way from the data folder: nothing is written through it.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        OwnFolder.Make(folder);
        var aside = path + AsideSuffix;
        MakeRoom(aside);
        WriteAside(aside, path, bytes);
        if (FileRename.Replace(aside, path) is { } answer)
        {
            Remove(aside);
            throw new IOException($"The new file cannot be renamed into place ({answer}), {Kept(path)}.");
        }
        FolderFlush.Flush(folder);
    }

    /// <summary>
    /// Makes the file new, so that a link that turns up after <see cref="MakeRoom"/> makes the write fail rather than be followed, and
    /// hears whether the disk kept it. Where anything fails, the file goes again.
    /// </summary>
    static void WriteAside(string aside, string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(aside, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        try
        {
            RandomAccess.Write(file, bytes, 0);
            if (DiskFlush.Flush(file) is { } answer)
                throw new IOException($"The disk did not keep what was written ({answer}), {Kept(path)}.");
        }
        catch
        {
            file.Dispose();
            Remove(aside);
            throw;
        }
    }

    /// <summary>What a failed write leaves goes.</summary>
    static void Remove(string aside)
    {
        try
        {
            File.Delete(aside);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            // The next start removes it.
        }
    }

    /// <summary>What a write that fails before its rename leaves, said so that the first save of a file claims no old one.</summary>
    static string Kept(string path) => Path.Exists(path) ? "so the old file stays as it was" : "so there is still no file";

    /// <summary>
    /// Reads a file that the game wrote itself. One that is wrong (more than <paramref name="limit"/> bytes, far more than the game ever
    /// writes there, no right to read it, not a file, or a link) is set aside before anything can be written in its place, and one
    /// warning begins with <paramref name="what"/>, such as "The store "cars" starts empty". One that the system failed to read for a
    /// reason that may pass, the disk failing or too many open files, says nothing of its bytes: it stays where it is, untouched.
    /// </summary>
    /// <returns>None when there is no such file, or when it was set aside.</returns>
    /// <exception cref="FileUnreadableForNowException">It failed to read now: write no store over it; a cache may refetch.</exception>
    /// <exception cref="IOException">It can be neither read nor set aside. Write nothing over it, or what it holds is lost.</exception>
    public static byte[]? ReadOwn(string path, int limit, string what)
    {
        if (!Path.Exists(path))
            return null;
        if (OwnFolder.LinkOnTheWay(Path.GetDirectoryName(Path.GetFullPath(path))!) is { } link)
            throw OwnFolder.Linked(link);
        try
        {
            var bytes = RegularFile.Read(path, limit);
            // A link to a file elsewhere reads, but a save would take its place, and the file it points at would be left behind.
            return OwnFolder.IsLink(path) ? throw new FileRefusedException("is a link, and the game writes nothing through one") : bytes;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException && !OwnFolder.IsLink(path))
        {
            return null;
        }
        catch (Exception error) when (IsDiskFailure(error) && error is not FileUnreadableForNowException)
        {
            if (!SetAside(path, out var outcome))
                throw new IOException($"{Sentence(error.Message)} {outcome}", error);
            Log.Warning($"{what}: {Sentence(error.Message)} {outcome}");
            return null;
        }
    }

    /// <summary>True for what a full, read-only or missing disk throws, as opposed to a fault in the program.</summary>
    public static bool IsDiskFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>The system's messages end in a full stop, and ours do not.</summary>
    internal static string Sentence(string message) => message.EndsWith('.') ? message : message + ".";
}
