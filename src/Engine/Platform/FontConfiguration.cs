using System.Runtime.InteropServices;

namespace Vroomery.Engine;

/// <summary>
/// The system's font configuration on Linux, asked which font files would draw a character, and bound by name from its library as the
/// system's own calls are. It answers from its caches of what each folder holds and opens no font file for that, unless a folder's
/// cache is missing or older than the folder (a file written again in place leaves the folder's time, and so its cache, as they were);
/// then it reads the folder's files anew, mapped, when it loads. Where the library is missing there is none, and no system font is found.
/// </summary>
sealed class FontConfiguration
{
    /// <summary>The first few of the sorted list, which holds every face of the machine.</summary>
    const int MostCandidates = 4;

    const int Found = 0, FirstPattern = 0, Regular = 80, Bold = 200;

    readonly Calls _calls;
    readonly nint _configuration;

    FontConfiguration(Calls calls, nint configuration) => (_calls, _configuration) = (calls, configuration);

    /// <summary>
    /// Loaded with its fonts when first asked for, and only then: a load that gives none, which scanned the folders of fonts all the
    /// same, is not tried again at the next letter. None but on Linux, or without the library or its configuration.
    /// </summary>
    public static FontConfiguration? Current => Loaded.Value;

    static readonly Lazy<FontConfiguration?> Loaded = new(Load);

    /// <param name="Path">The font file.</param>
    /// <param name="Index">Which face of a collection, with the named instance of a variable face in its upper half.</param>
    public sealed record Face(string Path, int Index);

    /// <summary>
    /// The faces that it would draw a character with in a weight and a language, best first, after its own substitutions: its sorted
    /// list, whose first is the face it would match, less those that do not say they have the character. With no character, those of
    /// any text.
    /// </summary>
    public IEnumerable<Face> Candidates(int? character, bool isBold, string? language)
    {
        var pattern = Pattern(character, isBold, language);
        var sorted = _calls.Sort(_configuration, pattern, trim: 0, nint.Zero, out var result);
        try
        {
            if (result != Found || sorted == 0)
                yield break;
            // A set of faces holds their count, room for more, and where the list of them lies.
            var (count, faces) = (Marshal.ReadInt32(sorted), Marshal.ReadIntPtr(sorted, 2 * sizeof(int)));
            List<Face> given = [];
            for (var i = 0; i < count && given.Count < MostCandidates; i++)
            {
                var candidate = Marshal.ReadIntPtr(faces, i * nint.Size);
                if (character is { } wanted && !Claims(candidate, wanted) || FaceOf(candidate) is not { } face || given.Contains(face))
                    continue;
                given.Add(face);
                yield return face;
            }
        }
        finally
        {
            if (sorted != 0)
                _calls.DestroySet(sorted);
            _calls.DestroyPattern(pattern);
        }
    }

    nint Pattern(int? character, bool isBold, string? language)
    {
        var pattern = _calls.NewPattern();
        if (character is { } wanted)
        {
            var characters = _calls.NewCharacters();
            _calls.AddCharacter(characters, (uint)wanted);
            _calls.AddCharacters(pattern, "charset", characters);
            _calls.DestroyCharacters(characters);
        }
        if (!string.IsNullOrEmpty(language))
        {
            var languages = _calls.NewLanguages();
            _calls.AddLanguage(languages, language);
            _calls.AddLanguages(pattern, "lang", languages);
            _calls.DestroyLanguages(languages);
        }
        _calls.AddInteger(pattern, "weight", isBold ? Bold : Regular);
        _calls.Substitute(_configuration, pattern, FirstPattern);
        _calls.SubstituteDefaults(pattern);
        return pattern;
    }

    Face? FaceOf(nint font)
    {
        if (_calls.GetString(font, "file", 0, out var path) != Found || Marshal.PtrToStringUTF8(path) is not { Length: > 0 } file)
            return null;
        return new(file, _calls.GetInteger(font, "index", 0, out var index) == Found ? index : 0);
    }

    bool Claims(nint font, int character) =>
        _calls.GetCharacters(font, "charset", 0, out var characters) == Found && _calls.HasCharacter(characters, (uint)character) != 0;

