using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vroomery.Game;

/// <summary>
/// A rename is written in its folder, which the system puts on the disk when it likes: until then a power cut can undo the rename.
/// Where a folder can be opened, on Linux and macOS, it is flushed like a file. Windows keeps its folders in a journal of its own.
/// </summary>
public static class FolderFlush
{
    const int ReadOnly = 0;

    static readonly OpenCall? Open = CLibrary.Find<OpenCall>("open");

    /// <summary>
    /// A folder that cannot be opened is not flushed, in silence. One that the disk refuses to flush is said in a warning that names it:
    /// the file renamed into it is whole and in place, but a power cut may still bring back the one it replaced.
    /// </summary>
    /// <returns>Whether the folder reached the disk, or its file system does not flush.</returns>
    public static bool Flush(string folder)
    {
        if (Open is not { } open)
            return false;

        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
            return false;

        using var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (DiskFlush.Flush(handle) is not { } answer)
            return true;
        Log.Warning($"The folder \"{folder}\" cannot be put on the disk ({answer}): what was just saved in it is in place, but a power cut "
            + "may bring back the file it replaced.");
        return false;
    }

    delegate int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
