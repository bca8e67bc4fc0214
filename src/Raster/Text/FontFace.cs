using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Zelvorn.Raster.Text;

/// <summary>One font file: HarfBuzz chooses and places its glyphs, Skia reads their outlines.</summary>
internal sealed class FontFace
{
    private static readonly Feature[] WithoutKerning = [Feature.Parse("-kern")];

    private readonly SKTypeface typeface;
    private readonly Font font;
    private readonly Buffer buffer = new();
    private readonly float unitsPerEm;

    public FontFace(string path)
    {
        typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"Cannot read the font {path}.", path);
        using var blob = typeface.OpenStream().ToHarfBuzzBlob();
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        font = new Font(face);
        font.SetFunctionsOpenType();
    }

    public bool Has(Rune character) => font.TryGetGlyph(character.Value, out _);

    /// <summary>Sets a run of one script from <paramref name="pen"/> on, and returns where the pen ends, in ems.</summary>
    public float Shape(ReadOnlySpan<char> run, Script script, Language language, float pen, List<PlacedGlyph> glyphs)
    {
        buffer.ClearContents();
        buffer.AddUtf16(run);
        buffer.Direction = Direction.LeftToRight;
        buffer.Script = script;
        buffer.Language = language;
        // Kerning tucks a decimal point under its neighbours, and "77.4" then reads as "774".
        font.Shape(buffer, run.ContainsAnyInRange('0', '9') ? WithoutKerning : []);

        var chosen = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < chosen.Length; i++)
        {
            var glyph = new Glyph(this, (ushort)chosen[i].Codepoint);
            glyphs.Add(new PlacedGlyph(glyph, pen + places[i].XOffset / unitsPerEm, places[i].YOffset / unitsPerEm));
            pen += places[i].XAdvance / unitsPerEm;
        }

        return pen;
    }

    public SKPath? Outline(ushort glyph, float size)
    {
        using var sized = new SKFont(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true };
        return sized.GetGlyphPath(glyph);
    }
}
