/*
 * Runs the content sweep, then the name, language, table and unused-content checks, prints each
 * distinct problem and passes only when there is none.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Checks;

/// <summary>Checks every name that joins code to content, before anyone plays.</summary>
public static class CheckVerb
{
    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow();
        var sweep = new ContentSweep();
        // Spreading into a list runs the lazy sweep to its end, so that Triggers is complete when
        // NameCheck reads it.
        List<string> problems = [.. sweep.Problems()];

        using var game = new HeadlessGame();
        var mentions = new Mentions();
        problems.AddRange(NameCheck.Problems(mentions, sweep.Triggers));
        problems.AddRange(LanguageCheck.Problems());
        problems.AddRange(TableCheck.Problems());
        problems.AddRange(UnusedContent.Problems(mentions));

        // A link missing in one scene reads the same in each language, and so counts once.
        problems = [.. problems.Distinct()];
        problems.ForEach(Console.WriteLine);
        return new Verdict(problems.Count == 0, new { Problems = problems.Count });
    }
}
