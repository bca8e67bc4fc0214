using System.Collections.Generic;
using System.Text.RegularExpressions;

namespace Zelvorn.Engine.Immediate;

/// <summary>
/// Turns the tags that log messages carry into label markup. Colours are kept; the font has one weight and size.
/// </summary>
internal static partial class RichText
{
    private static readonly Dictionary<string, string> Colors = new()
    {
        ["orange"] = "FFA53C",
        ["yellow"] = "FFE45C",
        ["red"] = "FF6B60",
        ["green"] = "7ED957",
        ["white"] = "FFFFFF",
    };

    public static string ToMarkup(string text) => Tag().Replace(text, tag => tag.Groups["color"] is { Success: true } color
        ? $"[{Colors.GetValueOrDefault(color.Value, "FFFFFF")}]"
        : tag.Value == "</color>" ? "[-]" : "");

    [GeneratedRegex(@"<color=(?<color>\w+)>|</color>|</?b>|<size=\d+>|</size>")]
    private static partial Regex Tag();
}
