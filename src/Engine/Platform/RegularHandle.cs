using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Vroomery.Engine;

/// <summary>
/// Opens a file to read it, and only if it is a regular file once links are followed. Opening a pipe the usual way waits for a writer,
/// deaf to a request to quit; and what is asked of a path before it is opened can be swapped in between. So the file is opened without
/// waiting, and the handle itself says what it is. A regular file does not heed that it was opened so.
/// </summary>
static class RegularHandle
{
    /// <exception cref="FileNotFoundException">There is no such file.</exception>
    /// <exception cref="FileRefusedException">It is something else, or may not be read.</exception>
    /// <exception cref="FileUnreadableForNowException">The system failed to open it, for a reason that may pass.</exception>
    internal static SafeFileHandle Open(string path) => Unix is { } calls ? OpenOnUnix(calls, path) : OpenAsTheRuntimeDoes(path);

    /// <summary>On Windows, which has no pipes among its files; and on a system whose own open is not bound here.</summary>
    static SafeFileHandle OpenAsTheRuntimeDoes(string path)
    {
        SafeFileHandle handle;
        try
        {
            handle = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        }
        catch (UnauthorizedAccessException)
        {
            throw Directory.Exists(path) ? FileRefusedException.Folder() : FileRefusedException.Forbidden();
        }
        // A path there can name a device, such as NUL or a serial port, or a named pipe.
        if (OperatingSystem.IsWindows() && GetFileType(handle) != DiskFile)
        {
            handle.Dispose();
            throw FileRefusedException.NotRegular();
        }
        return handle;
    }

    const int DiskFile = 1;

    [DllImport("kernel32.dll")]
    static extern int GetFileType(SafeFileHandle handle);

    static SafeFileHandle OpenOnUnix(UnixCalls calls, string path)
    {
        var descriptor = -1;
        var error = Interruptions.Retried(() =>
            (descriptor = calls.Open(path, calls.ReadWithoutWaiting)) < 0 ? Marshal.GetLastPInvokeError() : 0);
        if (descriptor < 0)
        {
            var answer = Marshal.GetPInvokeErrorMessage(error);
            throw error switch
            {
                NoSuchFile or NotAFolder => new FileNotFoundException("there is no such file", path),
                NotPermitted or Forbidden => FileRefusedException.Forbidden(),
                NoSuchDevice => FileRefusedException.NotRegular(), // a socket
                _ when FileUnreadableForNowException.MayPass(error) => new FileUnreadableForNowException(answer),
                _ => new FileRefusedException($"cannot be read ({answer})"),
            };
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = calls.KindOf(descriptor) ?? KindAsTheRuntimeSays(handle);
        if (kind == UnixCalls.Regular)
            return handle;
        handle.Dispose();
        throw kind == UnixCalls.Folder ? FileRefusedException.Folder() : FileRefusedException.NotRegular();
    }

    /// <summary>
    /// The runtime describes a handle on every processor, but tells only a folder from the rest; and it knows a pipe, a socket or a
    /// terminal by the handle's having no place to seek to. Anything else is read: a device that never ends meets the reader's limit.
    /// </summary>
    static int KindAsTheRuntimeSays(SafeFileHandle handle)
    {
        try
        {
            if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
                return UnixCalls.Folder;
            RandomAccess.GetLength(handle);
            return UnixCalls.Regular;
        }
        catch (Exception failure) when (failure is NotSupportedException or IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    // The same numbers on Linux and macOS.
    const int NotPermitted = 1, NoSuchFile = 2, NoSuchDevice = 6, Forbidden = 13, NotAFolder = 20;

    static readonly UnixCalls? Unix = UnixCalls.Find();
}