    static FontConfiguration? Load()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library) || Calls.Bind(library) is not { } calls)
            return null;
        var configuration = calls.LoadWithFonts();
        return configuration == 0 ? null : new(calls, configuration);
    }

    const string Library = "libfontconfig.so.1";

    /// <summary>The library's calls that are used here, each under its own name.</summary>
    sealed class Calls
    {
        public required LoadCall LoadWithFonts { get; init; }
        public required Func<nint> NewPattern { get; init; }
        public required Action<nint> DestroyPattern { get; init; }
        public required Func<nint> NewCharacters { get; init; }
        public required AddCharacterCall AddCharacter { get; init; }
        public required Action<nint> DestroyCharacters { get; init; }
        public required HasCharacterCall HasCharacter { get; init; }
        public required Func<nint> NewLanguages { get; init; }
        public required AddLanguageCall AddLanguage { get; init; }
        public required Action<nint> DestroyLanguages { get; init; }
        public required AddObjectCall AddCharacters { get; init; }
        public required AddObjectCall AddLanguages { get; init; }
        public required AddIntegerCall AddInteger { get; init; }
        public required SubstituteCall Substitute { get; init; }
        public required Action<nint> SubstituteDefaults { get; init; }
        public required SortCall Sort { get; init; }
        public required Action<nint> DestroySet { get; init; }
        public required GetPointerCall GetString { get; init; }
        public required GetPointerCall GetCharacters { get; init; }
        public required GetIntegerCall GetInteger { get; init; }

        /// <summary>All of them, or none if the library lacks one.</summary>
        public static Calls? Bind(nint library)
        {
            try
            {
                T Call<T>(string name) where T : Delegate =>
                    Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
                Func<nint> Make(string name) => Call<MakeCall>(name).Invoke;
                Action<nint> Free(string name) => Call<FreeCall>(name).Invoke;
                return new()
                {
                    LoadWithFonts = Call<LoadCall>("FcInitLoadConfigAndFonts"),
                    NewPattern = Make("FcPatternCreate"),
                    DestroyPattern = Free("FcPatternDestroy"),
                    NewCharacters = Make("FcCharSetCreate"),
                    AddCharacter = Call<AddCharacterCall>("FcCharSetAddChar"),
                    DestroyCharacters = Free("FcCharSetDestroy"),
                    HasCharacter = Call<HasCharacterCall>("FcCharSetHasChar"),
                    NewLanguages = Make("FcLangSetCreate"),
                    AddLanguage = Call<AddLanguageCall>("FcLangSetAdd"),
                    DestroyLanguages = Free("FcLangSetDestroy"),
                    AddCharacters = Call<AddObjectCall>("FcPatternAddCharSet"),
                    AddLanguages = Call<AddObjectCall>("FcPatternAddLangSet"),
                    AddInteger = Call<AddIntegerCall>("FcPatternAddInteger"),
                    Substitute = Call<SubstituteCall>("FcConfigSubstitute"),
                    SubstituteDefaults = Free("FcDefaultSubstitute"),
                    Sort = Call<SortCall>("FcFontSort"),
                    DestroySet = Free("FcFontSetDestroy"),
                    GetString = Call<GetPointerCall>("FcPatternGetString"),
                    GetCharacters = Call<GetPointerCall>("FcPatternGetCharSet"),
                    GetInteger = Call<GetIntegerCall>("FcPatternGetInteger"),
                };
            }
            catch (EntryPointNotFoundException)
            {
                return null;
            }
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint LoadCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint MakeCall();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void FreeCall(nint thing);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int AddCharacterCall(nint characters, uint character);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int HasCharacterCall(nint characters, uint character);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int AddLanguageCall(nint languages, [MarshalAs(UnmanagedType.LPUTF8Str)] string language);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int AddObjectCall(nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, nint value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int AddIntegerCall(nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int SubstituteCall(nint configuration, nint pattern, int kind);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate nint SortCall(nint configuration, nint pattern, int trim, nint coverage, out int result);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetPointerCall(nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int which, out nint value);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int GetIntegerCall(nint pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int which, out int value);
}
