/*
 * Takes the hero from a fatal blow to what follows it. PlayerIsDie halts the battle and, by game
 * mode, either leaves the dungeon at once or opens a menu under a tag of its own. AnswerDeathMenu
 * matches the answer with that tag: Continue revives the hero on the spot, Replay ends the run or
 * calls Retreat. Retreat closes the stage cover, and InvokeMovePrevState rebuilds the ladder and
 * opens it again. The game's running flag, cleared at death, has to be set again on the ways that
 * go on playing.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect;

namespace Zelvorn.Game.Battle.Hero;

// Dying, the answers of the death menu, and the way back down the ladder.
public sealed partial class csPlayerController
{
    private const int StagesInBlock = 10;

    private csPopupController Popups => mPlayGameController.mPopupController;

    /// <summary>Stops the battle, then leaves the dungeon or asks what to do. A dying hero cannot die again.</summary>
    public void PlayerIsDie()
    {
        if (IsDying)
            return;
        mPlayGameController.SetIsPlayingGame(false);
        mCurrentPlayerState = PlayerState.PlayerState_Dying;
        mPoseAnimator.Trigger(FallTrigger);
        HideBallon();

        // The dungeons in the first four cases are lost without a question. The abyss, Poseidon
        // and every remaining mode ask first, and the tag given here decides which Replay branch
        // of AnswerDeathMenu applies, so a new tag needs a case there too.
        switch (Mode)
        {
            case GameModeType_DefaultDungeon or GameModeType_TrainingDungeon:
                DungeonExit.Abandon(mPlayGameController);
                break;
            case GameModeType_LegacyDungeon:
                Saved.SetFlag(StoreKeys.LegacyDungeonPopupWait);
                DungeonExit.Abandon(mPlayGameController);
                break;
            case GameModeType_PrisonDungen:
                DungeonExit.Abandon(mPlayGameController, PopupState.PopupState_PrisonDungeonOut);
                break;
            case GameModeType_DragonDungeon:
                DungeonExit.Abandon(mPlayGameController, PopupState.PopupState_DragonDungeonOut);
                break;
            case GameModeType_AbyssReborn:
                Popups.ShowPopupPlayerDieMenu(this, Tags.PlayerDiePopupAbyss);
                break;
            case GameModeType_HeavenPoseidonDungeon:
                Popups.ShowPopupPlayerDieMenu(this, Tags.PlayerDiePopupPoseidon);
                break;
            default:
                Popups.ShowPopupPlayerDieMenu(this, Tags.PlayerDiePopup);
                break;
        }
    }

    /// <summary>Restarts the ladder behind the closed cover.</summary>
    /// <param name="_isOffset">From the first stage of the current ten; otherwise from the same stage.</param>
    public void InvokeMovePrevState(bool _isOffset)
    {
        csStageController ladder = GetStageController();
        // Stages count from 1, hence the step down before the remainder: stage 37 goes back 6 and
        // stage 40 goes back 9, both to 31, while stage 31 goes back 0. Without it stage 40 would
        // stay where it is.
        int stagesBack = _isOffset ? (ladder.GetCurrentStage().ToInt() - 1) % StagesInBlock : 0;
        ladder.MovePrevStage(stagesBack.ToText());
        ladder.InitMonsterFactory();
        mPlayGameController.mStageCoverController.HideAnimation(
            CoverAnimType.CoverAnimType_Disable_Right, this, Tags.StartPrevLevel);
        ResetHP();
    }

    private void AnswerDeathMenu(string _tag, string _answer)
    {
        // Continue means the same under any tag; Replay depends on the menu that asked. A pair
        // that fits no case does nothing.
        switch (_answer, _tag)
        {
            case (PopupResult.Continue, _):
                ShowRevival();
                mPlayGameController.SetIsPlayingGame(true);
                ResetHP();
                break;
            case (PopupResult.Replay, Tags.PlayerDiePopup):
                Retreat();
                break;
            case (PopupResult.Replay, Tags.PlayerDiePopupAbyss):
                DungeonExit.EndAbyssRun(mPlayGameController);
                break;
            case (PopupResult.Replay, Tags.PlayerDiePopupPoseidon):
                // The legacy dungeon stores its flag at death, but here the flag waits for the
                // answer, since Continue keeps the hero in the dungeon.
                Saved.SetFlag(StoreKeys.PoseidonPopupWait);
                DungeonExit.Abandon(mPlayGameController);
                break;
        }
    }

    private void Retreat()
    {
        // The cover closes only on a running game.
        mPlayGameController.SetIsPlayingGame(true);
        // The game counts as running again from here, so this flag is what makes PlayerHit drop
        // blows that would still wound the hero.
        GetStageController().mReloading = true;
        // Only a retreat in normal mode costs the waiting gold; from a boss the hero goes back to
        // normal mode and keeps it. The tags differ so that the listener can tell the two retreats
        // apart.
        if (Mode == GameModeType_BossMode)
        {
            Popups.ShowMoveDungeonEffect(PopupState.PopupState_SoldierOut);
            CloseCover(Tags.MovePrevLevelBoss);
            mPlayGameController.SettingGameMode(GameModeType_Normal);
        }
        else if (Mode == GameModeType_Normal)
        {
            Exchange.Make(ExchangeKinds.StageGoldLost, () => Counts.Set(StoreKeys.WaitingGold, 0));
            CloseCover(Tags.MovePrevLevel);
        }
        // The count may just have been set to 0, and the label does not follow it by itself.
        mPlayGameController.mPetGameController.RefreshLeftGoldLabel();
    }

    private void CloseCover(string _tag) => mPlayGameController.mStageCoverController.ShowAnimation(
        CoverAnimType.CoverAnimType_Enable_Left, this, _tag, ShowState.ShowState_Prev);
}
