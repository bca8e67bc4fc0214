using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.ShowState;

namespace Zelvorn.Game.Battle.Stages;

/// <summary>The endless ladder of stages, and beside it the floor ladder of every dungeon.</summary>
public sealed partial class csStageController : csEventListener
{
    private const string DungeonGameMode = "DUNGEON";
    private const int ReviewStage = 4;

    public csMonsterFactory mMonsterFactoryController = null!;
    public Label mStageLabel = null!;
    public csPlayGameController mPlayGameController = null!;

    /// <summary>True from a move until the next stage or floor is set up: the hero takes no damage and no mode opens.</summary>
    public bool mReloading;

    public csItemListHeroRebirth? mRebirthController;
    public csItemListInApp mGoldTableRow = null!;
    public SceneObject mReadyGoEffectBase = null!;

    private csPlayGameController.GameModeType Mode => mPlayGameController.GetCurrentGameMode();

    private csMonsterFactory Factory => mMonsterFactoryController;

    private csStageCoverController Cover => mPlayGameController.mStageCoverController;

    /// <summary>The stage controller, or null outside the battle scene.</summary>
    public static csStageController? GetStageController() =>
        SceneObject.Find(ObjectNames.PlayGameController)?.TryGet<csStageController>();

    public string GetCurrentStage() => StoredRung.Stage.Current.ToText();

    public string GetPrevStage() => Math.Max(StoredRung.Stage.Current - 1, 1).ToText();

    /// <summary>Starts the waves of the current stage.</summary>
    public void InitMonsterFactory()
    {
        Dictionary<string, string> stage = GetStageInfo();
        Factory.InitStageMonster(stage);
        Factory.SettingMapType(stage, false);
        mReloading = false;
        mPlayGameController.mCoinController.AllCoinClean();
    }

    /// <summary>The boss has fallen.</summary>
    public void MoveNextStage(string _stageoffset)
    {
        Counts.Add(StoreKeys.ClearedBossCount, 1);
        mReloading = true;
        CloseCover(CoverAnimType_Enable_Right, Tags.MoveNextLevel);
        mPlayGameController.mContentViewController.RefreshInfoInfluenceStage();

        int beaten = StoredRung.Stage.Current;
        int next = beaten + _stageoffset.ToInt();
        if (StoredRung.BestStage.RaiseTo(next))
            Counts.Set(StoreKeys.MissionCount(3), next);
        // Some of the hero's bonuses grow with the stage, so it is stored before he reads them.
        StoredRung.Stage.Value = next;
        mPlayGameController.mCharController.Listener(Tags.RefreshPlayerAllData);

        mRebirthController?.CheckEnablePurchase();
        mGoldTableRow.Listener(Tags.Refresh);
        if (beaten == ReviewStage)
            AskForReview();
    }

    /// <summary>Steps down and clears the field; the caller starts the new stage.</summary>
    public void MovePrevStage(string _stageoffset)
    {
        mReloading = true;
        StoredRung.Stage.Value = Math.Max(StoredRung.Stage.Current - _stageoffset.ToInt(), 1);
        Factory.RemoveAllMonster();
    }

    public void ResetStage() => StoredRung.Stage.Value = 1;

    public void ResetCurrentStage() =>
        Cover.ShowAnimation(CoverAnimType_Enable_Right, this, Tags.ResetStageAnim1, ShowState_Default);

    public void NextDivisionStage() { }

    protected override void OnStart()
    {
        Saved.Clear(StoreKeys.AbyssStory);
        if (Saved.Text(StoreKeys.AbyssRunState) is (AbyssRunStates.Booked or AbyssRunStates.Running) and var run)
        {
            mPlayGameController.AbyssReborn(run == AbyssRunStates.Running);
            return;
        }
        OpenCover(Tags.StartNextLevel);
        if (Saved.Text(StoreKeys.GameMode) == DungeonGameMode)
            InitDungeonFactory();
        ShowStageMap();
        CheckFirstRewardDefaultSoldier();
    }
}
