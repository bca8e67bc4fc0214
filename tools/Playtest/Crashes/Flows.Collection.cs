/*
 * Describes, as Flow values, purchases and upgrades of quests, equipment, the hero, legacies, pets
 * and costumes. An entry gives a prepared save, an approach that reaches the button and a press
 * that pays. Only the frames from the press on are watched, so whatever a purchase needs
 * beforehand belongs in the save or the approach. Covering returns a copy of the flow with
 * exchange kinds added, each of which the flow must then make. The names matter as well, since
 * CrashesVerb picks flows by a case-sensitive match on part of the name.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Core.Exchanges.ExchangeKinds;

namespace Zelvorn.Playtest.Crashes;

// The quests, the equipment, the hero, the legacies, the pets and the costumes.
public static partial class Flows
{
    /// <summary>
    /// Each read builds the flows anew. Where the quiet save is not enough, Count sets a figure
    /// first: "weapon tier" puts tier 33 at 5 before buying at tier 34, and "awakened stat" sets
    /// AwakenCount to 1. The two rebirths reload the game in their press, so they count as settled
    /// once IsPlaying holds, and Lingers = 0 ends the watch there instead of the default second
    /// later.
    /// </summary>
    private static IEnumerable<Flow> Collection =>
    [
        Buy("quest level", save => save.Quiet(), game => game.Click("Footer/Quest"),
            game => game.Click(game.QuestRow(1).Part("Buy"))).Covering(QuestLevel),
        Buy("five quest levels", save => save.Quiet(), game =>
        {
            game.Click("Footer/Quest");
            // These two levels are bought before the watch begins, so the kills test the purchase
            // of five alone. The press takes the first active part named BuyFive, and First throws
            // if there is none.
            game.Click(game.QuestRow(1).Part("Buy"));
            game.Click(game.QuestRow(1).Part("Buy"));
            game.Wait(0.2);
        }, game => game.Click(game.Find("Quests").Descendants().First(part => part.Name == "BuyFive" && part.IsActive)))
            .Covering(QuestLevel),
        Buy("quest unlocked for Zem", save => save.Quiet(), game => game.Click("Footer/Quest"),
            game => game.Click(game.QuestRow(2).Part("Buy"))).Covering(QuestLevel),
        Buy("quest automation", save => save.Quiet(), game => game.Click("Footer/Quest"),
            game => game.Click("Automation/BuyZem")).Covering(QuestAutomation),
        Buy("weapon level", save => save.Quiet(), game => game.Click("Footer/Equip"), game => game.BuyTierLevel(33))
            .Covering(EquipmentLevel),
        Buy("weapon tier", save => save.Quiet().Count(StoreKeys.EquipLevel(EquipTypes.Weapon, 33), 5),
            game => game.Click("Footer/Equip"), game => game.BuyTierLevel(34)).Covering(EquipmentLevel),
        Buy("shield level", save => save.Quiet(), game => game.ClickInTurn("Footer/Equip", "ShieldPage"),
            game => game.BuyTierLevel(33)).Covering(EquipmentLevel),
        Buy("equipment bought all at once", save => save.Quiet(), game =>
        {
            game.Click("Footer/Equip");
            // This level is bought in the approach and so is not part of what is tested; the
            // watched press is the click on BuyAll.
            game.BuyTierLevel(33);
            game.Wait(0.2);
        }, game => game.Click("BuyAll")).Covering(EquipmentLevel),
        Buy("hit point skill", save => save.Quiet(), game => game.Click("Footer/Equip"),
            game => game.Click("HitPoints/Buy")).Covering(WeaponSkillLevel),
        Buy("hero level", save => save.Quiet(), game => game.Click("Footer/Hero"), game => game.Click("lev/Buy"))
            .Covering(HeroStat),
        Buy("hero stat", save => save.Quiet(), game => game.Click("Footer/Hero"),
            game => game.Click("str/Buy")).Covering(HeroStat),
        Buy("awakened stat", save => save.Quiet().Count(StoreKeys.AwakenCount, 1), game => game.Click("Footer/Hero"),
            game => game.Click("str2/Buy")).Covering(HeroStat),
        Buy("stat points", save => save.Quiet(), game => game.Click("Footer/Hero"),
            game => game.ClickInTurn("StatPoints/Buy", Yes)).Covering(StatPoint),
        Buy("costume", save => save.Quiet(), game => game.OpenWardrobe(),
            game => game.Click("new_year/Buy")).Covering(CostumeLevel),
        new Flow("rebirth", save => save.Quiet(), game => game.OpenRebirthPopup(),
            game => game.ClickAndReload("PopupRecycle/Rebirth", Yes), game => game.IsPlaying) { Lingers = 0 }.Covering(Rebirth),
        new Flow("super rebirth", save => save.Quiet(), game => game.OpenRebirthPopup(),
            game => game.ClickAndReload("PopupRecycle/Super", Yes), game => game.IsPlaying) { Lingers = 0 }.Covering(Rebirth),
        Buy("legacy level", save => save.Quiet(), game => game.ScrollToLegacy(1),
            game => game.Click(game.ScrollToLegacy(1).Owner.Part("Buy"))).Covering(LegacyLevel),
        Buy("legacy from the merchant for honour", save => save.Quiet(), game => game.OpenLegacyMerchant(),
            game => game.Click("PopupLegacyPurchase/Honour")).Covering(LegacyPurchase),
        Buy("legacy from the merchant for Zem", save => save.Quiet(), game => game.OpenLegacyMerchant(),
            game => game.ClickInTurn("PopupLegacyPurchase/Zem", Yes)).Covering(LegacyPurchase),
        Buy("pet", save => save.Quiet(), game => game.ClickInTurn("Footer/Soldier", "PetPage"),
            game => game.Click("PetType_1/Buy")).Covering(PetLevel),
        Buy("auto play upgrade", save => save.Quiet(), game => game.ClickOffer("Auto"), game => game.ClickOffer("Auto"))
            .Covering(AutoLevel),
    ];
}
