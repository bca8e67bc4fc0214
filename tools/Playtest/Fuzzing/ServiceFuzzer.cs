using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Library.Rest;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Fuzzing;

/// <summary>
/// One game against a loopback service of its own that answers everything it is asked with generated replies. After every
/// round of requests it checks that the game is whole: nothing thrown, every count a count of 0 or more, nothing paid
/// twice, no frame kept waiting by the network, and the fight going on.
/// </summary>
public sealed partial class ServiceFuzzer : IDisposable
{
    /// <summary>Short, so that thousands of hangs take minutes; a hang is a hang however long the client waits.</summary>
    public static readonly TimeSpan ClientPatience = TimeSpan.FromSeconds(0.4);

    public const double NetworkBudgetMs = 50;

    /// <summary>What a battle start may pay of its own: the dragon's apology.</summary>
    public const long StartGifts = 1000;

    private const int LastMailId = 200;

    private readonly Random dice;
    private readonly ReplyMaker maker;
    private readonly LoopbackServer server;
    private readonly ConcurrentQueue<Served> served = new();
    private readonly int seed;
    private NetworkMeter? meter;
    private LockstepClient? client;
    private readonly Dictionary<string, int> askedByPath = [];
    private HeadlessGame game;

    public ServiceFuzzer(int seed)
    {
        this.seed = seed;
        dice = new Random(seed);
        maker = new ReplyMaker(seed);
        server = new LoopbackServer(request =>
        {
            Served reply = maker.Make(request);
            served.Enqueue(reply);
            return reply.Reply;
        });
        game = NewGame();
        maker.Rules = RecordRanges.ByKey();
        maker.Stems = RecordRanges.ByStem();
    }

    public Figures Seen { get; } = new();

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>Plays rounds until the service has answered so many requests.</summary>
    public void Run(int replies)
    {
        const int ReportEvery = 500;
        while (Seen.Replies < replies)
        {
            int before = Seen.Replies;
            Round();
            if (Seen.Replies / ReportEvery > before / ReportEvery)
                Console.WriteLine($"Game {seed}: {Seen.Replies} replies, {Seen.FaultCount} faults");
        }
    }

    private HeadlessGame NewGame()
    {
        string root = server.Address;
        var options = new HeadlessOptions
        {
            Seed = seed,
            AwaitsReplies = false,
            Settings = new GameSettings
            {
                ServiceUrl = root + "/service",
                ServerTimeUrl = root + ReplyMaker.TimePath,
                DateServiceUrl = root + ReplyMaker.CalendarPath,
                DateScriptUrl = root + ReplyMaker.DatePath,
                RewardScriptUrl = root + ReplyMaker.RewardPath,
                CouponScriptUrl = root + ReplyMaker.CouponPath,
            },
            Configure = services =>
            {
                meter = new NetworkMeter(services.Get<HttpMessageHandler>());
                client = new LockstepClient(meter, askedByPath) { Timeout = ClientPatience, MaxResponseContentBufferSize = 16 << 20 };
                services.Set<HttpClient>(client);
            },
        };
        var made = new HeadlessGame(options) { RunFrame = TimedFrame };
        try
        {
            made.EnterBattle(save => save.Stage(dice.Next(1, 60)).Gear(12, 12).Party(1, 2, 3).Zem(dice.Next(1000)));
        }
        catch (PlaytestException fault)
        {
            Fail("start the game", fault);
        }
        Settle(made);
        return made;
    }

    private void TimedFrame(Runtime runtime, double seconds)
    {
        AwaitReplies();
        long start = Stopwatch.GetTimestamp();
        runtime.Step(seconds);
        Seen.NoteFrame(Stopwatch.GetElapsedTime(start).TotalMilliseconds, meter?.Take() ?? 0);
    }

