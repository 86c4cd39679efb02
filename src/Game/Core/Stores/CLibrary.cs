using System.Runtime.InteropServices;

namespace Vroomery.Game;

/// <summary>The calls of the C library on Linux and macOS that the runtime makes in ways a store cannot trust, bound by name.</summary>
static class CLibrary
{
    /// <returns>None on Windows, or where the program does not export it.</returns>
    public static T? Find<T>(string name) where T : Delegate =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var call)
            ? Marshal.GetDelegateForFunctionPointer<T>(call)
            : null;
}
