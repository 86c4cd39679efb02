namespace Vroomery.Engine;

/// <summary>
/// The system could not read a file for a reason that may pass: the disk failed to give its bytes, too many files were open, memory ran
/// short, or the call was interrupted. Nothing is known of what the file holds, so it is not to be taken for damaged: left where it is,
/// it is read again next time.
/// </summary>
public sealed class FileUnreadableForNowException(string answer, Exception? inner = null) : IOException(answer, inner)
{
    /// <summary>
    /// On Linux and macOS, which share these numbers: EINTR, EIO, ENOMEM, ENFILE and EMFILE. On Windows: too many open files, not enough
    /// memory twice over, a drive not ready, a bad check of the data, a read fault, a device that does not work, an I/O error of the
    /// device, and no resources of the system.
    /// </summary>
    static readonly int[] Passing = OperatingSystem.IsWindows() ? [4, 8, 14, 21, 23, 30, 31, 1117, 1450] : [4, 5, 12, 23, 24];

    /// <summary>Whether the system's error number says that a read failed for now, and not that the file is wrong.</summary>
    public static bool MayPass(int error) => Passing.Contains(error);

    /// <summary>Whether what the runtime threw where the system refused a call says, by its number, that it failed for now.</summary>
    internal static bool Says(IOException error) =>
        error is not (FileRefusedException or FileUnreadableForNowException) && MayPass(ErrorNumber(error));

    /// <summary>
    /// The runtime gives its exceptions the system's own number on Linux and macOS, and on Windows the number as a result of Win32
    /// (0x8007 before it).
    /// </summary>
    static int ErrorNumber(IOException error) =>
        !OperatingSystem.IsWindows() ? error.HResult : (error.HResult & 0xFFFF0000) == 0x80070000 ? error.HResult & 0xFFFF : 0;
}
