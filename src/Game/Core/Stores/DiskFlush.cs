using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vroomery.Game;

/// <summary>
/// Puts on the disk what was written through a handle, and hears what the system answers. The runtime's own flush does not hear it: on
/// .NET 10 on Linux both <see cref="FileStream.Flush(bool)"/> and <see cref="RandomAccess.FlushToDisk"/> return as if all were well when
/// fsync fails with EIO, and a save that trusted them would rename a file that a power cut may lose over a good one. So the system is
/// called here: fsync from the C library on Linux and macOS, bound by name, and FlushFileBuffers on Windows, which Wine turns into an
/// fsync of its own.
/// </summary>
public static class DiskFlush
{
    /// <summary>
    /// What a file system says when it does not flush at all, some special ones and a pipe among them: there is nothing to wait for,
    /// and so nothing failed. On Linux and macOS: EINVAL and EROFS, as fsync's manual names them for such a file, and the answers
    /// that a call is not supported or not there. On Windows: an invalid function, the call not supported, and the invalid parameter
    /// that Wine answers for an fsync that fails with EINVAL (seen under strace: without it, each save under Wine failed).
    /// </summary>
    static readonly int[] DoesNotFlush =
        OperatingSystem.IsWindows() ? [1, 50, 87] : OperatingSystem.IsMacOS() ? [22, 30, 45, 78, 102] : [22, 30, 38, 95];

    static readonly FlushCall? Unix = CLibrary.Find<FlushCall>("fsync");

    /// <returns>
    /// None when it reached the disk, or when the file system does not flush; otherwise the system's answer, such as "Input/output
    /// error": then what was written may be lost to a power cut, and the disk may be failing.
    /// </returns>
    public static string? Flush(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            return Refusal(FlushFileBuffers(handle) ? 0 : Marshal.GetLastPInvokeError());
        if (Unix is not { } flush)
        {
            // Elsewhere the runtime's flush, deaf as it may be, is all there is.
            RandomAccess.FlushToDisk(handle);
            return null;
        }

        var added = false;
        try
        {
            handle.DangerousAddRef(ref added);
            var descriptor = (int)handle.DangerousGetHandle();
            // One that is interrupted at every call fails as any other flush does.
            return Refusal(Interruptions.Retried(() => flush(descriptor) == 0 ? 0 : Marshal.GetLastPInvokeError()));
        }
        finally
        {
            if (added)
                handle.DangerousRelease();
        }
    }

    static string? Refusal(int error) => error == 0 || DoesNotFlush.Contains(error) ? null : Answer(error);

    /// <summary>What the system says for its error number, as the C library says it: Windows ends its messages in a full stop.</summary>
    internal static string Answer(int error) => Marshal.GetPInvokeErrorMessage(error).TrimEnd('.');

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    delegate int FlushCall(int descriptor);

    [DllImport("kernel32.dll", SetLastError = true)]
    static extern bool FlushFileBuffers(SafeFileHandle handle);
}
