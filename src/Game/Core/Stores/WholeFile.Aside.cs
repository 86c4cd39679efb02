namespace Vroomery.Game;

public static partial class WholeFile
{
    const string DamagedSuffix = ".damaged";

    /// <summary>
    /// Copies kept besides the first: the first holds what the file held before anything went wrong, the consent and the child's
    /// progress perhaps, and the latest ones what went wrong lately. Each is at most a reader's limit, so a store keeps at most four.
    /// </summary>
    public const int LaterCopies = 3;

    /// <summary>
    /// Renames whatever stands where a file of the game's should be and cannot be read, a file, a folder, a link or a pipe, so that what
    /// it held can still be looked at once the game has started afresh. A rename copies nothing, so it also keeps what the game could
    /// not read. The first goes to NAME.damaged, which is never replaced; later ones to NAME.damaged.1, the latest, up to
    /// NAME.damaged.3, the oldest of them, which gives way when all are taken.
    /// </summary>
    /// <param name="outcome">Where it went, or why it could not.</param>
    /// <returns>False when it is still there, so that anything written in its place would be written over it.</returns>
    public static bool SetAside(string path, out string outcome)
    {
        string copy;
        try
        {
            copy = FreeCopyName(path);
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            outcome = $"It cannot be set aside. {Sentence(error.Message)}";
            return false;
        }
        try
        {
            // Unlike the runtime's rename of files, this renames a folder too, and never over anything.
            Directory.Move(path, copy);
            outcome = $"It is set aside as {Path.GetFileName(copy)}.";
            return true;
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException && !Path.Exists(path))
        {
            outcome = "It has gone meanwhile.";
            return true;
        }
        catch (Exception error) when (IsDiskFailure(error))
        {
            outcome = $"It cannot be set aside. {Sentence(error.Message)}";
            return false;
        }
    }

    /// <summary>Makes room among the later copies when the first is taken: each moves one on, as far as the first free one.</summary>
    static string FreeCopyName(string path)
    {
        var first = path + DamagedSuffix;
        if (!Path.Exists(first))
            return first;

        var free = Enumerable.Range(1, LaterCopies).FirstOrDefault(number => !Path.Exists(Later(path, number)));
        if (free == 0)
            RemoveCopy(Later(path, free = LaterCopies));
        for (var number = free - 1; number >= 1; number--)
            Directory.Move(Later(path, number), Later(path, number + 1));
        return Later(path, 1);
    }

    static string Later(string path, int number) => $"{path}{DamagedSuffix}.{number}";

    /// <summary>A link goes itself. A folder goes only when it is empty: what a parent put in it is not the game's to delete.</summary>
    static void RemoveCopy(string copy)
    {
        if (File.GetAttributes(copy) is var kind && kind.HasFlag(FileAttributes.Directory) && !kind.HasFlag(FileAttributes.ReparsePoint))
            Directory.Delete(copy);
        else
            File.Delete(copy);
    }
}
