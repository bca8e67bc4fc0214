/*
 * Shows the buttons that fit the game mode and carries out giving up a fight. ButtonActionGiveUp
 * asks a question and notes the mode, and the answer comes back to Listener, which acts only if
 * that mode still runs. CurrentModeRefresh has to be called after a mode change, as it sets the
 * buttons and closes a question that is out of date. Giving up a soldier fight takes a second pass
 * through Listener, when the stage cover reports back.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Monsters;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Dungeons;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.CoverAnimType;
using static Zelvorn.Game.Battle.Stages.csStageCoverController.ShowState;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>The buttons at the top right: the missions, and the menu or the way to give up, as the game mode allows.</summary>
public sealed partial class csUITopRightController : csEventListener
{
    public SceneObject mButtonMenu = null!;
    public SceneObject mButtonGiveUp = null!;
    public SceneObject mButtonSetting = null!;

    // The fight goes on under the question, and may be over by the time it is answered.
    private csPlayGameController.GameModeType mAskedInMode;
    /// <summary>
    /// The open question, kept so that CurrentModeRefresh can close it; it may have been closed
    /// already, hence the check there.
    /// </summary>
    private SceneObject? mQuestion;

    private static csPlayGameController Hub => csPlayGameController.Current;

    public static string GetChangeToTimeString(int _number) => csStringUtill.GetChangeToTimeString(_number);

    public void CurrentModeRefresh()
    {
        // Normal play has menu and settings, HeavenPoseidonDungeon the menu alone, and AbyssReborn
        // none of the three buttons. The remaining modes have only the way to give up.
        bool hasMenu = Hub.mCurrentGameMode is GameModeType_Normal or GameModeType_HeavenPoseidonDungeon;
        mButtonMenu.SetActive(hasMenu);
        mButtonSetting.SetActive(Hub.mCurrentGameMode == GameModeType_Normal);
        mButtonGiveUp.SetActive(!hasMenu && Hub.mCurrentGameMode != GameModeType_AbyssReborn);

        // A question about a fight that is over would only puzzle the player.
        if (Hub.mCurrentGameMode == mAskedInMode)
            return;
        if (mQuestion.OrNull() is { } question)
            Hub.mPopupController.CloseObject(question);
        mQuestion = null;
    }

    public void ButtonActionGiveUp()
    {
        // Noted before asking, because both Listener and CurrentModeRefresh compare the running
        // mode with it.
        mAskedInMode = Hub.mCurrentGameMode;
        Debug.Log($"{nameof(ButtonActionGiveUp)} : {mAskedInMode}");
        // A mode without a question, such as normal play, makes the press do nothing more.
        if (GiveUpQuestion(mAskedInMode) is { } question)
        {
            Hub.mPopupController.Ask(Texts.Notice, question.Key, this, question.Tag);
            // Read straight after Ask, while the popup shown last is still this question.
            mQuestion = Hub.mPopupController.mCurrentShowedObject;
        }
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        // A yes counts only in the mode it was asked in. If the question was asked in BossMode and
        // the game is back in normal play, a late yes does nothing.
        bool givesUp = _info.IsYes() && Hub.mCurrentGameMode == mAskedInMode;
        switch (_tag)
        {
            case Tags.GiveUpDungeon when givesUp:
                // Giving up a dungeon takes the same path as the player's death.
                Hub.mCharController.PlayerIsDie();
                break;
            case Tags.GiveUpSoldier when givesUp:
                GiveUpSoldierBossMode();
                break;
            // This is the tag given to the stage cover and not an answer, so givesUp is not
            // tested. GiveUpSoldierBossMode may have set the mode to normal by then, and the test
            // would stop the move back.
            case Tags.MovePrevLevelBoss:
                Hub.mCharController.InvokeMovePrevState(false);
                break;
        }
    }

    /// <summary>
    /// Pairs the text of the question with the tag its answer carries, and the tag decides which
    /// way out Listener takes.
    /// </summary>
    private static (string Key, string Tag)? GiveUpQuestion(csPlayGameController.GameModeType _mode) => _mode switch
    {
        GameModeType_DefaultDungeon => (Texts.GiveUpCastleQuestion, Tags.GiveUpDungeon),
        GameModeType_PrisonDungen => (Texts.GiveUpPrisonQuestion, Tags.GiveUpDungeon),
        GameModeType_LegacyDungeon => (Texts.GiveUpLegacyDungeonQuestion, Tags.GiveUpDungeon),
        GameModeType_TrainingDungeon => (Texts.GiveUpTrainingQuestion, Tags.GiveUpDungeon),
        GameModeType_DragonDungeon => (Texts.GiveUpDragonQuestion, Tags.GiveUpDungeon),
        GameModeType_BossMode => (Texts.GiveUpWantedQuestion, Tags.GiveUpSoldier),
        GameModeType_AbyssReborn => (Texts.GiveUpAbyssQuestion, Tags.GiveUpSoldier),
        _ => null,
    };

    /// <summary>
    /// Leaves a soldier fight in two steps: the cover closes first, and its tag then makes Listener
    /// move the player back.
    /// </summary>
    private void GiveUpSoldierBossMode()
    {
        // The cover refuses to close unless the game is playing.
        Hub.SetIsPlayingGame(true);
        Hub.mStageController.mReloading = true;
        // Only with a csMonster_Sample present does the mode change here and the leaving effect
        // play; the cover closes in either case.
        if (Hub.mMonsterFactory.mMonsterContainer.OrNull()?.TryGet<csMonster_Sample>() is not null)
        {
            Hub.SettingGameMode(GameModeType_Normal);
            Hub.mPopupController.ShowMoveDungeonEffect(csPopupStartDungeonEffect.PopupState.PopupState_SoldierOut);
        }
        // Passing this object and the tag is what brings about the second step; without them the
        // stage would stay behind the cover.
        Hub.mStageCoverController.ShowAnimation(CoverAnimType_Enable_Left, this, Tags.MovePrevLevelBoss, ShowState_Default);
        Hub.mPetGameController.RefreshLeftGoldLabel();
    }
}
