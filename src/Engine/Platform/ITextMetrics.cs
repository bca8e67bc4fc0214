namespace Zelvorn.Engine.Platform;

/// <summary>What text layout needs to know of the fonts.</summary>
public interface ITextMetrics
{
    /// <summary>The advance of one shaped line of text at font size 1.</summary>
    float Width(string text);

    /// <summary>Whether the fonts can draw every character of a text.</summary>
    bool HasGlyphs(string text);
}
