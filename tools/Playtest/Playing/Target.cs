using System.Globalization;

namespace Zelvorn.Playtest.Playing;

/// <summary>
/// One thing that a played run is held to, with what the run made of it. A target that needs a longer run than this one to
/// mean anything is not judged: a night away is the whole of a short run's gold, and a heap is still filling its caches.
/// </summary>
/// <param name="Bound">What the figure has to be, in words, as "at most 0.333".</param>
/// <param name="Judged">Null when judged, otherwise what the run lacked.</param>
public sealed record Target(string Name, double Figure, string Bound, bool IsMet, string? Judged = null)
{
    public bool IsMissed => Judged is null && !IsMet;

    public string Line => Judged is null
        ? $"Missed: {Name}: {Show(Figure)}, {Bound}."
        : $"Not judged: {Name}: {Show(Figure)}, {Bound}; {Judged}.";

    public static string Show(double figure) =>
        double.IsNaN(figure) ? "not measured" : figure.ToString("0.####", CultureInfo.InvariantCulture);
}
