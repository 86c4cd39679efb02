using System.Runtime.InteropServices;
using System.Text;

namespace Vroomery.Tests;

/// <summary>
/// What Linux tells of one folder as it happens: files opened in it or moved into it, and the folder itself opened and closed, as
/// <c>"open NAME"</c>, <c>"moved NAME"</c> and <c>"close NAME"</c>, where the folder itself is <c>"."</c>.
/// </summary>
sealed class FolderEvents : IDisposable
{
    const int NonBlocking = 0x800;
    const uint Opened = 0x20, ClosedUnwritten = 0x10, MovedIn = 0x80;
    const int HeaderBytes = 16;

    readonly int _handle = inotify_init1(NonBlocking);

    public FolderEvents(string folder)
    {
        if (_handle < 0 || inotify_add_watch(_handle, folder, Opened | ClosedUnwritten | MovedIn) < 0)
            throw new IOException($"\"{folder}\" cannot be watched: error {Marshal.GetLastPInvokeError()}.");
    }

    /// <summary>What has happened since the watch began, or since the last call, in order.</summary>
    public List<string> Take()
    {
        var buffer = new byte[1 << 16];
        List<string> events = [];
        for (nint length; (length = read(_handle, buffer, buffer.Length)) > 0;)
            for (var at = 0; at < length;)
            {
                var (mask, nameBytes) = (BitConverter.ToUInt32(buffer, at + 4), BitConverter.ToInt32(buffer, at + 12));
                var name = Encoding.UTF8.GetString(buffer, at + HeaderBytes, nameBytes).TrimEnd('\0');
                var kind = (mask & Opened) != 0 ? "open" : (mask & MovedIn) != 0 ? "moved" : "close";
                events.Add($"{kind} {(name.Length == 0 ? "." : name)}");
                at += HeaderBytes + nameBytes;
            }
        return events;
    }

    public void Dispose() => close(_handle);

    [DllImport("libc", SetLastError = true)]
    static extern int inotify_init1(int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int inotify_add_watch(int handle, string path, uint mask);

    [DllImport("libc")]
    static extern nint read(int handle, byte[] buffer, nint count);

    [DllImport("libc")]
    static extern int close(int handle);
}
