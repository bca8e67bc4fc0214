using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Threading;
using HarfBuzzSharp;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Raster.Text;

/// <summary>
/// The game's fonts as one: Mitr for Latin and Thai, Noto Sans CJK for whatever Mitr lacks. Any thread may use it.
/// </summary>
public sealed class FontStack(string folder) : ITextMetrics
{
    private const string NeutralLanguage = "en";
    private const int RememberedLines = 2048;

    private readonly FontFace main = new(Path.Combine(folder, "Mitr-Medium.ttf"));
    private readonly FontFace fallback = new(Path.Combine(folder, "NotoSansCJK-Bold-Subset.otf"));
    private readonly RecentCache<(string Text, string Language), ShapedLine> lines = new(RememberedLines);
    private readonly Dictionary<string, Language> languages = [];
    private readonly List<PlacedGlyph> glyphs = [];
    private readonly Lock gate = new();

    public float Width(string text) => Shape(text, NeutralLanguage).Width;

    public bool HasGlyphs(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            if (!IsInvisible(character) && !main.Has(character) && !fallback.Has(character))
                return false;
        }
        return true;
    }

    /// <param name="language">A code such as "ja" or "Hant". It picks regional forms and changes no width.</param>
    public ShapedLine Shape(string text, string language)
    {
        // Numbers are most of what changes, and so are shaped once for both measuring and drawing.
        if (Ascii.IsValid(text))
            language = NeutralLanguage;
        lock (gate)
        {
            if (!lines.TryGet((text, language), out ShapedLine line))
                lines.Add((text, language), line = ShapeRuns(text, LanguageOf(language)));
            return line;
        }
    }

    private static bool IsInvisible(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format;

    // Shaped as part of a Latin run, Thai would lose the placing of its vowel and tone marks.
    private ShapedLine ShapeRuns(ReadOnlySpan<char> text, Language language)
    {
        glyphs.Clear();
        float pen = 0;
        while (!text.IsEmpty)
        {
            (Script script, int length) = FirstRun(text);
            pen = (script == Script.Han ? fallback : main).Shape(text[..length], script, language, pen, glyphs);
            text = text[length..];
        }
        return new ShapedLine([.. glyphs], pen);
    }

    private (Script Script, int Length) FirstRun(ReadOnlySpan<char> text)
    {
        Script? script = null;
        int length = 0;
        foreach (Rune character in text.EnumerateRunes())
        {
            script ??= ScriptOf(character);
            if (ScriptOf(character) != script && !IsInvisible(character))
                break;
            length += character.Utf16SequenceLength;
        }
        return (script!.Value, length);
    }

    private Script ScriptOf(Rune character) => character.Value switch
    {
        >= 0x0E00 and <= 0x0E7F => Script.Thai,
        _ => main.Has(character) ? Script.Latin : Script.Han,
    };

    private Language LanguageOf(string code) => languages.TryGetValue(code, out Language? language)
        ? language
        : languages[code] = new Language(code is "Hant" or "Hans" ? $"zh-{code}" : code);
}
