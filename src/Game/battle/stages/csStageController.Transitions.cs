using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Modes.Quests;
using static Zelvorn.Game.Battle.Stages.csStageCoverController;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;

namespace Zelvorn.Game.Battle.Stages;

// The roads behind the stage cover: a "Move" tag says that it has closed, a "Start" tag that it has opened again.
public sealed partial class csStageController
{
    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        switch (_tag)
        {
            case Tags.MoveNextLevel:
                Saved.WriteFile();
                ShowStageMap();
                OpenCover(Tags.StartNextLevel);
                break;
            case Tags.StartNextLevel: StartRoutine(StartAfterWelcome()); break;
            case Tags.StageStoryDone or Tags.StartPrevLevel: InitMonsterFactory(); break;
            case Tags.ResetStageAnim1:
                InitMonsterFactory();
                OpenCover(Tags.ResetStageAnim2);
                break;

            case Tags.MoveNextDungeonLevel: RevealDoorFloor(FloorLadder.Castle, Tags.StartNextDungeonLevel); break;
            case Tags.MoveNextPrisonLevel: RevealDoorFloor(FloorLadder.Prison, Tags.StartNextPrisonLevel); break;
            case Tags.StartNextDungeonLevel: ResumeTimedRun(FloorLadder.Castle, InitDungeonFactory); break;
            case Tags.StartNextPrisonLevel: ResumeTimedRun(FloorLadder.Prison, InitPrisonDungeonFactory); break;

            case Tags.MoveNextLegacyLevel: RevealFloor(Tags.StartNextLegacyLevel, InitLegacyDungeonFactory); break;
            case Tags.MoveNextTrainingLevel: RevealFloor(Tags.StartNextTrainingLevel, InitTrainingDungeonFactory); break;
            case Tags.MoveNextAbyssLevel: RevealFloor(Tags.StartNextAbyssLevel, InitDungeonAbyssReborn); break;
            case Tags.MoveNextPoseidonLevel: RevealFloor(Tags.StartNextLegacyLevel, InitHeavenPoseidonDungeonFactory); break;

            case Tags.TryToReviewUser: AnswerReview(_info); break;
        }
    }

    private void OpenCover(string _tag) => Cover.HideAnimation(CoverAnimType_Disable_Left, this, _tag);

    private void CloseCover(CoverAnimType _type, string _tag) => StartRoutine(CloseCoverInPlay(_type, _tag));

    /// <summary>
    /// The cover refuses while play is stopped, as when the monster fell together with the hero. The move then waits for
    /// play to resume, since nothing else would ever fill the field again.
    /// </summary>
    private IEnumerator<Wait> CloseCoverInPlay(CoverAnimType _type, string _tag)
    {
        csPlayGameController.GameModeType mode = Mode;
        while (mReloading && Mode == mode && !Cover.ShowAnimation(_type, this, _tag, ShowState.ShowState_Next))
            yield return Wait.NextFrame;
    }

    /// <summary>
    /// A new player reads the tutorial, and the gift notices announced with it, before the first monster comes. Any other
    /// popup waits on top while the fight goes on beneath it, since a player who walked away answers nothing.
    /// </summary>
    private IEnumerator<Wait> StartAfterWelcome()
    {
        var popups = mPlayGameController.mPopupController;
        while (popups.IsWelcoming)
            yield return Wait.NextFrame;
        StartStageOrStory();
    }

    private void StartStageOrStory()
    {
        int stage = StoredRung.Stage.Current;
        if (csTableManager.GetInstance().GetAvataMessageStage(stage.ToText()) is null || Saved.Has(StoreKeys.StoryShown(stage)))
        {
            InitMonsterFactory();
            return;
        }
        Saved.SetFlag(StoreKeys.StoryShown(stage));
        Owner.Get<csQuestController>().SavePrevData();
        Scenes.Load(SceneNames.Story);
    }

    /// <summary>The floor is set up while the cover is still leaving.</summary>
    private void RevealFloor(string _startTag, Action _setUpFloor)
    {
        OpenCover(_startTag);
        _setUpFloor();
    }

    /// <summary>A door waits until the cover has left. The run may have been given up meanwhile.</summary>
    private void RevealDoorFloor(FloorLadder _ladder, string _startTag)
    {
        if (Mode == _ladder.Mode)
            ShowFloorMap();
        OpenCover(_startTag);
    }

    private void ResumeTimedRun(FloorLadder _ladder, Action _setUpFloor)
    {
        _setUpFloor();
        if (Mode == _ladder.Mode)
            ContinueTimeFlow();
    }
}
