/*
 * Keeps the measurements of a playtest as JSON and turns several of them into SVG line charts.
 * Each play saves a Journal; a later chart command loads the named journals, works out one time
 * span for them all and hands both to a drawing method per chart. Those methods differ in their
 * vertical scale, which each defines as a local function Y, and share a private SVG builder for
 * the horizontal scale, frame and key. A journal's position in the list picks its colour and key
 * row, so a seed looks the same in each chart.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json;

namespace Zelvorn.Playtest.Playing;

/// <summary>What a play of one seed leaves for the charts of docs/balance.md.</summary>
/// <param name="Best">The best stage every half hour played, from the start.</param>
/// <param name="Returns">Hours played, best stage and share of every return.</param>
/// <param name="HeapMegabytes">The live heap every half hour played, from the first.</param>
/// <param name="SaveKilobytes">The size of the save's folder every half hour played, from the first.</param>
public sealed record Journal(
    int Seed,
    List<int> Best,
    List<(double Hours, int BestStage, double Share)> Returns,
    List<double>? HeapMegabytes = null,
    List<double>? SaveKilobytes = null)
{
    /// <summary>
    /// The sampled lists hold values without times, so a sample's hour comes from its index times
    /// this. Journals saved under another interval would be drawn at the wrong hours.
    /// </summary>
    public const double SampleHours = 0.5;

    /// <summary>
    /// The elements of the tuples in Returns are fields, which System.Text.Json skips by default.
    /// They are written by position, as item1 to item3, so reordering them would silently change
    /// what saved journals mean.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Web) { IncludeFields = true };

    public void Save(string path) => File.WriteAllText(path, JsonSerializer.Serialize(this, Options));

    /// <summary>
    /// A journal without the last two lists still loads, with null in their place.
    /// </summary>
    public static Journal Load(string path) =>
        JsonSerializer.Deserialize<Journal>(File.ReadAllText(path), Options) ?? throw new UsageException($"{path} is empty.");
}

/// <summary>Draws the pace and the pay for time away of some seeds, as SVG in the look of the other charts.</summary>
public static class Charts
{
    /// <summary>
    /// The plot area in pixels. SVG's y grows downwards, so Bottom is where a scale starts and Top
    /// where it ends.
    /// </summary>
    private const int Width = 760, Height = 380, Left = 60, Right = 740, Top = 29, Bottom = 330;

    /// <summary>
    /// Indexed by a journal's position without wrapping round, so there must be at least as many
    /// colours as journals.
    /// </summary>
    private static readonly string[] Colours = ["#1f6fb5", "#d9770b", "#2a8f5a", "#8e44ad", "#b03a2e", "#7f7f7f"];

    /// <summary>"chart --out DIR --journals A,B,C": writes pace.svg and away.svg into DIR, and heap.svg where the journals have it.</summary>
    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--out", "--journals");
        string folder = arguments.Text("--out") ?? throw new UsageException("--out needs a folder.");
        string[] paths = arguments.Text("--journals")?.Split(',') ?? throw new UsageException("--journals needs files.");
        Journal[] journals = [.. paths.Select(Journal.Load)];
        // Best includes the start, so the span is one interval less than its count. It is rounded
        // up to a multiple of ten: 85 samples make 42 hours, and an axis of 50.
        double hours = Math.Ceiling(journals.Max(journal => journal.Best.Count - 1) * Journal.SampleHours / 10) * 10;
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "pace.svg"), Pace(journals, hours));
        File.WriteAllText(Path.Combine(folder, "away.svg"), Away(journals, hours));
        List<string> written = ["pace.svg", "away.svg"];
        // One journal without heap samples rules out the chart, because Heap reads the list of
        // each and takes its maximum, which throws on an empty one.
        if (journals.All(journal => journal.HeapMegabytes is { Count: > 0 }))
        {
            File.WriteAllText(Path.Combine(folder, "heap.svg"), Heap(journals, hours));
            written.Add("heap.svg");
        }
        return new Verdict(true, new { Written = written, Seeds = journals.Select(j => j.Seed) });
    }

    /// <summary>The best stage over the hours played, with the targets of content.md as grey bars.</summary>
    public static string Pace(IReadOnlyList<Journal> journals, double hours)
    {
        // Dividing by 100.0 keeps the fraction for the rounding up: a best of 640 gives 700, where
        // whole-number division would give 600 and let the line leave the plot.
        int top = (int)Math.Ceiling(journals.Max(journal => journal.Best.Max()) / 100.0) * 100;
        // The key has a row for each journal and one for the target. It starts at 230, or higher
        // when its rows would reach the axis: six journals give 330 - 10 - 140 = 180.
        var svg = new Svg("Best stage", hours, keyTop: Math.Min(230, Bottom - 10 - 20 * (journals.Count + 1)));
        for (int stage = 0; stage <= top; stage += 100)
            svg.Level(Y(stage), stage.ToString(CultureInfo.InvariantCulture));
        // SVG paints in document order, so the bars come first and the seeds' lines stay visible
        // over them.
        foreach ((double from, double to, int stage) in new[] { (2.0, 4.0, 100), (8.0, 20.0, 300), (25.0, 60.0, 600) })
            svg.Line($"M{svg.X(from)} {Y(stage)}H{svg.X(Math.Min(to, hours))}", "#cfcfcf", 10);
        foreach ((Journal journal, int i) in journals.Select((journal, i) => (journal, i)))
        {
            svg.Polyline(journal.Best.Select((best, sample) => (svg.X(sample * Journal.SampleHours), Y(best))), Colours[i]);
            svg.Key(i, $"Seed {journal.Seed}", Colours[i], 2);
        }
        svg.Key(journals.Count, "Target", "#cfcfcf", 10);
        return svg.ToString();

        double Y(double stage) => Bottom - (Bottom - Top) * stage / top;
    }

    /// <summary>
    /// At every return, the gold paid a second away over the gold that the last hour of play earned a second, on a
    /// logarithmic scale, with the band that it should keep to up to stage 300 and a mark where each seed passed it.
    /// </summary>
    public static string Away(IReadOnlyList<Journal> journals, double hours)
    {
        // Shares are clamped to these six decades; without that, a share of 0 would have a
        // logarithm of minus infinity.
        const double Lowest = 1e-5, Highest = 10;
        var svg = new Svg("Gold a second away, over gold a second played", hours, keyTop: 40);
        // The higher share has the smaller y, so the ceiling is the box's top edge.
        svg.Box(Y(TimeAway.Ceiling), Y(TimeAway.Floor), "#e8f3e8");
        foreach (double share in new[] { 1e-5, 1e-4, 1e-3, 0.01, TimeAway.Floor, 0.1, 1, 10 })
            svg.Level(Y(share), share.ToString("0.####", CultureInfo.InvariantCulture));
        foreach ((Journal journal, int i) in journals.Select((journal, i) => (journal, i)))
        {
            var points = journal.Returns.Select(back => (svg.X(back.Hours), Y(back.Share))).ToList();
            svg.Polyline(points, Colours[i]);
            foreach ((double x, double y) in points)
                svg.Dot(x, y, Colours[i]);
            // FindIndex gives -1 for a seed that never got there, and then no tick is drawn. The
            // tick stands at the first sample that shows the stage, up to half an hour after it
            // was reached.
            if (journal.Best.FindIndex(best => best >= TimeAway.PromisedUpTo) is var sample and >= 0)
                svg.Line($"M{svg.X(sample * Journal.SampleHours)} {Bottom}v-12", Colours[i], 2);
            svg.Key(i, $"Seed {journal.Seed}", Colours[i], 2);
        }
        svg.Label(Left + 8, Y(TimeAway.Ceiling) + 16, $"Fair: {TimeAway.Floor} to {TimeAway.Ceiling}, up to stage {TimeAway.PromisedUpTo}");
        svg.Note($"Ticks on the axis: stage {TimeAway.PromisedUpTo} reached");
        return svg.ToString();

        // A share of 0.1 is four of the six decades up: 330 - 301 * 4 / 6, or about 129.
        double Y(double share) => Bottom - (Bottom - Top)
            * (Math.Log10(Math.Clamp(share, Lowest, Highest)) - Math.Log10(Lowest)) / (Math.Log10(Highest) - Math.Log10(Lowest));
    }

    /// <summary>The live heap after a collection, every half hour played.</summary>
    public static string Heap(IReadOnlyList<Journal> journals, double hours)
    {
        const double Step = 2;
        double top = Math.Ceiling(journals.Max(journal => journal.HeapMegabytes!.Max()) / Step) * Step;
        var svg = new Svg("Live heap, MB", hours, keyTop: Bottom - 10 - 20 * journals.Count);
        for (double megabytes = 0; megabytes <= top; megabytes += Step)
            svg.Level(Y(megabytes), megabytes.ToString(CultureInfo.InvariantCulture));
        foreach ((Journal journal, int i) in journals.Select((journal, i) => (journal, i)))
        {
            // The first heap sample is taken after half an hour and not at the start, hence the
            // one added to the index.
            svg.Polyline(journal.HeapMegabytes!.Select((heap, sample) => (svg.X((sample + 1) * Journal.SampleHours), Y(heap))), Colours[i]);
            svg.Key(i, $"Seed {journal.Seed}", Colours[i], 2);
        }
        return svg.ToString();

        double Y(double megabytes) => Bottom - (Bottom - Top) * megabytes / top;
    }

    /// <summary>
    /// The constructor opens the document, each call appends to it, and ToString closes it, so call
    /// order decides what covers what. Texts go in unescaped and must not contain markup
    /// characters.
    /// </summary>
    private sealed class Svg
    {
        private readonly StringBuilder body = new();
        private readonly double hours;
        private readonly int keyTop;

        public Svg(string title, double hours, int keyTop)
        {
            this.hours = hours;
            this.keyTop = keyTop;
            body.AppendLine($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {Height}" font-family="sans-serif" font-size="13" fill="#333">""");
            body.AppendLine($"""  <rect width="{Width}" height="{Height}" fill="#fff"/>""");
            for (double hour = 0; hour <= hours; hour += hours > 200 ? 50 : 10)
                body.AppendLine($"""  <text x="{X(hour)}" y="350" text-anchor="middle">{hour:0}</text>""");
            body.AppendLine($"""  <text x="400" y="372" text-anchor="middle">Hours played</text>""");
            body.AppendLine($"""  <text x="20" y="16">{title}</text>""");
        }

        /// <summary>
        /// Whole pixels, so paths can insert the result without a number format. The span must be
        /// above zero; hour 25 of 50 lands on 60 + 340 = 400.
        /// </summary>
        public double X(double hour) => Math.Round(Left + (Right - Left) * hour / hours);

        public void Level(double y, string label) => body.AppendLine(
            $"""  <path d="M{Left} {y:0}H{Right}" stroke="#e4e4e4"/><text x="52" y="{y + 4:0}" text-anchor="end">{label}</text>""");

        public void Box(double top, double bottom, string colour) =>
            body.AppendLine($"""  <rect x="{Left}" y="{top:0}" width="{Right - Left}" height="{bottom - top:0}" fill="{colour}"/>""");

        public void Line(string path, string colour, int width) =>
            body.AppendLine($"""  <path d="{path}" stroke="{colour}" stroke-width="{width}"/>""");

        public void Polyline(IEnumerable<(double X, double Y)> points, string colour) => body.AppendLine(
            $"""  <polyline fill="none" stroke="{colour}" stroke-width="2" points="{string.Join(' ', points.Select(p => $"{p.X:0},{p.Y:0}"))}"/>""");

        public void Dot(double x, double y, string colour) =>
            body.AppendLine($"""  <circle cx="{x:0}" cy="{y:0}" r="3" fill="{colour}"/>""");

        public void Key(int row, string label, string colour, int width)
        {
            int y = keyTop + 20 * row;
            body.AppendLine(
                $"""  <path d="M620 {y}h24" stroke="{colour}" stroke-width="{width}"/><text x="652" y="{y + 4}">{label}</text>""");
        }

        public void Label(double x, double y, string text) =>
            body.AppendLine($"""  <text x="{x:0}" y="{y:0}" font-size="11" fill="#4a7a4a">{text}</text>""");

        public void Note(string text) => body.AppendLine($"""  <text x="{Right}" y="16" text-anchor="end" font-size="11">{text}</text>""");

        /// <summary>
        /// Adds the closing tag to the returned text only and leaves the builder as it was.
        /// </summary>
        public override string ToString() => body + "</svg>\n";
    }
}
