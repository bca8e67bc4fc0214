namespace Zelvorn.Raster.Text;

/// <summary>A line of text as glyphs. Lengths are in ems, so that one line serves every font size.</summary>
public readonly record struct ShapedLine(PlacedGlyph[] Glyphs, float Width);

/// <summary>A glyph and its place from the start of the baseline, y up.</summary>
public readonly record struct PlacedGlyph(Glyph Glyph, float X, float Y);
