using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Security.Cryptography;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Fuzzing;

// What must hold after every round, whatever the service said.
public sealed partial class ServiceFuzzer
{
    /// <summary>Game seconds within which the fight must go on again once the popups are closed.</summary>
    private const double SecondsToResume = 60;

    /// <summary>The death menu takes no Escape: a fallen hero starts the ten stages again.</summary>
    private const string DeathMenuReplay = "PopupPlayerDieMenu/Replay";

    /// <summary>Every count in the save, as the file holds it, reads as a whole number of 0 or more.</summary>
    private static void CheckCounts()
    {
        foreach ((string key, string value) in SaveJson.Parse(csDataReadWriteManager.GetInstance().ReadSaveFile() ?? "{}"))
        {
            string text;
            try
            {
                text = csDataReadWriteManager.SimpleDecrypt(value);
            }
            catch (Exception error) when (error is CryptographicException or FormatException)
            {
                continue;
            }
            if (text.StartsWith(Markers.Count, StringComparison.Ordinal)
                && !(text[Markers.Count.Length..].TryToBig(out BigInteger count) && count >= 0))
            {
                throw new PlaytestException($"count: {csDataReadWriteManager.SimpleDecrypt(key)} holds \"{text}\".");
            }
        }
        _ = (Counts.Get(StoreKeys.Zem), Counts.Get(StoreKeys.Gold), Counts.Get(StoreKeys.Food), Counts.Get(StoreKeys.Essence));
    }

    /// <summary>
    /// No more Zem came than the replies of the round could give, each of their goods once and a mail once ever, and none went.
    /// </summary>
    /// <param name="waiting">Zem that play had won before the round, to be paid as its result is shown.</param>
    private void CheckGrants(
        string action, List<Served> answered, BigInteger zemBefore, HashSet<string> grantedBefore, BigInteger waiting)
    {
        if (answered.Any(reply => reply.Restores))
            return;
        BigInteger allowed = answered.SelectMany(reply => reply.Zem)
            .Aggregate(BigInteger.Zero, (sum, gift) => sum + (gift.MailId is { } id && grantedBefore.Contains(id) ? 0 : gift.Zem));
        if (action.StartsWith("start", StringComparison.Ordinal))
            allowed += StartGifts;
        allowed += waiting;
        BigInteger gained = Counts.Get(StoreKeys.Zem) - zemBefore;
        if (gained > allowed)
            throw new PlaytestException($"grant: {Shortened(gained.ToText())} Zem came where the replies could give {allowed}.");
        if (gained < 0)
            throw new PlaytestException($"loss: {-gained} Zem went.");
    }

    /// <summary>A backup that held a record past what the tables know was refused, and the save here kept.</summary>
    private static void CheckRefusals(List<Served> answered)
    {
        foreach ((string key, string value) in answered.SelectMany(reply => reply.Beyond ?? []))
        {
            if (Saved.Text(key) == value)
                throw new PlaytestException($"refusal: a backup with \"{key}\" at \"{value}\" was taken.");
        }
    }

    /// <summary>Closes what covers the field, as a player would, and waits for a monster to fight.</summary>
    private void KeepPlaying()
    {
        for (double start = game.SecondsPlayed; !IsFighting();)
        {
            if (game.SecondsPlayed > start + SecondsToResume)
                throw new PlaytestException($"stall: no fight after {SecondsToResume} s in {Scenes.CurrentName}.");
            if (Scenes.CurrentName == SceneNames.Title && game.CanClick("Start"))
                game.Click("Start");
            else if (Scenes.CurrentName == SceneNames.Story)
                game.Open(SceneNames.Battle);
            else if (game.CanClick(DeathMenuReplay))
                game.Click(DeathMenuReplay);
            else if (Scenes.CurrentName == SceneNames.Battle && game.Hub.mPopupController.mCurrentShowedObject is not null)
                game.Escape();
            game.Step(6);
        }
        game.Tap();
        game.Step();
    }

    private bool IsFighting() => Scenes.CurrentName == SceneNames.Battle && game.IsPlaying && Clock.Scale > 0
        && !game.Hub.mStageController.mReloading && game.Monster is not null && game.CanTap;

}
