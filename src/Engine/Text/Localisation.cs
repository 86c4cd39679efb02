namespace Vroomery.Engine;

/// <param name="Code">Two letters in lower case.</param>
/// <param name="Name">Its name in English.</param>
/// <param name="OwnName">Its name in itself; when the game's faces cannot draw this, one of their files is lost.</param>
public sealed record Language(string Code, string Name, string OwnName, bool IsRightToLeft = false) : IShared
{
    public static readonly Language English = new("en", "English", "English");
}

/// <summary>A setting that names a term; its text form is the term's translation into the current language.</summary>
public readonly record struct Term(string Key)
{
    public static implicit operator Term(string key) => new(key);

    public override string ToString() => Localisation.Text(Key ?? "");
}

/// <summary>The languages, the current one, and what each term reads in it.</summary>
public static class Localisation
{
    static readonly OrderedDictionary<Language, Lazy<IReadOnlyDictionary<string, string>>> Tables = [];

    static Localisation() => World.WasReset += () =>
    {
        Tables.Clear();
        Current = Language.English;
    };

    /// <summary>Raised after the language has been switched.</summary>
    public static event Action? Changed;

    public static IReadOnlyList<Language> Languages => Tables.Keys;
    public static Language Current { get; private set; } = Language.English;
    public static string Code => Current.Code;
    public static bool IsRightToLeft => Current.IsRightToLeft;

    /// <summary>Adds a language, whose terms are read when the first is asked for.</summary>
    public static void Define(Language language, Func<IReadOnlyDictionary<string, string>> readTerms) => Tables[language] = new(readTerms);

    public static bool Has(string codeOrName) => Find(codeOrName) is not null;

    /// <summary>Switches the language; to English when it is unknown or no face that could be read draws it.</summary>
    public static void Use(string codeOrName)
    {
        var wanted = Find(codeOrName) ?? Language.English;
        var canDraw = wanted == Language.English || Font.Regular.CanDraw(wanted.OwnName, wanted.Code);
        if (!canDraw)
            Log.Warning($"No face that could be read draws {wanted.Name}, so the game speaks English.");
        Current = canDraw ? wanted : Language.English;
        Changed?.Invoke();
    }

    /// <summary>The translation, in reading order as every text of the game is. Failing that, English; then the term.</summary>
    public static string Text(string term) => Lookup(Current, term) ?? Lookup(Language.English, term) ?? term;

    /// <summary>The translation ready for a label: in reading order, and in a right-to-left language broken into lines if asked.</summary>
    /// <param name="term">The term.</param>
    /// <param name="lineLength">Right-to-left text is broken into lines of at most this many characters; 0 leaves it whole.</param>
    public static string Shaped(string term, int lineLength = 0) => Shape(Text(term), lineLength);

    /// <summary>Any text of the current language made ready for a label, as <see cref="Shaped"/> does.</summary>
    public static string Shape(string text, int lineLength = 0) => IsRightToLeft ? RightToLeft.Shape(text, lineLength) : text;

    static string? Lookup(Language language, string term) => Tables.GetValueOrDefault(language)?.Value.GetValueOrDefault(term);

    static Language? Find(string codeOrName) => Languages.FirstOrDefault(language =>
        language.Code.Equals(codeOrName, StringComparison.OrdinalIgnoreCase)
        || language.Name.Equals(codeOrName, StringComparison.OrdinalIgnoreCase));
}
