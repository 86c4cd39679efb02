using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>
/// Puts a file in another's place with the system's own rename, which is whole or not done. The runtime's rename of files copies where
/// the system refuses, as across disks: it opens the old file, empties it and writes the new one into it unflushed, so that a full disk
/// or a kill meanwhile leaves neither. Here a refusal is an answer: the old file stays as it was.
/// </summary>
public static class FileRename
{
    const int ReplaceExisting = 0x1;

    static readonly RenameCall? Unix = CLibrary.Find<RenameCall>("rename");

    /// <returns>None when the file has taken the other's place; else the system's answer, such as "Invalid cross-device link".</returns>
    public static string? Replace(string file, string place)
    {
        if (OperatingSystem.IsWindows())
            return MoveFileEx(file, place, ReplaceExisting) ? null : DiskFlush.Answer(Marshal.GetLastPInvokeError());
        if (Unix is not { } rename)
            throw new IOException("The system's own rename is not found, and a copy is no rename.");
        return rename(file, place) == 0 ? null : DiskFlush.Answer(Marshal.GetLastPInvokeError());
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    delegate int RenameCall([MarshalAs(UnmanagedType.LPUTF8Str)] string file, [MarshalAs(UnmanagedType.LPUTF8Str)] string place);

    [DllImport("kernel32.dll", CharSet = CharSet.Unicode, SetLastError = true)]
    static extern bool MoveFileEx(string file, string place, int flags);
}
