namespace Vroomery.Game;

// What stands where a write puts its file first, NAME.new: what a kill left, or what someone put there.
public static partial class WholeFile
{
    /// <summary>
    /// Removes what writes that were cut short left aside, among what stands directly in the folder and matches the pattern: names that
    /// only the game writes. Their old files are whole. What is no file is set aside as a write would set it aside. Call it before
    /// anything is written there. A folder that is a link, or lies behind one, is left alone.
    /// </summary>
    public static void RemoveLeftovers(string folder, string pattern)
    {
        string[] leftovers;
        try
        {
            if (OwnFolder.LinkOnTheWay(folder) is { } link)
                throw OwnFolder.Linked(link);
            var options = new EnumerationOptions { MatchType = MatchType.Simple };
            leftovers = Directory.Exists(folder) ? Directory.GetFileSystemEntries(folder, pattern + AsideSuffix, options) : [];
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            Unremoved(error);
            return;
        }
        foreach (var leftover in leftovers)
        {
            try
            {
                MakeRoom(leftover);
            }
            catch (Exception error) when (IsDiskFailure(error))
            {
                Unremoved(error);
            }
        }

        void Unremoved(Exception error) =>
            Log.Warning($"What a write that was cut short left in \"{folder}\" cannot be removed. {Sentence(error.Message)}");
    }

    /// <summary>
    /// Clears the name where a write puts its file first. A regular file there is what a write that was cut short left, and goes; so
    /// does a link, itself and never what it points at. Anything else, a folder, a pipe or a socket, was put there by someone else, and
    /// a folder may hold a parent's files: it is set aside like a store in the wrong form, with what it holds, and one warning says so.
    /// </summary>
    /// <exception cref="IOException">It can be neither removed nor set aside.</exception>
    static void MakeRoom(string aside)
    {
        if (!IsNoFileOfOurs(aside))
        {
            File.Delete(aside);
            return;
        }
        var name = Path.GetFileName(aside);
        if (!SetAside(aside, out var outcome))
            throw new IOException($"\"{name}\" stands where the file is written first, and is no file of the game's. {outcome}");
        Log.Warning($"\"{name}\" stood where a save writes its file first, and is no file of the game's. {outcome}");
    }

    /// <summary>A folder, or what is no regular file, such as a pipe or a socket; never a link, which is asked itself.</summary>
    static bool IsNoFileOfOurs(string path)
    {
        FileAttributes kind;
        try
        {
            kind = File.GetAttributes(path);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        return !kind.HasFlag(FileAttributes.ReparsePoint) && (kind.HasFlag(FileAttributes.Directory) || RegularFile.IsNoFile(path));
    }
}
