using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Looks after the soldiers: hires better ones, keeps the best three in the formation, and trains those.</summary>
public sealed class Captain(HeadlessGame game, Hand hand, Fighter fighter, Trainer trainer)
{
    private const int Places = 3, SlotPrice = 10;
    private const double WantedPatience = 60;

    /// <summary>A recruit starts at level 1, and so has to be this much better than the one who leaves.</summary>
    private const double WorthAChange = 1.8;

    private static List<SoldierRecord> Owned => [.. SoldierRecord.All.Where(soldier => soldier.IsOwned)];

    private static List<SoldierRecord> Best => [.. Owned.OrderByDescending(Worth).Take(Places)];

    public IEnumerable<Ware> Levels => Best.Select(soldier => new Ware(soldier.Level, soldier.MaxLevel,
        level => soldier.LevelUpPrice(level), Ware.Fading(0.3), count => hand.Click(Row(soldier), "Buy", count)));

    public IEnumerable<Ware> Promotions => Best.Where(soldier => soldier.IsElite).Select(soldier => new Ware(
        soldier.GradeLevel, soldier.Row.Int(Columns.GradeMax), _ => (double)csPopupSoldierDetail.PromotionPrice.Amount, _ => 0.5,
        count =>
        {
            hand.Click(Row(soldier), "Info");
            hand.Click("Promote", count);
            hand.Escape();
        }));

    /// <summary>The Zem to keep for a better soldier or the abyss.</summary>
    public static int ZemReserve => StoredRung.BestStage.Value < 70 ? 20 : Best.All(soldier => soldier.IsElite) ? 100 : 280;

    public void Recruit()
    {
        bool areOffersKnown = Counts.Get(StoreKeys.SoldierOffersRefreshTime) > 0;
        if (Owned.Count == 0 || (areOffersKnown && !Offers().Any(ShouldHire) && !IsWorthNewOffers()) || !MakeRoom())
            return;
        hand.Click(Row(Owned.Count), "Slot");
        if (!Offers().Any(ShouldHire) && IsWorthNewOffers())
            hand.Click($"{Prefabs.PopupGetSoldier}/Refresh");
        if (Offers().Where(ShouldHire).OrderByDescending(Worth).ToList() is [var recruit, ..])
            hand.Click($"Offer{Offers().IndexOf(recruit) + 1}/Buy");
        hand.Escape();
    }

    public void Deploy()
    {
        csTeamPosController formation = game.Hub.mTeamPosController;
        foreach (SoldierRecord soldier in Owned.Except(Best).Where(soldier => formation.IsCharacterUsed(soldier.Key)))
            hand.Click(Row(soldier), "Use");
        foreach (SoldierRecord soldier in Best.Where(soldier => !formation.IsCharacterUsed(soldier.Key)))
            hand.Click(Row(soldier), "Use");
    }

    /// <summary>Takes the day's free fight, and pays for more only to capture someone worth hiring.</summary>
    public void HuntWanted()
    {
        trainer.ChoosePetForSideMode();
        csPopupGetBossSoldier? posters = OpenPosters();
        if (posters is null)
            return;
        csGetSoldierPopupItem[] both = [posters.mCenterItem_Warning, posters.mCenterItem];
        List<SoldierRecord> outlaws =
            [.. both.Where(poster => poster.mItemKey != SoldierRecord.None).Select(poster => new SoldierRecord(poster.mItemKey))];
        SoldierRecord outlaw = outlaws.FirstOrDefault(ShouldHire, outlaws[^1]);
        for (int kills = -1; outlaw.Kills > kills && outlaw.Kills < outlaw.KillsNeeded && MayFight(outlaw);)
        {
            kills = outlaw.Kills;
            fighter.ClickInFight(Poster(outlaw).mButtonWarBoss!.Owner.Path);
            fighter.FightItOut(WantedPatience);
            OpenPosters();
        }
        hand.Escape();
        if (outlaw.Kills >= outlaw.KillsNeeded && ShouldHire(outlaw) && MakeRoom() && OpenPosters() is not null)
            hand.Click(Poster(outlaw).mButtonBuy.Owner);
    }

