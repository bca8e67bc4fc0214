/*
 * Runs the verb named by the first argument and turns its Verdict into a line of JSON on standard
 * output and an exit code. Main looks the verb up in a table and hands it the remaining arguments.
 * Faults come back as exceptions, and the catch blocks decide what is printed and which code is
 * returned: 0 for a sound verdict, 1 for an unsound one or a failure, 2 for a wrong command line.
 * Messages for people go to standard error, which keeps standard output for the verdict.
 */
using System;
using System.Collections.Generic;
using System.Text.Json;
using Zelvorn.Desktop.Launch;
using Zelvorn.Playtest.Bench;
using Zelvorn.Playtest.Checks;
using Zelvorn.Playtest.Crashes;
using Zelvorn.Playtest.Fuzzing;
using Zelvorn.Playtest.Monkeying;
using Zelvorn.Playtest.Playing;
using Zelvorn.Playtest.Tour;

namespace Zelvorn.Playtest;

/// <summary>Plays the real game through its real widgets. Each verb ends with one line of JSON.</summary>
public static class Program
{
    /// <summary>
    /// Written by hand, apart from the Verbs table, so a new verb or option has to be entered here
    /// too.
    /// </summary>
    private const string Usage = """
        Usage: Playtest VERB [options]
          check                                           every link, name, table and text
          tour --out DIR [--language CODE] [--only TEXT]  a picture of every screen and of all the art
          play --hours H --seed N [--fps F] [--journal J] a sensible player, measuring the pace and the pay for time away
          chart --out DIR --journals J1,J2,J3             the charts of docs/balance.md, from the journals of play
          monkey --minutes M --seed N [--save early|late] random play, looking for errors and stalls
          bench [--seconds S] [--check all|BAR,BAR]       times the busiest fight and the launch, in the real window;
                                                          --check fails when a figure misses its bar
          memory [--minutes M] [--most-mb N]              the real window's main memory in a new game's fight
          crashes [--only TEXT]                           kills every flow that pays or grants, frame by frame
          bare-window                                     shows one empty picture: what bench compares the launch with
          services [--replies N] [--seed N] [--games N]   the client against loopback services that answer anything
        """;

    /// <summary>
    /// Keys are matched exactly, capitals included. Every verb has the same shape, from arguments
    /// to verdict, so adding one takes a single entry.
    /// </summary>
    private static readonly Dictionary<string, Func<Arguments, Verdict>> Verbs = new()
    {
        ["check"] = CheckVerb.Run,
        ["tour"] = TourVerb.Run,
        ["play"] = PlayVerb.Run,
        ["chart"] = Charts.Run,
        ["monkey"] = MonkeyVerb.Run,
        ["bench"] = BenchVerb.Run,
        ["memory"] = MemoryVerb.Run,
        ["crashes"] = CrashesVerb.Run,
        [BareWindow.Verb] = BareWindow.Run,
        ["services"] = ServicesVerb.Run,
    };

    public static int Main(string[] args)
    {
        try
        {
            // Thrown inside the try, so a missing or unknown verb gets the same usage text and
            // code 2 as a UsageException from within a verb.
            if (args.Length == 0 || !Verbs.TryGetValue(args[0], out Func<Arguments, Verdict>? verb))
                throw new UsageException(args.Length == 0 ? "A verb is needed." : $"There is no verb \"{args[0]}\".");
            // With the verb alone on the command line the slice is empty, not an error.
            Verdict verdict = verb(new Arguments(args[1..]));
            Console.WriteLine(JsonSerializer.Serialize(verdict.Figures, JsonSerializerOptions.Web));
            // An unsound verdict still prints its figures first, so a script can tell what was
            // missed and not only that something was.
            return verdict.IsSound ? 0 : 1;
        }
        catch (UsageException exception)
        {
            // A wrong command line prints no JSON: nothing was run, and code 2 tells it from a
            // failed run.
            Console.Error.WriteLine($"{exception.Message}\n{Usage}");
            return 2;
        }
        catch (LaunchException exception)
        {
            // Only the message is shown, without a stack trace or JSON.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
        catch (Exception exception)
        {
            // A verb that let a fault escape still ends with its line, so that a script reading the last line reads a verdict.
            Console.Error.WriteLine(exception);
            // The serializer escapes line breaks in the message, so the verdict stays on one line.
            // The web options write the property as "escaped".
            Console.WriteLine(JsonSerializer.Serialize(new { Escaped = $"{exception.GetType().Name}: {exception.Message}" },
                JsonSerializerOptions.Web));
            return 1;
        }
    }
}
