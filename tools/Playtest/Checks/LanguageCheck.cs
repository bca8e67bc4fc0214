/*
 * Reads the language table and reports repeated keys, rows with the wrong number of texts, and
 * texts that are empty, differ in placeholders or lack a glyph. A row's first cell is its key; the
 * others pair by position with Language.All, whose first language sets the placeholders for the
 * rest.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Playtest.Checks;

/// <summary>Every text is there in nine languages, keeps its placeholders and can be drawn.</summary>
public static partial class LanguageCheck
{
    public const string Resource = "XML/LanguageTable";

    /// <summary>Each row's key, followed by its texts.</summary>
    public static List<string[]> Rows() =>
        [.. XElement.Parse(Resources.Text(Resource)!)
            .Elements().Select(row => row.Elements().Select(cell => cell.Value).ToArray())];

    public static IEnumerable<string> Problems()
    {
        List<string[]> rows = Rows();
        return rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => $"{key.Key} stands twice.")
            .Concat(rows.SelectMany(row => ProblemsOf(row[0], row[1..])));
    }

    private static IEnumerable<string> ProblemsOf(string key, string[] texts)
    {
        // Zip would silently stop at the shorter side, so a row of the wrong length gets this one
        // problem and no further checks.
        if (texts.Length != Language.All.Count)
        {
            yield return $"{key} has {texts.Length} texts.";
            yield break;
        }
        string[] expected = PlaceholdersOf(texts[0]);
        foreach ((string code, string text) in Language.All.Zip(texts))
        {
            if (string.IsNullOrWhiteSpace(text))
                yield return $"{key} is empty in {code}.";
            if (!PlaceholdersOf(text).SequenceEqual(expected))
                yield return $"{key} has other placeholders in {code} than in {Language.All[0]}.";
            if (!App.Service<ITextMetrics>().HasGlyphs(text))
                yield return $"{key} has a character in {code} that the fonts lack: {text}";
        }
    }

    /// <summary>
    /// Sorted, so that a translation may reorder its placeholders but must use each as often as the
    /// first text does.
    /// </summary>
    private static string[] PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value).Order()];

    /// <summary>
    /// Matches [GOLD] or [VALUE2]; the lookahead passes over six to eight hex digits, such as
    /// [FFAABB].
    /// </summary>
    [GeneratedRegex(@"\[(?![0-9A-F]{6,8}\])[A-Z_]+\d?\]")]
    private static partial Regex Placeholder();
}
