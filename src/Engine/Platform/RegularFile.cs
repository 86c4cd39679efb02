using System.Text;

namespace Vroomery.Engine;

/// <summary>
/// Reads every file that the game reads: whole, from one handle, and no more than a limit. What is not a regular file once links are
/// followed, such as a pipe, a device or a folder, is refused at once and never waited on. At most the limit and one byte is read, so a
/// file that grows while it is read, or one that says it holds less than it does, is caught too.
/// </summary>
public static class RegularFile
{
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="FileRefusedException">It is no regular file, may not be read, or holds more than the limit.</exception>
    /// <exception cref="FileUnreadableForNowException">The system failed to read it, for a reason that may pass.</exception>
    public static byte[] Read(string path, int limit)
    {
        var bytes = Read(path, limit, pinned: false);
        return bytes.Count == bytes.Array!.Length ? bytes.Array : bytes.ToArray();
    }

    /// <summary>Text in UTF-8, with or without the mark that some editors put first.</summary>
    /// <inheritdoc cref="Read(string, int)"/>
    public static string ReadText(string path, int limit)
    {
        var bytes = Read(path, limit).AsSpan();
        return Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
    }

    /// <summary>
    /// Whether something stands at the path that is no regular file once links are followed, a folder, a pipe, a socket or a device,
    /// as <see cref="Read(string, int)"/> would find: it is opened without waiting, and nothing is read.
    /// </summary>
    /// <returns>False for a regular file, where nothing is there, and where it cannot be opened, which tells nothing.</returns>
    public static bool IsNoFile(string path)
    {
        try
        {
            RegularHandle.Open(path).Dispose();
            return false;
        }
        catch (FileRefusedException refused)
        {
            return refused.Fault is FileRefusedException.NotRegularFault or FileRefusedException.FolderFault;
        }
        catch (Exception other) when (other is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>In memory that never moves, as native code that keeps the bytes needs; they begin the array.</summary>
    /// <inheritdoc cref="Read(string, int)"/>
    internal static ArraySegment<byte> ReadPinned(string path, int limit) => Read(path, limit, pinned: true);

    /// <summary>Room for what the file says it holds and one byte, so that more is seen.</summary>
    static ArraySegment<byte> Read(string path, int limit, bool pinned)
    {
        try
        {
            return ReadWhole(path, limit, pinned);
        }
        catch (IOException error) when (FileUnreadableForNowException.Says(error))
        {
            throw new FileUnreadableForNowException(error.Message, error);
        }
    }

    static ArraySegment<byte> ReadWhole(string path, int limit, bool pinned)
    {
        using var handle = RegularHandle.Open(path);
        var length = RandomAccess.GetLength(handle);
        if (length > limit)
            throw new FileTooLargeException(limit);

        var bytes = GC.AllocateUninitializedArray<byte>((int)length + 1, pinned);
        var count = 0;
        for (int read; (read = RandomAccess.Read(handle, bytes.AsSpan(count), count)) > 0;)
        {
            if ((count += read) > limit)
                throw new FileTooLargeException(limit);
            if (count == bytes.Length)
            {
                var more = GC.AllocateUninitializedArray<byte>((int)Math.Min(Math.Max(2L * count, Growth), limit + 1L), pinned);
                bytes.CopyTo(more, 0);
                bytes = more;
            }
        }
        return new(bytes, 0, count);
    }

    /// <summary>The least a buffer grows by, for the system's files that say they hold nothing.</summary>
    const int Growth = 4096;
}