    /// <summary>Late in the game only the skills that heal or take a share of a monster's health still tell.</summary>
    private static double Worth(SoldierRecord soldier) => soldier.Row.Int(Columns.Power) * soldier.Row[Columns.SkillKey] switch
    {
        "skill_21" => 0,
        _ when StoredRung.BestStage.Value <= 200 => 1,
        "skill_15" or "skill_22" => 4,
        "skill_14" or "skill_17" or "skill_19" or "skill_20" => 2,
        _ => 1,
    };

    private static List<SoldierRecord> Offers() =>
    [
        .. Saved.Text(StoreKeys.SoldierOffers).Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(key => new SoldierRecord(key)),
    ];

    /// <summary>Better than the weakest of the three, or of grade A, which earns a thousand times a B's gold while away.</summary>
    private bool ShouldHire(SoldierRecord soldier)
    {
        var price = SoldierPrice.Of(soldier);
        bool isBetter = Worth(soldier) > (Best.Count < Places ? 0 : WorthAChange * Worth(Best[^1]));
        return !soldier.IsOwned && (isBetter || IsSoldierA(soldier))
            && price.Amount <= (price.IsZem ? game.Zem - SlotPrice : game.Honour);
    }

    /// <summary>From the first rebirth until the first soldier of grade A has joined, the honour that one costs is kept for it.</summary>
    public static BigInteger HonourKept =>
        !Saved.Flag(StoreKeys.RebirthedOnce) || Owned.Any(IsSoldierA) ? 0 : BigInteger.Max(CheapestSoldierA, 0);

    /// <summary>The honour price of the cheapest soldier of grade A that could be offered, or -1.</summary>
    private static BigInteger CheapestSoldierA => SoldierRecord.Recruitable.Where(soldier => IsSoldierA(soldier) && !soldier.IsOwned)
        .Select(SoldierPrice.Of).Where(price => !price.IsZem).Select(price => price.Amount).DefaultIfEmpty(-1).Min();

    /// <summary>
    /// A soldier of grade A earns a thousand times a B's gold while the player is away, and one more is worth having every
    /// so many stages. Short of that, a player who has the honour for one pays for new offers when none is there.
    /// </summary>
    private bool IsWorthNewOffers()
    {
        const int StagesPerSoldierA = 60;
        BigInteger cheapestA = CheapestSoldierA;
        int wanted = 1 + StoredRung.BestStage.Value / StagesPerSoldierA, reserve = Owned.Any(IsSoldierA) ? ZemReserve : 0;
        return Owned.Count(IsSoldierA) < wanted && cheapestA >= 0 && game.Honour >= cheapestA
            && game.Zem >= reserve + csPopupGetSoldier.RefreshPrice.Amount + (SoldierRecord.IsRosterFull ? SlotPrice : 0);
    }

    private static bool IsSoldierA(SoldierRecord soldier) => soldier.Grade == "A";

    private bool MayFight(SoldierRecord outlaw) => !Saved.Flag(StoreKeys.WantedFought(csPopupGetBossSoldier.Today))
        || (ShouldHire(outlaw) && game.Zem >= csGetSoldierPopupItem.FightPrice.Amount);

    private csPopupGetBossSoldier? OpenPosters()
    {
        fighter.FightUntilFree();
        hand.Click("Hud/Menu");
        hand.Click("PopupMenu/Wanted");
        return game.Hub.mPopupController.mCurrentShowedObject?.TryGet<csPopupGetBossSoldier>();
    }

    private csGetSoldierPopupItem Poster(SoldierRecord outlaw) =>
        hand.Find(Prefabs.PopupGetBossSoldier).FindAll<csGetSoldierPopupItem>().First(poster => poster.mItemKey == outlaw.Key);

    /// <summary>Sees to a free slot, by buying one if need be.</summary>
    private bool MakeRoom()
    {
        while (SoldierRecord.IsRosterFull && game.Zem >= SlotPrice && Owned.Count < csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT)
            hand.Click(Row(Counts.Int(StoreKeys.SoldierSlots)), "Slot");
        return !SoldierRecord.IsRosterFull;
    }

    private SceneObject Row(SoldierRecord soldier) => Row(Owned.IndexOf(soldier));

    private SceneObject Row(int index)
    {
        hand.OpenTab("Soldier");
        if (!game.Shows("SoldierView/Soldiers"))
            hand.Click("SoldierPage");
        return hand.Row("SoldierView/Soldiers", index);
    }
}
