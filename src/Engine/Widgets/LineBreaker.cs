using System;
using System.Collections.Generic;
using System.Globalization;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine.Widgets;

/// <summary>A stretch of plain text on one line, and its width at font size 1.</summary>
internal readonly record struct Line(int Start, int End, float Width);

/// <summary>Breaks lines at line feeds, spaces, U+200B and between Chinese or Japanese characters.</summary>
internal static class LineBreaker
{
    private const char ZeroWidthSpace = '\u200B';

    /// <summary>Closing marks, small kana and the marks that lengthen or repeat what stands before them.</summary>
    private const string NeverFirst =
        "、。，．！？：；）」』】〉》〕］｝〙〗”’…‥ー～〜・々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ!?,.:;)]}%";

    private const string NeverLast = "（「『【〈《〔［｛〘〖“‘([{+";
    private const int ShortTail = 2;

    /// <summary>What is drawn and measured of a stretch of text.</summary>
    public static string Printable(string text, int start, int end) =>
        text[start..end].Replace("\u200B", "", StringComparison.Ordinal).Replace("\t", "    ", StringComparison.Ordinal);

    /// <summary>Fills <paramref name="lines"/>. A word wider than the limit overflows unless words may be split.</summary>
    public static void Break(string text, float maxWidth, bool splitWords, ITextMetrics metrics, List<Line> lines)
    {
        lines.Clear();
        for (int start = 0; start <= text.Length;)
        {
            int end = text.IndexOf('\n', start) is var feed and >= 0 ? feed : text.Length;
            do
            {
                Line line = Measure(text, start, end, metrics);
                int next = end;
                if (line.Width > maxWidth)
                {
                    (line, next) = LongestLine(text, start, end, maxWidth, metrics, IsBreak);
                    (line, next) = SparingTheTail(text, start, end, line, next, maxWidth, metrics);
                }
                if (line.Width > maxWidth && splitWords)
                    (line, next) = LongestLine(text, start, end, maxWidth, metrics, IsCharacterStart);
                lines.Add(line);
                start = next;
            }
            while (start < end);
            start++;
        }
    }

    private static (Line Line, int Next) LongestLine(
        string text, int start, int end, float maxWidth, ITextMetrics metrics, Func<string, int, bool> mayBreakBefore)
    {
        (Line Line, int Next)? best = null;
        for (int i = start + 1; i <= end; i++)
        {
            if (i < end && !mayBreakBefore(text, i))
                continue;
            Line line = Measure(text, start, i, metrics);
            if (line.Width > maxWidth)
                return best ?? (line, i);
            best = (line, i);
        }
        return best!.Value;
    }

    /// <summary>
    /// Leaves no lone character or two, such as "た！" or "うぞ。", on the last line of a Chinese or Japanese paragraph,
    /// whatever closing marks follow them: the characters before them go down with them until the last line holds three,
    /// or as many as fit.
    /// </summary>
    private static (Line Line, int Next) SparingTheTail(
        string text, int start, int end, Line line, int next, float maxWidth, ITextMetrics metrics)
    {
        if (!IsShortTail(text, next, end) || !(IsIdeographic(text[next - 1]) || IsIdeographic(text[next])))
            return (line, next);
        (Line Line, int Next) spared = (line, next);
        for (int i = next - 1; i > start; i--)
        {
            if (!IsBreak(text, i))
                continue;
            if (Measure(text, i, end, metrics).Width > maxWidth)
                break;
            spared = (Measure(text, start, i, metrics), i);
            if (!IsShortTail(text, i, end))
                break;
        }
        return spared;
    }

    private static bool IsShortTail(string text, int start, int end) =>
        start < end && LettersIn(Printable(text, start, end)) <= ShortTail;

    /// <summary>What a tail holds besides the marks that may never start a line, and so would go down with it anyway.</summary>
    private static int LettersIn(string tail)
    {
        int letters = 0;
        foreach (char c in tail)
            letters += NeverFirst.Contains(c) ? 0 : 1;
        return letters;
    }

    private static Line Measure(string text, int start, int end, ITextMetrics metrics)
    {
        while (end > start && text[end - 1] is ' ' or '\r')
            end--;
        return new Line(start, end, metrics.Width(Printable(text, start, end)));
    }

    private static bool IsBreak(string text, int index)
    {
        (char before, char after) = (text[index - 1], text[index]);
        if (after == ' ')
            return false;
        return before is ' ' or ZeroWidthSpace
            || ((IsIdeographic(before) || IsIdeographic(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));
    }

    private static bool IsCharacterStart(string text, int index) =>
        !char.IsLowSurrogate(text[index]) && char.GetUnicodeCategory(text[index]) != UnicodeCategory.NonSpacingMark;

    private static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
