using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;

namespace Zelvorn.Engine.Widgets;

/// <summary>
/// Colour markup in text: "[RRGGBB]" or "[RRGGBBAA]" starts a colour and "[-]" ends it. Other brackets are text.
/// </summary>
public sealed class Markup
{
    private readonly List<(int Start, Color? Color)> changes = [];

    /// <param name="isMarkedUp">False takes the text as it stands, for what a player typed.</param>
    public Markup(string text, bool isMarkedUp = true) => Plain = isMarkedUp && text.Contains('[') ? Parse(text) : text;

    /// <summary>The text without its markup.</summary>
    public string Plain { get; }

    /// <summary>The colour at an index of <see cref="Plain"/> (null for the label's own), and where it next changes.</summary>
    internal (Color? Color, int End) RunAt(int index)
    {
        Color? color = null;
        foreach ((int start, Color? next) in changes)
        {
            if (start > index)
                return (color, start);
            color = next;
        }
        return (color, Plain.Length);
    }

    private string Parse(string text)
    {
        var plain = new StringBuilder(text.Length);
        var open = new Stack<Color?>();
        for (int i = 0; i < text.Length; i++)
        {
            int close = text[i] == '[' ? text.IndexOf(']', i) : -1;
            ReadOnlySpan<char> code = close < 0 ? "" : text.AsSpan(i + 1, close - i - 1);
            if (code is "-")
            {
                open.TryPop(out _);
            }
            else if (code.Length is 6 or 8 && uint.TryParse(code, NumberStyles.AllowHexSpecifier, null, out uint value))
            {
                open.Push(code.Length == 6 ? Color.Rgb(value) : Color.Rgba(value));
            }
            else
            {
                plain.Append(text[i]);
                continue;
            }
            changes.Add((plain.Length, open.TryPeek(out Color? color) ? color : null));
            i = close;
        }
        return plain.ToString();
    }
}
