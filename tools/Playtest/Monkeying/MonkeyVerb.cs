using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Monkeying;

/// <summary>Lets a monkey loose on a new game and on a late one, for half the time each.</summary>
public static class MonkeyVerb
{
    private const string Early = "early", Late = "late";

    public static Verdict Run(Arguments arguments)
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
            using var game = new HeadlessGame(new HeadlessOptions { Seed = seed });
            var monkey = new Monkey(game, new Random(seed));
            try
            {
                if (save == Late)
                    game.Prepare(prepared => prepared.Late());
                game.Relaunch();
                monkey.Play(TimeSpan.FromMinutes(minutes / saves.Length));
            }
            catch (Exception fault)
            {
                _ = fault is StallException ? stalls++ : errors++;
                Console.WriteLine($"{string.Join('\n', monkey.LastActions)}\n{fault}");
                Console.WriteLine(
                    $"Replay: Playtest monkey --minutes {(minutes / saves.Length).ToText()} --seed {seed} --save {save}");
            }
            actions += monkey.Actions;
            modes.UnionWith(monkey.ModesSeen);
        }
        return new Verdict(errors + stalls == 0, new { Errors = errors, Stalls = stalls, Actions = actions, Modes = modes });
    }
}
