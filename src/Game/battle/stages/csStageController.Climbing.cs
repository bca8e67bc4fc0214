using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;

namespace Zelvorn.Game.Battle.Stages;

// Moving up a floor. The cover's tags then bring the new floor in.
public sealed partial class csStageController
{
    /// <summary>Lets the cell's bars fade before the cover comes.</summary>
    private const float PrisonCoverDelay = 0.5f;

    private static readonly StoredRung AbyssRecord = new(StoreKeys.AbyssBestStage);
    private static readonly StoredRung AbyssRunRecord = new(StoreKeys.AbyssBestStageTemp);

    public void MoveNextDungeonStage(string _stageoffset)
    {
        Climb(FloorLadder.Castle, Tags.MoveNextDungeonLevel, _stageoffset.ToInt());
        mPlayGameController.mDungeonViewController.RefreshState();
        StopTimeFlow();
    }

    public void MoveNextPrisonDungeonStage()
    {
        mReloading = true;
        CallAfter(PrisonCoverDelay, DelayedMovePrisonStageEffect);
        FloorLadder.Prison.Climb(1);
        mPlayGameController.mPrisonDungeonViewController.RefreshState();
        StopTimeFlow();
    }

    public void DelayedMovePrisonStageEffect()
    {
        // The run may have ended, by a death, within the half second: the cover must not then close over normal play.
        if (Mode == FloorLadder.Prison.Mode)
            CloseCover(CoverAnimType_Enable_Right_Delay, Tags.MoveNextPrisonLevel);
    }

    public void MoveNextLegacyDungeonStage(string _stageoffset) =>
        Climb(FloorLadder.Legacy, Tags.MoveNextLegacyLevel, _stageoffset.ToInt());

    public void MoveNextTrainingDungeonStage(string _stageoffset) =>
        Climb(FloorLadder.Training, Tags.MoveNextTrainingLevel, _stageoffset.ToInt());

    public void MoveNextHeavenPoseidonDungeonStage(string _stageoffset) =>
        Climb(FloorLadder.Poseidon, Tags.MoveNextPoseidonLevel, _stageoffset.ToInt());

    /// <summary>A new record stays the run's own until the rebirth that ends the run.</summary>
    public void MoveNextAbyssRebornDungeonStage()
    {
        int floor = Climb(FloorLadder.Abyss, Tags.MoveNextAbyssLevel, 1);
        if (floor > AbyssRecord.Value)
            AbyssRunRecord.Value = floor;
    }

    private int Climb(FloorLadder _ladder, string _tag, int _floors)
    {
        mReloading = true;
        CloseCover(CoverAnimType_Enable_Right, _tag);
        return _ladder.Climb(_floors);
    }
}
