/*
 * Searches the open scenes for running labels and yields one line for each faulty one, with its
 * path and its text. TourVerb reads it after taking a picture.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Engine.Widgets;

namespace Zelvorn.Playtest.Tour;

/// <summary>Proofreads the labels that the running game shows.</summary>
public static partial class ShownLabels
{
    /// <summary>
    /// The query is lazy, so it must be enumerated while the game is still open.
    /// </summary>
    public static IEnumerable<string> Problems() =>
        from label in SceneObject.Roots.SelectMany(root => root.FindAll<Label>())
        where label.IsRunning
        let problem = ProblemOf(label)
        where problem is not null
        select $"{label.Owner.Path} {problem}: \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    private static string? ProblemOf(Label label)
    {
        // The first failing check wins, so a label has at most one problem.
        if (Unfinished().IsMatch(label.PlainText))
            return "shows a missing text, a raw key or a placeholder";
        if (!App.Service<ITextMetrics>().HasGlyphs(label.PlainText))
            return "lacks a glyph";
        return label.Fits ? null : "does not fit";
    }

    /// <summary>
    /// Matches "[VALUE1]" but not "EMPTYING".
    /// </summary>
    [GeneratedRegex(@"\bEMPTY\b|language_key_|\[VALUE\w*\]")]
    private static partial Regex Unfinished();
}
