using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Monkeying;

/// <summary>Lets a monkey loose on a new game and on a late one, for half the time each.</summary>
public static class MonkeyVerb
{
    private const string Early = "early", Late = "late";

    public static Verdict Run(Arguments arguments) => Run(arguments, new HeadlessOptions());

    /// <param name="options">The computer of each game, whose seed is the one asked for.</param>
    public static Verdict Run(Arguments arguments, HeadlessOptions options)
    {
        arguments.Allow("--minutes", "--seed", "--save");
        float minutes = arguments.Number("--minutes", 10);
        int seed = (int)arguments.Number("--seed", 1);
        string[] saves = arguments.Text("--save") switch
        {
            null => [Early, Late],
            Early => [Early],
            Late => [Late],
            _ => throw new UsageException($"--save is {Early} or {Late}."),
        };

        int errors = 0, stalls = 0, actions = 0;
        var modes = new SortedSet<string>();
        foreach (string save in saves)
        {
            HeadlessGame? game = null;
            Monkey? monkey = null;
            Exception? fault = null;
            try
            {
                game = new HeadlessGame(options with { Seed = seed });
                monkey = new Monkey(game, new Random(seed));
                if (save == Late)
                    game.Prepare(prepared => prepared.Late());
                game.Relaunch();
                monkey.Play(TimeSpan.FromMinutes(minutes / saves.Length));
            }
            catch (Exception caught)
            {
                fault = caught;
            }
            // Ending the game checks again what the run checked, such as the kinds that no flow covers, and may throw the
            // fault that stopped it once more: the first one tells the story.
            try
            {
                game?.Dispose();
            }
            catch (Exception ending)
            {
                fault ??= ending;
            }

            if (fault is not null)
            {
                _ = fault is StallException ? stalls++ : errors++;
                Console.WriteLine($"{string.Join('\n', monkey?.LastActions ?? [])}\n{fault}");
                Console.WriteLine(
                    $"Replay: Playtest monkey --minutes {(minutes / saves.Length).ToText()} --seed {seed} --save {save}");
            }
            actions += monkey?.Actions ?? 0;
            modes.UnionWith(monkey?.ModesSeen ?? []);
        }
        return new Verdict(errors + stalls == 0, new { Errors = errors, Stalls = stalls, Actions = actions, Modes = modes });
    }
}
