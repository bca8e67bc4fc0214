/*
 * Splits a requested number of generated replies among several threads, each playing its own
 * fuzzer with its own seed. Each thread adds its figures to one shared total under a lock, and the
 * main thread reads that total only after joining them all. The verdict passes when no fault was
 * counted, each listed function was asked, and enough replies were given.
 */
using System;
using System.Diagnostics;
using System.Linq;
using System.Threading;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// Runs the real client against loopback services that answer every request with generated replies, on several games at
/// once, and counts what was answered and what went wrong.
/// </summary>
public static class ServicesVerb
{
    /// <summary>Everything the game asks: the publisher's service and the developer's scripts.</summary>
    private static readonly string[] Functions =
    [
        ServiceProtocol.UserDataBackup, ServiceProtocol.UserDataRestore, ServiceProtocol.GetMailList,
        ServiceProtocol.ConfirmMail, ServiceProtocol.ConfirmCoupon, ServiceProtocol.CryptTest, ReplyMaker.TimePath,
        ReplyMaker.CalendarPath, ReplyMaker.DatePath, ReplyMaker.RewardPath, ReplyMaker.CouponPath,
    ];

    public static Verdict Run(Arguments arguments)
    {
        arguments.Allow("--replies", "--seed", "--games");
        int replies = (int)arguments.Number("--replies", 10_000);
        int seed = (int)arguments.Number("--seed", 1);
        // At least one game, since the share of replies below is divided by this number.
        int games = Math.Max(1, (int)arguments.Number("--games", 8));

        var clock = Stopwatch.StartNew();
        var all = new Figures();
        Thread[] players =
        [
            .. Enumerable.Range(0, games).Select(index => new Thread(() =>
            {
                // Seed 1 gives games 1000, 1001 and so on, so neighbouring seeds share no game
                // seed up to 1000 games.
                using var fuzzer = new ServiceFuzzer(seed * 1000 + index);
                // Rounds up so that the shares never fall short: 10 replies over 3 games make 12 /
                // 3 = 4 each, 12 in all.
                fuzzer.Run((replies + games - 1) / games);
                lock (all)
                    all.Add(fuzzer.Seen);
            }, maxStackSize: 16 << 20)),
        ];
        Array.ForEach(players, player => player.Start());
        // The total is read without the lock from here on, which holds only once every player has
        // ended.
        Array.ForEach(players, player => player.Join());

        string[] unasked = [.. Functions.Where(function => !all.Functions.ContainsKey(function))];
        foreach (string function in unasked)
            Console.WriteLine($"Never asked: {function}");
        return new Verdict(all.FaultCount == 0 && unasked.Length == 0 && all.Replies >= replies, new
        {
            all.Replies,
            all.Kinds,
            all.Functions,
            Faults = all.FaultCount,
            FaultsByCheck = all.FaultsByCheck,
            all.Frames,
            all.FramesKeptWaiting,
            LongestNetworkMs = Math.Round(all.LongestNetworkMs, 1),
            LongestFrameMs = Math.Round(all.LongestFrameMs, 1),
            all.LongestFrameIn,
            Seconds = Math.Round(clock.Elapsed.TotalSeconds),
        });
    }
}
