/*
 * Settles a monster's death in the legacy, training, abyss and sea god dungeons. Each handler
 * reads the current floor, pays what its table row offers, and then moves up through GoOn or, on
 * the last floor, ends the run. Paying comes first because moving up changes the current floor.
 * Most rewards go both to a tally of the run and to the player's own count; the abyss fills only
 * its tally, and its last floor ends in a rebirth through DungeonExit.EndAbyssRun.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Ui.Hud.csContentViewController;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController;

namespace Zelvorn.Game.Battle.Monsters;

// The dungeons that pay floor by floor. A floor without a table row pays nothing, but the run goes on.
public static partial class csMonsterDieListener
{
    private const float ToastSeconds = 2;

    /// <summary>Each paid reset of the day makes the legacy of one more fiftieth floor certain, up to floor 150.</summary>
    private const int CertainLegacyInterval = 50, LastCertainLegacyFloor = 150;

    private static csLegacyViewController Legacies =>
        Hub.mContentViewController.GetContentViewController(ContentViewType.ContentViewType_Legacy).Get<csLegacyViewController>();

    /// <summary>
    /// The legacy and the honour are granted inside one exchange. Only a won roll asks for a
    /// legacy, and that can still fail; the honour toast is then shown as usual.
    /// </summary>
    public static void MonsterDie_MonsterType_Legacy(SceneObject _monster)
    {
        EssenceDrop.InDungeon(Hub);
        string floor = Ladder.GetCurrentLegacyDungeonStage();
        if (GameTables.LegacyFloors.TryGetValue(floor, out TableRow? row))
        {
            using (Exchange.Open(ExchangeKinds.LegacyDungeonKill))
            {
                // The roll goes from 0 to 100, so a chance of 100 cannot lose.
                float chance = IsLegacyCertain(floor.ToInt()) ? 100 : row.Float(Columns.LegacyPercent);
                bool hasGained = Dice.Float(0, 100) <= chance && Legacies.TryGetNewLegacyItem();
                PayFood(row, _isQuiet: hasGained, StoreKeys.LegacyDungeonFood, StoreKeys.Food);
            }
        }

        if (floor.ToInt() < csStringUtill.CURRENT_LEGACY_DUNGEON_MAX_FLOOR)
        {
            GoOn(GameModeType_LegacyDungeon, Ladder.MoveNextLegacyDungeonStage);
            return;
        }
        Saved.SetFlag(StoreKeys.LegacyDungeonPopupWait);
        Finish(StoreKeys.LegacyDungeonCleared);
    }

    public static void MonsterDie_MonsterType_Training(SceneObject _monster)
    {
        string floor = Ladder.GetCurrentTrainingDungeonStage();
        // A row whose reward is zero or negative is treated like a missing one: no gold and no
        // toast.
        if (GameTables.TrainingFloors.TryGetValue(floor, out TableRow? row)
            && row.Big(Columns.MonsterReward) is { Sign: > 0 } gold)
        {
            // Doubled before paying, so the run's tally, the player's gold and the toast agree:
            // 300 becomes 600 in all three.
            if (Hub.mCoinController.IsGoldDoubled)
                gold *= 2;
            Exchange.Make(ExchangeKinds.TrainingKill, () => Pay(gold, StoreKeys.TrainingGold, StoreKeys.Gold));
            Hub.mPopupController.ShowToastMessage(LO.String(Texts.GoldGainedToast, gold.ToShort()), ToastSeconds);
        }

        if (floor.ToInt() < FloorLadder.Training.LastFloor)
            GoOn(GameModeType_TrainingDungeon, Ladder.MoveNextTrainingDungeonStage);
        else
            Finish(StoreKeys.TrainingCleared);
    }

    public static void MonsterDie_DeepDungeon(SceneObject _monster)
    {
        EssenceDrop.InDungeon(Hub);
        string floor = Ladder.GetCurrentAbyssRebornDungeonStage();
        // Also true above the highest floor, so a stored floor beyond the limit still ends the
        // run.
        bool isLast = floor.ToInt() >= csStringUtill.CURRENT_ABYSS_REBORN_MAX_FLOOR;
        if (GameTables.AbyssFloors.TryGetValue(floor, out TableRow? row))
        {
            // Given no counts, PayFood stores nothing here: it only redraws the labels and shows
            // the toast. The amount itself travels to EndAbyssRun, as 0 if the floor has no row.
            if (isLast)
                PayFood(row, _isQuiet: false);
            else
                Exchange.Make(ExchangeKinds.AbyssKill, () => PayFood(row, _isQuiet: false, StoreKeys.AbyssFood));
        }

        if (isLast)
        {
            // The last floor's honour is stored with the rebirth that ends the run: a kill before it fights the floor again.
            DungeonExit.EndAbyssRun(Hub, row?.Big(Columns.MonsterReward) ?? 0);
            return;
        }
        Debug.Log("GameModeType : " + ((int)Hub.GetCurrentGameMode()).ToText());
        // The abyss's step up takes no argument, so the one GoOn passes is dropped.
        GoOn(GameModeType_AbyssReborn, _ => Ladder.MoveNextAbyssRebornDungeonStage());
    }

    public static void MonsterDie_MonsterType_HeavenPoseidon(SceneObject _monster)
    {
        string floor = Ladder.GetCurrentHeavenPoseidonDungeonStage();
        if (GameTables.PoseidonFloors.TryGetValue(floor, out TableRow? row))
        {
            using (Exchange.Open(ExchangeKinds.SeaGodKill))
            {
                bool hasGained = Dice.Float(0, 100) <= row.Float(Columns.Percent) && Legacies.TryGetNewHeavenLegacyItem();
                // The honour goes to the run's tally, the player's count and the booty count. The
                // piece of memory comes only with it: a floor without honour gives none.
                if (PayFood(row, _isQuiet: hasGained, StoreKeys.PoseidonFood, StoreKeys.Food, StoreKeys.PoseidonBootyHonor))
                    Pay(1, StoreKeys.PoseidonBootyMemory, StoreKeys.PiecesOfMemory);
            }
        }

        if (floor.ToInt() < csStringUtill.CURRENT_HEAVEN_POSEIDON_DUNGEON_MAX_FLOOR)
        {
            GoOn(GameModeType_HeavenPoseidonDungeon, Ladder.MoveNextHeavenPoseidonDungeonStage);
            return;
        }
        Saved.SetFlag(StoreKeys.PoseidonPopupWait);
        Finish(StoreKeys.PoseidonCleared);
    }

    /// <summary>
    /// After two resets today floors 50 and 100 are certain, while 150 needs a third. Floor 120 is
    /// not a multiple of 50 and 200 lies past the limit, so both are left to the table's chance.
    /// </summary>
    public static bool IsLegacyCertain(int _floor) =>
        _floor <= LastCertainLegacyFloor && _floor % CertainLegacyInterval == 0
        && _floor <= Counts.Get(StoreKeys.LegacyDungeonResetsToday) * CertainLegacyInterval;

    /// <param name="_isQuiet">Leaves the toast to the legacy that was just won.</param>
    /// <returns>Whether the floor has any honour to pay.</returns>
    private static bool PayFood(TableRow _floor, bool _isQuiet, params ReadOnlySpan<string> _counts)
    {
        // Checked before anything is paid, so a floor without honour changes no count, redraws
        // nothing and shows no toast.
        BigInteger food = _floor.Big(Columns.MonsterReward);
        if (food <= 0)
            return false;
        Pay(food, _counts);
        if (!_isQuiet)
            Hub.mPopupController.ShowToastMessage(LO.String(Texts.HonourGainedToast, food), ToastSeconds);
        return true;
    }

    /// <summary>
    /// Each count gets the full amount, not a share: 10 paid to two counts adds 10 to both. The
    /// labels are redrawn once, after the last count has changed.
    /// </summary>
    private static void Pay(BigInteger _amount, params ReadOnlySpan<string> _counts)
    {
        foreach (string count in _counts)
            Counts.Add(count, _amount);
        Redraw(RefreshLabelType.RefreshLabelType_ALL);
    }

    /// <summary>
    /// The mode may have changed by the time the death is handled; abandoning a fight, for one,
    /// sets it back to Normal. The run then leaves by the usual transition and the floor stays as
    /// it is.
    /// </summary>
    private static void GoOn(GameModeType _mode, Action<string> _moveUp)
    {
        if (Hub.GetCurrentGameMode() == _mode)
            _moveUp(OneFloor);
        else
            DungeonExit.Begin(Hub);
    }
}
