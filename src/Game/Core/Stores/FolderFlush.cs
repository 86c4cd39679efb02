using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>
/// A rename is written in its folder, which the system puts on the disk when it likes: until then a power cut can undo the rename.
/// Where a folder can be opened, on Linux and macOS, it is flushed like a file. Windows keeps its folders in a journal of its own.
/// </summary>
public static class FolderFlush
{
    const int ReadOnly = 0;

    static readonly (OpenCall Open, FlushCall Flush, CloseCall Close)? Calls = Find();

    /// <returns>Whether the folder reached the disk. Nothing is said when it cannot: the file is whole either way.</returns>
    public static bool Flush(string folder)
    {
        if (Calls is not var (open, flush, close))
            return false;

        var handle = open(folder, ReadOnly);
        if (handle < 0)
            return false;

        var flushed = flush(handle) == 0;
        close(handle);
        return flushed;
    }

    static (OpenCall, FlushCall, CloseCall)? Find()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
            return null;

        var program = NativeLibrary.GetMainProgramHandle();
        return NativeLibrary.TryGetExport(program, "open", out var open)
            && NativeLibrary.TryGetExport(program, "fsync", out var flush)
            && NativeLibrary.TryGetExport(program, "close", out var close)
            ? (Marshal.GetDelegateForFunctionPointer<OpenCall>(open), Marshal.GetDelegateForFunctionPointer<FlushCall>(flush),
                Marshal.GetDelegateForFunctionPointer<CloseCall>(close))
            : null;
    }

    delegate int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    delegate int FlushCall(int handle);

    delegate int CloseCall(int handle);
}
