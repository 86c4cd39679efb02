using System.Runtime.InteropServices;

namespace Vroomery.Desktop;

static class NativeHeap
{
    const int OwnPagesSetting = -3;
    const int OwnPagesFromBytes = 128 << 10;

    /// <summary>
    /// Linux's usual allocator learns to hoard large blocks once some have been freed, and every scene frees dozens of textures.
    /// With a fixed limit they go straight back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var set))
            Marshal.GetDelegateForFunctionPointer<SetOption>(set)(OwnPagesSetting, OwnPagesFromBytes);
    }

    delegate int SetOption(int option, int value);
}
