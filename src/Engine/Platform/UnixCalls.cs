using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>
/// The system's own calls that <see cref="RegularHandle"/> needs on Linux and macOS, bound by name: an open that does not wait, and the
/// ways in which this system describes an open descriptor, asked in turn. On Linux statx comes first, as it answers alike on every
/// processor; a sandbox may refuse it, or an old C library lack it, and then fstat is asked, whose answer differs by processor.
/// </summary>
sealed class UnixCalls
{
    // The same numbers on Linux and macOS.
    public const int Folder = 0x4000, Regular = 0x8000;
    const int KindBits = 0xF000;

    // Read only, without waiting, closed for programs that the game starts, and never the controlling terminal.
    const int LinuxFlags = 0x800 | 0x80000 | 0x100, MacFlags = 0x4 | 0x1000000 | 0x20000;
    const int EmptyPath = 0x1000, TypeOnly = 0x1;
    const int StatxKindAt = 28, MacKindAt = 4;

    /// <summary>More than any of the answers below holds.</summary>
    const int AnswerSize = 256;

    /// <summary>A call that describes a descriptor: it fills the answer and says whether it could; and where the kind lies in it.</summary>
    sealed record Description(Func<int, byte[], bool> Describe, int KindAt);

    public required OpenCall Open { get; init; }
    public required int ReadWithoutWaiting { get; init; }
    Description[] Descriptions { get; init; } = [];

    /// <summary>The kind of file behind a descriptor, from the first call that can say; none if none can.</summary>
    public int? KindOf(int descriptor)
    {
        var answer = new byte[AnswerSize];
        foreach (var description in Descriptions)
        {
            Array.Clear(answer);
            if (description.Describe(descriptor, answer))
                return MemoryMarshal.Read<ushort>(answer.AsSpan(description.KindAt)) & KindBits;
        }
        return null;
    }

    public static UnixCalls? Find()
    {
        var program = NativeLibrary.GetMainProgramHandle();
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) || !NativeLibrary.TryGetExport(program, "open", out var open))
            return null;
        return new()
        {
            Open = Marshal.GetDelegateForFunctionPointer<OpenCall>(open),
            ReadWithoutWaiting = OperatingSystem.IsLinux() ? LinuxFlags : MacFlags,
            Descriptions = OperatingSystem.IsLinux() ? [.. OnLinux(program)] : [.. OnMac(program)],
        };
    }

    static IEnumerable<Description> OnLinux(nint program)
    {
        if (NativeLibrary.TryGetExport(program, "statx", out var statx))
        {
            var describe = Marshal.GetDelegateForFunctionPointer<StatxCall>(statx);
            // The answer says which of the fields asked for it filled.
            yield return new((descriptor, answer) => describe(descriptor, "", EmptyPath, TypeOnly, answer) == 0
                && (MemoryMarshal.Read<uint>(answer) & TypeOnly) != 0, StatxKindAt);
        }
        if (FstatLayout is not var (kindAt, version))
            yield break;
        // The C library of GNU exports fstat from 2.33 on; before, only a call that is also given the version of the answer.
        if (NativeLibrary.TryGetExport(program, "fstat", out var fstat))
        {
            var describe = Marshal.GetDelegateForFunctionPointer<FstatCall>(fstat);
            yield return new((descriptor, answer) => describe(descriptor, answer) == 0, kindAt);
        }
        else if (NativeLibrary.TryGetExport(program, "__fxstat", out var versioned))
        {
            var describe = Marshal.GetDelegateForFunctionPointer<VersionedFstatCall>(versioned);
            yield return new((descriptor, answer) => describe(version, descriptor, answer) == 0, kindAt);
        }
    }

    /// <summary>
    /// Where fstat's answer holds the kind, and the version of that answer that the older call is given, on the processors whose
    /// layout is known here: Intel's and AMD's 64 bits put the count of links before the kind; 64-bit ARM puts it after. Elsewhere only
    /// statx is asked, and the runtime's own description stands in where it says nothing.
    /// </summary>
    static (int KindAt, int Version)? FstatLayout => RuntimeInformation.ProcessArchitecture switch
    {
        Architecture.X64 => (24, 1),
        Architecture.Arm64 => (16, 0),
        _ => null,
    };

    static IEnumerable<Description> OnMac(nint program)
    {
        // The answer of 64-bit inode numbers, under its own name on Intel.
        var name = RuntimeInformation.ProcessArchitecture == Architecture.X64 ? "fstat$INODE64" : "fstat";
        if (NativeLibrary.TryGetExport(program, name, out var fstat))
        {
            var describe = Marshal.GetDelegateForFunctionPointer<FstatCall>(fstat);
            yield return new((descriptor, answer) => describe(descriptor, answer) == 0, MacKindAt);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    public delegate int OpenCall([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int StatxCall(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] answer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int FstatCall(int descriptor, byte[] answer);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int VersionedFstatCall(int version, int descriptor, byte[] answer);
}
