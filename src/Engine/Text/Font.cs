using SkiaSharp;

namespace Vroomery.Engine;

/// <summary>A choice among the system's fonts: each character comes from the first family that has it, else from any that does.</summary>
public sealed class Font(bool isBold, params string[] families) : IShared
{
    static readonly string[] Friendly =
        ["Nunito", "Varela Round", "Segoe UI", "Noto Sans", "Noto Sans Arabic", "Noto Sans Hebrew", "Helvetica Neue"];

    readonly Dictionary<(string Language, int Character), Typeface?> _chosen = [];
    readonly Dictionary<(string Language, string Text), Word> _words = [];
    SKTypeface[]? _preferred;

    public static Font Regular { get; } = new(isBold: false, Friendly);
    public static Font Bold { get; } = new(isBold: true, Friendly);

    internal bool IsBold => isBold;

    SKFontStyle Style => isBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    /// <summary>False when some character would come out as a box.</summary>
    public bool CanDraw(string text) =>
        text.EnumerateRunes().All(rune => System.Text.Rune.IsControl(rune) || TypefaceFor(rune.Value) is not null);

    /// <summary>A stretch of text that is never broken, as glyphs at size 1.</summary>
    internal Word Set(string text)
    {
        if (_words.TryGetValue((Localisation.Code, text), out var word))
            return word;

        List<GlyphRun> runs = [];
        var (letters, pen) = (RightToLeft.Letters(text), 0f);
        for (int start = 0, end; start < letters.Count; start = end)
        {
            var kind = KindOf(letters[start]);
            for (end = start + 1; end < letters.Count && KindOf(letters[end]) == kind;)
                end++;
            runs.Add(kind.Typeface.Set(letters[start..end], kind.IsRightToLeft, ref pen));
        }
        return _words[(Localisation.Code, text)] = new([.. runs], pen);
    }

    (Typeface Typeface, bool IsRightToLeft) KindOf(string letter)
    {
        var character = letter.EnumerateRunes().First().Value;
        return (TypefaceFor(character) ?? Typeface.Of(SKTypeface.Default), RightToLeft.IsScript(character));
    }

    // The language takes part because Japanese and Korean draw some of the same characters differently.
    Typeface? TypefaceFor(int character)
    {
        if (_chosen.TryGetValue((Localisation.Code, character), out var chosen))
            return chosen;

        var system = SKFontManager.Default;
        _preferred ??= [.. families.Intersect(system.FontFamilies).Select(name => system.MatchFamily(name, Style)).OfType<SKTypeface>()];
        var found = Array.Find(_preferred, typeface => Typeface.Of(typeface).Has(character))
            ?? system.MatchCharacter("sans-serif", Style, [Localisation.Code], character);
        return _chosen[(Localisation.Code, character)] = found is null ? null : Typeface.Of(found);
    }
}
