/*
 * Opens a dragon egg and gives what was drawn for it. HatchDragonEgg reads the prize from the
 * save, drawing one only if none is stored, and then works inside one exchange: the price, the egg
 * and the started wait go first, and the prize comes last, through Grant or PayConsolation. The
 * nest's buttons call it, with no price once the wait is over or with Zem for a wait cut short.
 */
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Modes.Dragon.csPopupDragonHatchResult.REWARD_TYPE;

namespace Zelvorn.Game.Modes.Dragon;

// Turning an egg into its prize.
public sealed partial class csPopupStartDragonDungeon
{
    private const int ConsolationZem = 100;
    private const int FullEyeZem = 50;
    private const int SoldierWithoutSlot = 42;

    /// <summary>
    /// The soldier numbered 42 takes no slot and is left out: with 20 slots, 20 owned soldiers
    /// including that one count as 19, and one more still fits.
    /// </summary>
    private static bool IsRosterFull =>
        SoldierRecord.All.Count(soldier => soldier.IsOwned && soldier != SoldierRecord.Numbered(SoldierWithoutSlot))
        >= csStringUtill.CURRENT_SOLDIER_CONTAINER_SLOT;

    public static void SetNextEggResult() => DragonEgg.DrawPrize();

    public static void TryToPurchaseSoldier(string _soldierKey) => new SoldierRecord(_soldierKey).Gain();

    /// <summary>Opens the egg whose wait has begun, and gives its prize.</summary>
    /// <param name="_price">Zem for a wait cut short. It is paid before the prize is given, and not at all when the nest has
    /// only the consolation to give.</param>
    public void HatchDragonEgg(int _price = 0)
    {
        // A full roster stops the opening whatever the prize is, since this test comes before the
        // prize is read.
        if (!HasEgg || !DragonEgg.IsStarted || Refuses(IsRosterFull, Texts.NoFreeSoldierSlot))
            return;
        if (!Saved.Has(StoreKeys.DragonEggNextResult))
            SetNextEggResult();
        string prize = Saved.Text(StoreKeys.DragonEggNextResult);
        // The legacies are looked at again on opening, since the draw may be older than the list.
        // If none can be extended, the egg gives 100 Zem and Dice.Pick is not called on an empty
        // list.
        bool isConsolation = prize == "" || (prize == EggPrizes.Legacy && DragonEgg.ExtendableLegacies.Count == 0);

        using (Exchange.Open(ExchangeKinds.EggHatch))
        {
            // A consolation skips the payment. Otherwise a failed payment returns before the egg
            // and its wait are touched.
            if (!isConsolation && !Counts.TrySpend(StoreKeys.Zem, _price))
                return;
            Counts.Subtract(StoreKeys.DragonEggs, 1);
            Saved.Clear(StoreKeys.DragonEggHatchStart);
            if (isConsolation)
                PayConsolation();
            else
                Grant(prize);
        }
    }

    private static void GrantEye()
    {
        int level = Saved.Level(DragonEgg.EyeLegacy);
        // With a MaxLev of 5, level 4 rises to 5, while level 5 stays and pays 50 Zem instead.
        if (level >= GameTables.Legacies[DragonEgg.EyeLegacy].Int(Columns.MaxLev))
        {
            Counts.Add(StoreKeys.Zem, FullEyeZem);
            return;
        }

        Saved.SetLevel(DragonEgg.EyeLegacy, level + 1);
        csGameInfoController.Current.RefreshGameInfo(csGameInfoController.RefreshInfoType.RefreshInfoType_RefreshLegacyItem_29);
    }

    private void Grant(string _prize)
    {
        switch (_prize)
        {
            case EggPrizes.Armor:
                Saved.SetLevel(ItemKeys.DragonArmor, Saved.Level(ItemKeys.DragonArmor) + 1);
                Hub.mContentViewController.RefreshUIInfo(Tags.Refresh);
                mPopupController.ShowDragonEggOpen(TYPE_ARMOR, "");
                break;
            case EggPrizes.Soldier:
                TryToPurchaseSoldier(DragonEgg.Soldier.Key);
                mPopupController.ShowDragonEggOpen(TYPE_CHARACTER, "");
                break;
            case EggPrizes.Eye:
                GrantEye();
                mPopupController.ShowDragonEggOpen(TYPE_DRAGON_EYE, "");
                break;
            case EggPrizes.Legacy:
                string legacy = Dice.Pick(DragonEgg.ExtendableLegacies);
                // Adds one to the stored extension of this legacy's maximum level, not to its
                // level.
                Counts.Add(StoreKeys.ExtendedMaxLevel(legacy), 1);
                mPopupController.ShowDragonEggOpen(TYPE_LEGACY, legacy);
                break;
        }
    }

    private void PayConsolation()
    {
        Counts.Add(StoreKeys.Zem, ConsolationZem);
        mPopupController.ShowMessagePopup(
            LO.String(Texts.Notice), $"{LO.String(Texts.HatchNothingLeft)}\n{LO.String(Texts.HatchConsolation)}");
    }
}
