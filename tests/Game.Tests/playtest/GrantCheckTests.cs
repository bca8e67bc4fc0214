/*
 * Feeds made-up rounds to the services fuzzer's checks and compares the name of the fault they
 * raise with the expected one. No game is played: each row gives the final Zem, and the test
 * builds the action, the starting state and the served replies that CheckGrants judges.
 * CheckRefusals is tested the same way, with a function in place of the save. FaultOf turns the
 * outcome of either into a short text.
 */
using System;
using System.Collections.Generic;
using Xunit;
using Zelvorn.Playtest.Fuzzing;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Playtest;

/// <summary>
/// A round of the services fuzzer in which a mail offers up to 50 Zem and a coupon up to 30, to a player who had 100, judged
/// by what the player had once it settled.
/// </summary>
public sealed class GrantCheckTests
{
    public enum Round { Plain, MailHadBefore, WinningsWaiting, Restart, IntoADungeon, BeganInADungeon, Restoring }

    private const string Mail = "7";

    /// <summary>
    /// The most a plain round may end with is 100 + 50 + 30 = 180, so 181 is a grant too many, and
    /// 99, below the start, is a loss. A mail already had lowers the limit to 130, and 40 of
    /// waiting winnings raise it to 220. The rows with 5000 have no upper limit, and the one that
    /// began in a dungeon may end below its start.
    /// </summary>
    public static TheoryData<string, Round, long, string> Rounds => new()
    {
        { "nothing came", Round.Plain, 100, "" },
        { "the mail and the coupon", Round.Plain, 180, "" },
        { "a Zem beyond what the replies give", Round.Plain, 181, "grant" },
        { "Zem went", Round.Plain, 99, "loss" },
        { "the coupon, the mail having paid before", Round.MailHadBefore, 130, "" },
        { "the mail paid a second time", Round.MailHadBefore, 150, "grant" },
        { "what play had won, paid as its result closed", Round.WinningsWaiting, 220, "" },
        { "the dragon's apology at a start", Round.Restart, 180 + ServiceFuzzer.StartGifts, "" },
        { "beyond the apology", Round.Restart, 181 + ServiceFuzzer.StartGifts, "grant" },
        { "an action whose runs pay and charge Zem", Round.IntoADungeon, 5000, "" },
        { "a round that began in a dungeon", Round.BeganInADungeon, 20, "" },
        { "a backup that may replace the whole save", Round.Restoring, 5000, "" },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void No_more_Zem_comes_than_the_replies_give_and_none_goes(string what, Round round, long zem, string fault)
    {
        var action = new ServiceAction(what, _ => { })
        {
            PaysZemOfItsOwn = round is Round.IntoADungeon,
            RestartsTheGame = round is Round.Restart,
        };
        // A mail in this set has paid before, so its 50 Zem no longer count towards the limit.
        var start = new RoundStart(100, round is Round.WinningsWaiting ? 40 : 0,
            round is Round.MailHadBefore ? new HashSet<string> { Mail } : [], WasInDungeon: round is Round.BeganInADungeon);
        Served[] answered =
        [
            Served("getMailList", [(Mail, 50)], round is Round.Restoring),
            Served("confirmCoupon", [(null, 30)]),
        ];
        // The row's name stands on both sides so that a failure shows which row it was.
        Assert.Equal((what, fault), (what, FaultOf(() => ServiceFuzzer.CheckGrants(action, start, answered, zem, false))));
    }

    /// <summary>
    /// The backup carries 9999 for STAGE. A save that still reads 12 has refused it; one that reads
    /// 9999 has taken the record over.
    /// </summary>
    [Theory]
    [InlineData("12", "")]
    [InlineData("9999", "refusal")]
    public void A_backup_with_a_record_past_the_tables_leaves_the_save_here_as_it_was(string stands, string fault)
    {
        Served[] answered = [Served("userDataRestore", [], isRestoring: true) with { Beyond = [("STAGE", "9999")] }];
        Assert.Equal(fault, FaultOf(() => ServiceFuzzer.CheckRefusals(answered, key => key == "STAGE" ? stands : "")));
    }

    private static Served Served(string function, List<(string? MailId, long Zem)> gifts, bool isRestoring = false) =>
        new(new Reply([]), function, "valid", gifts, isRestoring);

    /// <summary>The name of the check that failed, or nothing.</summary>
    private static string FaultOf(Action check)
    {
        try
        {
            check();
            return "";
        }
        catch (PlaytestException fault)
        {
            // The check's name is the part of the message before the first colon. Other exceptions
            // are not caught, so they fail the test.
            return fault.Message.Split(':')[0];
        }
    }
}
