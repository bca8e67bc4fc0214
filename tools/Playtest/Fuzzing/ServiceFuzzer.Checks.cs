using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Fuzzing;

// What must hold after every round, whatever the service said.
public sealed partial class ServiceFuzzer
{
    /// <summary>Game seconds within which the fight must go on again once the popups are closed.</summary>
    private const double SecondsToResume = 60;

    /// <summary>
    /// No more Zem came than the replies of the round could give, each of their goods once and a mail once ever, and none went.
    /// A round that began or ended in a dungeon, or whose action declares that it pays Zem of its own, is not judged: its
    /// runs pay and charge what no reply accounts for. Nor is one that a backup may have replaced whole.
    /// </summary>
    /// <param name="zem">The Zem the player had once the round had settled.</param>
    public static void CheckGrants(
        ServiceAction action, RoundStart start, IReadOnlyList<Served> answered, BigInteger zem, bool isInDungeon)
    {
        if (start.WasInDungeon || isInDungeon || action.PaysZemOfItsOwn || answered.Any(reply => reply.Restores))
            return;
        BigInteger allowed = answered.SelectMany(reply => reply.Zem).Aggregate(BigInteger.Zero,
            (sum, gift) => sum + (gift.MailId is { } id && start.MailsGranted.Contains(id) ? 0 : gift.Zem));
        if (action.RestartsTheGame)
            allowed += StartGifts;
        allowed += start.WaitingZem;
        BigInteger gained = zem - start.Zem;
        if (gained > allowed)
            throw new PlaytestException($"grant: {Shortened(gained.ToText())} Zem came where the replies could give {allowed}.");
        if (gained < 0)
            throw new PlaytestException($"loss: {-gained} Zem went.");
    }

    /// <summary>A backup that held a record past what the tables know was refused, and the save here kept.</summary>
    /// <param name="read">The save's entry of a key, as it stands now.</param>
    public static void CheckRefusals(IReadOnlyList<Served> answered, Func<string, string> read)
    {
        foreach ((string key, string value) in answered.SelectMany(reply => reply.Beyond ?? []))
        {
            if (read(key) == value)
                throw new PlaytestException($"refusal: a backup with \"{key}\" at \"{value}\" was taken.");
        }
    }

    /// <summary>Closes what covers the field, as a player would, and waits for a monster to fight.</summary>
    private void KeepPlaying()
    {
        game.ResumeTheFight(SecondsToResume);
        game.Tap();
        game.Step();
    }
}

/// <summary>What stood before a round's action, against which the checks judge what it granted.</summary>
/// <param name="WaitingZem">Zem that play had won before the round, to be paid as its result is shown, as closing the
/// round's popups may do.</param>
/// <param name="MailsGranted">The ids of the mails whose goods the player had already.</param>
public sealed record RoundStart(BigInteger Zem, BigInteger WaitingZem, IReadOnlySet<string> MailsGranted, bool WasInDungeon);
