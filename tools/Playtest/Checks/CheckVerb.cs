using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Playtest.Checks;

/// <summary>Checks every name that joins code to content, before anyone plays.</summary>
public static class CheckVerb
{
    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow();
        List<string> problems = [.. ContentSweep.Problems().Distinct()];
        problems.ForEach(Console.WriteLine);
        return new Verdict(problems.Count == 0, new { Problems = problems.Count });
    }
}
