/*
 * Brings stored progress into line with the present rules and hands out gifts that a save gets
 * once. Each gift is guarded by a key of its own through FirstTime, so the steps can run at every
 * start. Goods are granted inside one open exchange, while the costume step, which moves no goods,
 * follows after it has closed.
 */
using System.Linq;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Battle.Hub;

// What brings an older save up to date when the battle scene starts.
public sealed partial class csPlayGameController
{
    private const int FirstDragonTickets = 3;
    private const int DragonApologyZem = 300;
    private const int SeaGodStage = 600;
    private const string DragonCostume = "dragon_armor";

    /// <summary>
    /// The default costume is left out, so the stored count covers only those that have to be
    /// gained.
    /// </summary>
    private static readonly string[] Costumes =
        [ItemKeys.DragonArmor, ItemKeys.NewYearCostume, ItemKeys.ArmorNew2, ItemKeys.GoldArmor];

    /// <summary>Cuts every soldier's reinforcement and level back to what they may reach.</summary>
    public void TestResetReinforceCount()
    {
        foreach (SoldierRecord soldier in SoldierRecord.All)
        {
            // Reading the maximum also cuts the reinforcement back.
            int cap = soldier.MaxLevel;
            if (soldier.Level > cap)
                Saved.SetInt(StoreKeys.Level(soldier.Key), cap);
        }
    }

    public void CountingCostume()
    {
        foreach (string costume in Costumes.Where(costume => Saved.Level(costume) == 0))
            Saved.SetLevel(costume, 0);
        // Set, not added, so counting again gives the same result: levels 0, 1, 0 and 3 make 2.
        Counts.Set(StoreKeys.CostumeCount, Costumes.Count(costume => Saved.Level(costume) != 0));
    }

    /// <summary>Announces the sea god's temple once, after the conversation that opens it.</summary>
    public void CheckPlayerArrived600Floor()
    {
        // The flag marks an announcement still to be made; it is cleared before the notice so that
        // the next check stays silent.
        if (!Saved.Flag(StoreKeys.StoryShown(SeaGodStage)))
            return;
        Saved.SetFlag(StoreKeys.StoryShown(SeaGodStage), false);
        mPopupController.ShowNotice(Texts.SeaGodOpened);
    }

    private void GrantOneOffGifts()
    {
        using (Exchange.Open(ExchangeKinds.StartGift))
            GrantOneOffGoods();

        // FirstTime is asked first, so the check is used up even for a save that does not wear the
        // armor.
        if (Saved.FirstTime(StoreKeys.CostumePatchChecked) && Saved.Flag(StoreKeys.DragonArmorEquipped))
        {
            Saved.Set(StoreKeys.Costume, DragonCostume);
            RefreshCharController();
        }
    }

    private void GrantOneOffGoods()
    {
        if (Saved.FirstTime(StoreKeys.FirstDragonDungeonTicket))
            Counts.Set(StoreKeys.DragonTicket, FirstDragonTickets);

        // Only a save with a dragon level gets the gems, but the key is used up either way.
        if (Saved.FirstTime(StoreKeys.DragonSorryReward) && Saved.Has(StoreKeys.DragonLevel))
        {
            Counts.Add(StoreKeys.Zem, DragonApologyZem);
            mHeaderController.RefreshLabel(RefreshLabelType_Zem, false);
            mPopupController.ShowNotice(Texts.DragonApologyGift);
        }

        // Sets the count instead of adding to it: a save that passes both ticket steps ends with
        // 3, not 6, and one that held 5 also has 3 afterwards.
        if (Saved.FirstTime(StoreKeys.DragonTicketNew))
            Counts.Set(StoreKeys.DragonTicket, FirstDragonTickets);
    }
}
