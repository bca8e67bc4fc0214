using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Zelvorn.Playtest.Bench;

/// <summary>The most that some of bench's figures may be. <c>--check</c> names those to hold, or <c>all</c>.</summary>
public static class BenchBars
{
    public const string Everything = "all";

    /// <summary>Each bar's name for <c>--check</c>, the figure's name in bench's closing line, and its limit.</summary>
    public static readonly IReadOnlyList<(string Name, string Figure, double Most)> All =
    [
        ("frame", "frameRatio", 1.10),
        ("logic", "logicMsP99", 2),
        ("bytes", "bytesPerFrame", 2048),
        ("save", "worstSaveCpuMs", 5),
        ("start", "startRatio", 2.5),
    ];

    /// <summary>The bars that <paramref name="check"/> names.</summary>
    /// <exception cref="UsageException">It names a bar that there is not.</exception>
    public static List<(string Name, string Figure, double Most)> Named(string? check)
    {
        if (check is null)
            return [];
        string[] names = check.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (names.FirstOrDefault(name => name != Everything && All.All(bar => bar.Name != name)) is { } unknown)
            throw new UsageException($"There is no bar \"{unknown}\"; there are {string.Join(", ", All.Select(bar => bar.Name))}.");
        return [.. All.Where(bar => names.Contains(Everything) || names.Contains(bar.Name))];
    }

    /// <summary>Says of each bar whether the figure holds it.</summary>
    /// <returns>False when one was missed.</returns>
    public static bool Hold(IEnumerable<(string Name, string Figure, double Most)> bars, IReadOnlyDictionary<string, double> figures)
    {
        bool isHeld = true;
        foreach ((string name, string figure, double most) in bars)
        {
            double value = figures[figure];
            bool holds = value <= most;
            isHeld &= holds;
            Console.WriteLine($"{(holds ? "held" : "MISSED"),-7}{name,-7}{figure} {value.ToString(CultureInfo.InvariantCulture)}, at most {most.ToString(CultureInfo.InvariantCulture)}");
        }
        return isHeld;
    }
}
