/*
 * Runs the tour from the command line: Run checks the arguments, gathers the stops of the
 * ITourArea classes, visits them one after another and sums up the outcome in a Verdict. Visit
 * starts a new game per stop, reaches its frame, photographs it and proofreads what is shown.
 * Problems go through Report, which prints and counts them, and a single one makes the verdict
 * fail. One window and one draw list serve the whole run.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Linq;
using Zelvorn.Desktop.Windowing;
using Zelvorn.Engine.Rendering;
using Zelvorn.Playtest.Headless;
using Zelvorn.Raster.Pictures;

namespace Zelvorn.Playtest.Tour;

/// <summary>Photographs every screen and all the art, in the real window and through the real renderer.</summary>
public sealed class TourVerb
{
    /// <summary>A system whose language makes a new game speak each of the nine.</summary>
    private static readonly Dictionary<string, string> Cultures = new()
    {
        ["ko"] = "ko-KR",
        ["en"] = "en-US",
        ["ja"] = "ja-JP",
        ["Hant"] = "zh-TW",
        ["Hans"] = "zh-CN",
        ["th"] = "th-TH",
        ["vi"] = "vi-VN",
        ["es"] = "es-MX",
        ["id"] = "id-ID",
    };

    private readonly PortraitWindow window;
    private readonly string folder;
    private readonly HeadlessOptions options;
    /// <summary>
    /// Filled again for each picture and used for both the file and the window.
    /// </summary>
    private readonly DrawList frame = new();
    /// <summary>
    /// Counts only stops that were reached; a ".failed" picture is left out.
    /// </summary>
    private int pictures;
    private int problems;

    private TourVerb(PortraitWindow window, string folder, HeadlessOptions options) =>
        (this.window, this.folder, this.options) = (window, folder, options);

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--out", "--language", "--only");
        string folder = arguments.Text("--out") ?? throw new UsageException("The tour needs --out.");
        // A missing --language means "en", while an unknown one finds no culture and ends in the
        // usage error.
        string culture = Cultures.GetValueOrDefault(arguments.Text("--language") ?? "en")
            ?? throw new UsageException($"--language is one of {string.Join(", ", Cultures.Keys)}.");
        string only = arguments.Text("--only") ?? "";
        // The filter ignores case and matches anywhere in the name, so "boss" picks "road-boss"
        // and "ui-unsaved-boss". Without --only, no stop is filtered out.
        List<TourStop> stops = [.. AllStops().Where(stop => stop.Name.Contains(only, StringComparison.OrdinalIgnoreCase))];
        if (stops.Count == 0)
            throw new UsageException($"No stop has \"{only}\" in its name.");

        Directory.CreateDirectory(folder);
        using var window = new PortraitWindow();
        var tour = new TourVerb(window, folder, new HeadlessOptions { Culture = CultureInfo.GetCultureInfo(culture) });
        stops.ForEach(tour.Visit);
        // Stops with the same name write to the same file, so the later picture replaces the
        // earlier one; reporting it fails the run.
        foreach (IGrouping<string, TourStop> namesakes in stops.GroupBy(stop => stop.Name).Where(group => group.Count() > 1))
            tour.Report(namesakes.Key, "several stops have this name");
        return new Verdict(tour.problems == 0, new { Pictures = tour.pictures, Problems = tour.problems });
    }

    /// <summary>
    /// Finds the areas by reflection, so an area class needs a public constructor without
    /// parameters. Ordinal order by type name keeps the sequence the same on any system language.
    /// </summary>
    private static IEnumerable<TourStop> AllStops() => typeof(TourVerb).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourArea)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((ITourArea)Activator.CreateInstance(type)!).Stops);

    private void Visit(TourStop stop)
    {
        // Both possible pictures of an earlier run are removed first, so a file found afterwards
        // comes from this visit.
        File.Delete(PathOf(stop.Name));
        File.Delete(PathOf($"{stop.Name}.failed"));
        using var game = new HeadlessGame(stop.Options(options));
        try
        {
            stop.Reach(game);
        }
        catch (Exception exception)
        {
            // A stop that throws does not end the tour: the error is reported, the frame it got
            // stuck on is kept for inspection, and the next stop follows.
            Report(stop.Name, exception.ToString());
            Photograph(game, $"{stop.Name}.failed");
            return;
        }
        Photograph(game, stop.Name);
        pictures++;
        // Label problems and logged faults are merged, and a message that occurs several times in
        // one stop is reported once.
        foreach (string problem in ShownLabels.Problems().Concat(game.Log.TakeFaults().Select(fault => fault.Message)).Distinct())
            Report(stop.Name, problem);
    }

    private void Photograph(HeadlessGame game, string name)
    {
        game.Runtime.Draw(frame);
        File.WriteAllBytes(PathOf(name), ImageCodec.EncodePng(window.Photograph(frame, game.Runtime.TextLanguage)));
        window.Show(frame, game.Runtime.TextLanguage);
    }

    private string PathOf(string name) => Path.Combine(folder, $"{name}.png");

    private void Report(string stop, string problem)
    {
        problems++;
        Console.WriteLine($"{stop}: {problem}");
    }
}
