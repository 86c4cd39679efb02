using System.Runtime.InteropServices;

namespace Vroomery.Desktop;

/// <summary>Linux's usual allocator, which Skia and the graphics driver draw on, kept from hoarding what the game has freed.</summary>
static class NativeHeap
{
    const int OwnPagesSetting = -3;
    const int OwnPagesFromBytes = 128 << 10;

    /// <summary>
    /// The allocator learns to hoard large blocks once some have been freed, and every scene frees dozens of textures.
    /// With a fixed limit they go straight back to the system.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (Export("mallopt") is { } set)
            Marshal.GetDelegateForFunctionPointer<SetOption>(set)(OwnPagesSetting, OwnPagesFromBytes);
    }

    /// <summary>
    /// Hands back the free pages of every arena. Pictures are drawn on many threads, each with an arena of its own, and those keep
    /// what a scene has let go until told.
    /// </summary>
    public static void GiveBackFreePages()
    {
        if (Export("malloc_trim") is { } trim)
            Marshal.GetDelegateForFunctionPointer<Trim>(trim)(0);
    }

    static nint? Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address)
            ? address : null;

    delegate int SetOption(int option, int value);

    delegate int Trim(nuint keptBytes);
}
