/*
 * Puts a run back to its beginning in the save: gold, equipment, quests and stage, and in two
 * recycle modes the experience and avatar level too. ApplyRebirthData leads, and its two helpers
 * zero the stored levels before giving back the first item, an order they depend on. Nothing is
 * announced here, so listeners hear of the new figures only if the caller tells them.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Stats;

// What a rebirth takes away. Stat points, honour, Zem, essence, soldiers, legacies and the die level stay.
public sealed partial class csGameInfoController
{
    /// <summary>No equipment tier or quest has a higher number.</summary>
    private const int LastResetIndex = 50;

    public void ApplyRebirthData()
    {
        Counts.Set(StoreKeys.WaitingGold, 0);
        ResetEquipment(EquipTypes.Weapon);
        ResetEquipment(EquipTypes.Shield);
        ResetQuests();
        Counts.Set(StoreKeys.Gold, 0);
        // Legacy 5 gives 0 while it is not owned, and Max lifts that to stage 1.
        Saved.SetStage(StoreKeys.Stage, Math.Max(1, GetRebirthFirstStage()));

        if (Saved.Text(StoreKeys.RecycleMode) is RecycleModes.Super or RecycleModes.Abyss)
        {
            Counts.Set(StoreKeys.Experience, 0);
            SetCurrentAvataLevel("1");
        }
        Saved.Clear(StoreKeys.RunningQuests, StoreKeys.PoseidonStage);
    }

    private static void ResetEquipment(string _type)
    {
        for (int tier = 0; tier <= LastResetIndex; tier++)
            Counts.Set(StoreKeys.EquipLevel(_type, tier), 0);
        // Equip is called directly because SetCurrentEquipType would refuse to go down to tier 1.
        Equip(_type, FirstTier);
        Counts.Set(StoreKeys.EquipLevel(_type, 1), 1);
    }

    private static void ResetQuests()
    {
        for (int quest = 0; quest <= LastResetIndex; quest++)
        {
            Counts.Set(StoreKeys.QuestLevel(quest), 0);
            Counts.Set(StoreKeys.QuestValue(quest), 0);
            Counts.Set(StoreKeys.QuestAuto(quest), 0);
            Saved.Clear(StoreKeys.QuestPercent(quest));
        }

        TableRow first = GameTables.Quests[0];
        BigInteger value = first.Big(Columns.AddPrice) + first.Big(Columns.Reward);
        Debug.Log("QuestDefaultValue " + value.ToText());
        // This must follow the loop, which has just set quest 0 to level 0 as well.
        Counts.Set(StoreKeys.QuestLevel(0), 1);
        Counts.Set(StoreKeys.QuestValue(0), value);
    }
}
