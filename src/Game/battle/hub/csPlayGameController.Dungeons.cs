using System;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;

namespace Zelvorn.Game.Battle.Hub;

// Entering the side modes.
public sealed partial class csPlayGameController
{
    public const int LegacyDungeonZemPrice = 10;
    public const int DragonDungeonZemPrice = 50;

    /// <summary>True from a challenge until the wanted soldier appears.</summary>
    public bool IsWantedSoldierWaiting => mGetBossModeItem != "";

    // The gates take the price of a run, which these hand over as the run begins: see DungeonGate.
    public void StartDungeon() => EnterMode(GameModeType_DefaultDungeon, mStageController.StartDungeonStage);

    public void StartPrisonDungeon() => EnterMode(GameModeType_PrisonDungen, mStageController.StartPrisonDungeonStage);

    public void StartTrainingDungeon() => EnterMode(GameModeType_TrainingDungeon, mStageController.StartTrainingDungeonStage);

    public void StartHeavenPoseidonDungeon() =>
        EnterMode(GameModeType_HeavenPoseidonDungeon, mStageController.StartHeavenPoseidonDungeon);

    public void StartLegacyDungeon() => EnterMode(GameModeType_LegacyDungeon, mStageController.StartLegacyDungeonStage);

    public void StartDragonDungeon()
    {
        Saved.WriteAndBackUp();
        Counts.Add(StoreKeys.DragonTryCount, 1);
        EnterMode(GameModeType_DragonDungeon, mStageController.StartDragonDungeonStage);
        Saved.SetFlag(StoreKeys.DragonPopupWait);
    }

    /// <summary>Begins an abyss run, or takes up the stored one.</summary>
    public void AbyssReborn(bool _isContinue)
    {
        if (!_isContinue)
        {
            Saved.SetInt(StoreKeys.AbyssStage, 1);
            Exchange.Make(ExchangeKinds.AbyssRunBegun, () => Counts.Set(StoreKeys.AbyssFood, 0));
            Saved.SetInt(StoreKeys.AbyssBestStageTemp, 1);
            Saved.SetInt(StoreKeys.AbyssTryCount, 1);
        }
        Saved.Set(StoreKeys.AbyssRunState, AbyssRunStates.Running);
        EnterMode(GameModeType_AbyssReborn, () =>
        {
            mTeamPosController.StartAbyssTeamMent();
            mStageController.StartDungeonAbyssReborn();
        });
    }

    /// <summary>Challenges a wanted soldier, who appears once the cover has closed.</summary>
    public void StartGetSoldierMosnterMode(string _bossKey)
    {
        mGetBossModeItem = _bossKey;
        mStageCoverController.ShowAnimation(
            CoverAnimType_Enable_Right, this, Tags.ShowGetBossMode, csStageCoverController.ShowState.ShowState_Default);
    }

    private void BeginSoldierBossFight()
    {
        mMonsterFactory.StartingGetSoldierMonster(mGetBossModeItem);
        SettingGameMode(GameModeType_BossMode);
        mGetBossModeItem = "";
        Exchange.Deliver(ExchangeKinds.WantedFight);
    }

    private void EnterMode(GameModeType _mode, Action _startFloor)
    {
        mMonsterFactory.RemoveAllMonster();
        SettingGameMode(_mode);
        mTeamPosController.SetEnableTeam(_mode is not (GameModeType_DefaultDungeon or GameModeType_PrisonDungen));
        mEnterDungeonButton.SetActive(false);
        _startFloor();
        RefreshFighters();
        mStageCoverController.HideAnimation(CoverAnimType_Disable_Left, this, Tags.Nothing);
        Exchange.Deliver(ExchangeKinds.DungeonEntry);
        // What the run took, it took in this frame: a kill before the next write would give it back for a run begun.
        Saved.WriteFile();
    }

    /// <summary>Most modes have stats of their own, so everybody reads theirs again.</summary>
    private void RefreshFighters()
    {
        mCharController.ResetHP();
        mCharController.Listener(Tags.RefreshPlayerAllData);
        mWeaponController.Listener(Tags.RefreshAllData);
        mUITopRightController.CurrentModeRefresh();
    }
}
