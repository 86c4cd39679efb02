using System.Buffers.Binary;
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
    internal static SafeFileHandle Open(string path) => Unix is { } calls ? OpenOnUnix(calls, path) : OpenAsTheRuntimeDoes(path);

    /// <summary>On Windows, which has no pipes among its files; and on a Unix that cannot describe a descriptor, as before.</summary>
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
        int descriptor, error;
        do
            error = (descriptor = calls.Open(path, calls.ReadWithoutWaiting)) < 0 ? Marshal.GetLastPInvokeError() : 0;
        while (error == Interrupted);
        if (descriptor < 0)
            throw error switch
            {
                NoSuchFile or NotAFolder => new FileNotFoundException("there is no such file", path),
                NotPermitted or Forbidden => FileRefusedException.Forbidden(),
                NoSuchDevice => FileRefusedException.NotRegular(), // a socket
                _ => new FileRefusedException($"cannot be read ({Marshal.GetPInvokeErrorMessage(error)})"),
            };

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        var kind = calls.KindOf(descriptor);
        if (kind == Regular)
            return handle;
        handle.Dispose();
        throw kind == Folder ? FileRefusedException.Folder() : FileRefusedException.NotRegular();
    }

    // The same numbers on Linux and macOS.
    const int NotPermitted = 1, NoSuchFile = 2, Interrupted = 4, NoSuchDevice = 6, Forbidden = 13, NotAFolder = 20;
    const int KindBits = 0xF000, Folder = 0x4000, Regular = 0x8000;

    static readonly UnixCalls? Unix = UnixCalls.Find();

    /// <summary>The system's own calls, bound by name; only where the answer holds the kind differs.</summary>
    sealed class UnixCalls
    {
        // Read only, without waiting, closed for programs that the game starts, and never the controlling terminal.
        const int LinuxFlags = 0x800 | 0x80000 | 0x100, MacFlags = 0x4 | 0x1000000 | 0x20000;
        const int EmptyPath = 0x1000, TypeOnly = 0x1;
        const int LinuxKindAt = 28, MacKindAt = 4, AnswerSize = 256;

        public required OpenCall Open { get; init; }
        public required int ReadWithoutWaiting { get; init; }
        public required Func<int, byte[], int> Describe { get; init; }
        public required int KindAt { get; init; }

        /// <summary>The kind of file behind a descriptor; none if the system will not say, which is taken for no regular file.</summary>
        public int KindOf(int descriptor)
        {
            var answer = new byte[AnswerSize];
            return Describe(descriptor, answer) == 0 ? BinaryPrimitives.ReadUInt16LittleEndian(answer.AsSpan(KindAt)) & KindBits : 0;
        }

        public static UnixCalls? Find()
        {
            var program = NativeLibrary.GetMainProgramHandle();
            if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) || !NativeLibrary.TryGetExport(program, "open", out var open))
                return null;
            // statx answers alike on every Linux processor, where fstat's answer differs from one to the next.
            if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(program, "statx", out var statx))
            {
                var describe = Marshal.GetDelegateForFunctionPointer<StatxCall>(statx);
                return new()
                {
                    Open = Marshal.GetDelegateForFunctionPointer<OpenCall>(open),
                    ReadWithoutWaiting = LinuxFlags,
                    Describe = (descriptor, answer) => describe(descriptor, "", EmptyPath, TypeOnly, answer),
                    KindAt = LinuxKindAt,
                };
            }
            // The answer of 64-bit inode numbers, under its own name on Intel.
            var macName = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "fstat$INODE64" : "fstat";
            if (OperatingSystem.IsMacOS() && NativeLibrary.TryGetExport(program, macName, out var fstat))
            {
                var describe = Marshal.GetDelegateForFunctionPointer<FstatCall>(fstat);
                return new()
                {
                    Open = Marshal.GetDelegateForFunctionPointer<OpenCall>(open),
                    ReadWithoutWaiting = MacFlags,
                    Describe = (descriptor, answer) => describe(descriptor, answer),
                    KindAt = MacKindAt,
                };
            }
            return null;
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    delegate int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int StatxCall(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] answer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int FstatCall(int descriptor, byte[] answer);
}