    private void Round()
    {
        ServiceAction action = Pick(Actions);
        served.Clear();
        maker.Now = game.WallClock.GetUtcNow();
        try
        {
            maker.Backup = csDataReadWriteManager.GetInstance().ReadSaveFile() ?? "{}";
            // What the castle's floors won waits for its result, which closing the popups may pay.
            var start = new RoundStart(Counts.Get(StoreKeys.Zem), Counts.Get(StoreKeys.DungeonWaitingZem),
                Enumerable.Range(0, LastMailId + 1).Select(id => id.ToText()).Where(id => Saved.Has(StoreKeys.MailGranted(id)))
                    .ToHashSet(), IsInDungeon);

            action.Act(game);
            Settle(game);
            // Closing what a reply opened may pay what it offered, such as the soldiers' earnings in an absence.
            KeepPlaying();
            Settle(game);
            game.CheckCounts();
            CheckGrants(action, start, [.. served], Counts.Get(StoreKeys.Zem), IsInDungeon);
            CheckRefusals([.. served], key => Saved.Text(key));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            // A check that failed, an exception that the game logged, or one that it let escape from an entry point.
            Fail(action.Name, fault, [.. served]);
            game.Dispose();
            game = NewGame();
        }
        finally
        {
            Seen.NoteRound(action.Name, [.. served]);
        }
    }

    /// <summary>Runs frames until the game has asked nothing for a few of them, and has heard every reply.</summary>
    private void Settle(HeadlessGame playing)
    {
        const int QuietFrames = 5, MostFrames = 600;
        for (int quiet = 0, frame = 0; quiet < QuietFrames && frame < MostFrames; frame++)
        {
            // Whether a request was asked in the frame, not whether it has been answered yet, which is the network's affair.
            (Task exchanges, int asked) = (RestClient.Exchanges, client?.Asked ?? 0);
            playing.Step();
            quiet = exchanges != RestClient.Exchanges || asked != (client?.Asked ?? 0) ? 0 : quiet + 1;
        }
        playing.Step(10);
    }

    private bool IsInDungeon => game.IsInBattle
        && game.Hub.GetCurrentGameMode() != csPlayGameController.GameModeType.GameModeType_Normal;

    private bool IsAsking => client is { Open: > 0 } || !RestClient.Exchanges.IsCompleted;

    /// <summary>
    /// Lets every reply that the game has asked for land before the next frame. The game itself never waits for one; in step
    /// with the frames, the replies, and so the game, follow from the seed alone, however the network is timed.
    /// </summary>
    private void AwaitReplies()
    {
        // Far longer than any chain of exchanges may take, each within the client's patience: only a stuck client waits so.
        const double MostSeconds = 60;
        var patience = Stopwatch.StartNew();
        if (!IsAsking)
            return;
        while (IsAsking && patience.Elapsed.TotalSeconds < MostSeconds)
            Thread.Sleep(1);
        if (IsAsking)
            Console.WriteLine($"Game {seed}: a request still open after {MostSeconds} s; this run may not replay.");
        // The very last step of a request, handing its answer to the game, takes the worker a moment more.
        Thread.Sleep(1);
    }

    /// <summary>Notes a fault by the check that found it: one of those that <see cref="HeadlessGame.CheckCounts"/> and its kin
    /// name first, or an exception that the game logged. The first time a fault is met, its whole story is printed.</summary>
    private void Fail(string action, Exception fault, List<Served>? answered = null)
    {
        string kinds = answered is null ? "" : string.Join(", ", answered.Select(reply => $"{reply.Function} {reply.Kind}"));
        string[] lines = fault.Message.Split('\n');
        // The first frame of the game's own code says where an exception came from.
        string line = lines[0] + (lines.Skip(1).FirstOrDefault(frame => frame.Contains(" at Zelvorn.", StringComparison.Ordinal))
            is { } origin ? $" [{origin.Trim()}]" : "");
        string check = line.Split(':')[0] is "count" or "grant" or "loss" or "stall" or "refusal" ? line.Split(':')[0] : "exception";
        string story = $"{fault.Message}\n{fault.InnerException?.ToString() ?? fault.StackTrace}\ngame {seed}, of services --seed {seed / 1000}";
        Seen.NoteFault(check, $"{Shortened(line)} (after \"{action}\", replies: {kinds})", story);
    }

    private static string Shortened(string text) => text.Length > 300 ? text[..300] + "…" : text;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];
}
