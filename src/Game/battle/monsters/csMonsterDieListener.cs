/*
 * Settles what a monster's death pays and where the run goes next. csMonsterFactory.MonsterDid_Die
 * chooses one of these rules by monster type, after it has already let go of the current monster,
 * so a rule reads reward figures from the object it is given. Payment happens inside an Exchange;
 * then the ladder moves on a floor, or DungeonExit ends the run. Door and prison rewards go into
 * waiting counters, while the soldier and the dragon pay straight into the main ones.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Core.Utilities;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>What the death of a dungeon's monster or a wanted soldier pays, and whether the run goes on.</summary>
public static partial class csMonsterDieListener
{
    public const int LastDoorFloor = 60;
    public const int LastPrisonFloor = 100;

    private const int WantedSoldierFood = 100;
    private const string OneFloor = "1";

    private static csPlayGameController Hub => csPlayGameController.Current;
    private static csStageController Ladder => Hub.mStageController;

    /// <summary>
    /// The payment comes before the choice of what follows, so the door's food and zem are counted
    /// even when this kill ends the run.
    /// </summary>
    public static void MonterDie_MonsterType_Default_Door(SceneObject _monster)
    {
        var door = _monster.Get<csMonsterBase>();
        EssenceDrop.InDungeon(Hub);
        using (Exchange.Open(ExchangeKinds.CastleKill))
        {
            Counts.Add(StoreKeys.DungeonWaitingFood, door.mMonsterReward);
            Counts.Add(StoreKeys.DungeonWaitingZem, door.mMonsterRewardSub);
        }

        // The last floor is tested before the time, so a kill on floor 60 marks the dungeon as
        // cleared even if the clock has run out. On floor 59 the same late kill only leaves the
        // dungeon.
        if (Ladder.GetCurrentDungeonStage().ToInt() >= LastDoorFloor)
            Finish(StoreKeys.DungeonCleared);
        else if (HasTimeLeftIn(GameModeType_DefaultDungeon))
            Ladder.MoveNextDungeonStage(OneFloor);
        else
            DungeonExit.Begin(Hub);
    }

    public static void MonsterDie_MonsterType_Prison(SceneObject _monster)
    {
        EssenceDrop.InDungeon(Hub);
        using (Exchange.Open(ExchangeKinds.PrisonKill))
        {
            Counts.Add(StoreKeys.PrisonWaitingFood, _monster.Get<csMonsterBase>().mMonsterReward);
            Counts.Add(StoreKeys.PrisonWaitingMemory, 1);
        }

        // Follows the door rule with its own limit, 100, and its own exit transition, which both
        // ways out must pass on.
        if (Ladder.GetCurrentPrisonDungeonStage().ToInt() >= LastPrisonFloor)
        {
            Finish(StoreKeys.PrisonCleared, PopupState.PopupState_PrisonDungeonOut);
        }
        else if (HasTimeLeftIn(GameModeType_PrisonDungen))
        {
            Ladder.MoveNextPrisonDungeonStage();
            Hub.mMonsterFactory.mPosController.PrisonMonsterDie();
        }
        else
        {
            DungeonExit.Begin(Hub, PopupState.PopupState_PrisonDungeonOut);
        }
    }

    public static void MonterDie_MonsterType_Soldier(SceneObject _monster)
    {
        Hub.SettingGameMode(GameModeType_Normal);
        // Raised while the cover closes, as the factory's BossDied does while a stage change is
        // under way.
        Ladder.mReloading = true;
        // The factory receives this tag in its Listener, which rebuilds the current stage and
        // opens the cover again.
        Hub.mStageCoverController.ShowAnimation(
            CoverAnimType.CoverAnimType_Enable_Right, Hub.mMonsterFactory, Tags.MoveCurrentStage1Normal,
            ShowState.ShowState_Prev);

        using (Exchange.Open(ExchangeKinds.WantedKill))
        {
            // The name key is the wanted soldier's table key, given by StartingGetSoldierMonster,
            // so each soldier has its own kill counter.
            string killsKey = StoreKeys.BossKills(_monster.Get<csMonsterBase>().mMonsterNameKey);
            Debug.Log($"{killsKey} : {Counts.Add(killsKey, 1).ToText()}");
            Counts.Add(StoreKeys.Food, WantedSoldierFood);
        }
        // The tag sends control back to the factory's Listener, which then shows the popup for
        // getting the soldier.
        Hub.mPopupController.ShowMessagePopup(
            LO.String(Texts.Notice), LO.String(Texts.WantedBeaten), Hub.mMonsterFactory, Tags.SoldierBossKill, null);
        Redraw(RefreshLabelType.RefreshLabelType_Food);
    }

    public static void MonsterDie_MonsterType_Dragon(SceneObject _monster)
    {
        string level = Ladder.GetCurrentDragonDungeonStage();
        // A level without a row pays nothing, but the run is still closed and the level still
        // rises.
        if (GameTables.DragonFloors.TryGetValue(level, out TableRow? row))
        {
            using (Exchange.Open(ExchangeKinds.DragonKill))
            {
                Counts.Add(StoreKeys.Zem, row.Big(Columns.MonsterReward));
                Counts.Add(StoreKeys.DragonEggs, row.Big(Columns.EggCount));
            }
            Redraw(RefreshLabelType.RefreshLabelType_Zem);
        }
        Saved.Clear(StoreKeys.DragonHpRemaining);
        Saved.Set(StoreKeys.DragonSlainLevel, level);
        Finish(StoreKeys.DragonCleared);
        // The level was read at the top, so the payment and the slain level belong to the dragon
        // just beaten, and only the next run sees the rise. At the maximum floor the level stays
        // where it is.
        Saved.SetInt(StoreKeys.DragonLevel, Math.Min(level.ToInt() + 1, csStringUtill.CURRENT_DRAGON_DUNGEON_MAX_FLOOR));
    }

    /// <summary>
    /// A count of exactly 0 still counts as time left; only a negative one ends the run. The mode
    /// test stops a kill from advancing a dungeon that is no longer being played.
    /// </summary>
    private static bool HasTimeLeftIn(GameModeType _mode) => Ladder.mDungeonCountTime >= 0 && Hub.GetCurrentGameMode() == _mode;

    private static void Finish(string _clearedKey, PopupState _transition = PopupState.PopupState_DungeonOut)
    {
        DungeonExit.Begin(Hub, _transition);
        Saved.SetFlag(_clearedKey);
    }

    private static void Redraw(RefreshLabelType _currency) => Hub.mHeaderController.RefreshLabel(_currency, false);
}
