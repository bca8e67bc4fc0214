/*
 * Covers the screen while the battle changes mode. ShowMoveDungeonPopup stores the state and sets
 * two timers. The first, ShowAnimationDone, clears up the field, resets the hero and lets
 * SwitchMode start or end the run; the second, HideAnimationDone, closes the cover, picks the
 * music and, except for two states, resumes play. Both depend on mIsPopupState, so it must be set
 * before they run and stay the same until the second is done.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Modes.Dungeons.csPopupStartDungeonEffect.PopupState;

namespace Zelvorn.Game.Modes.Dungeons;

/// <summary>The full-screen transition behind which the battle switches between the stage ladder and a side mode.</summary>
public sealed class csPopupStartDungeonEffect : csEventListener
{
    public enum PopupState
    {
        PopupState_Default,
        PopupState_DungeonIn,
        PopupState_DungeonOut,
        PopupState_SoldierIn,
        PopupState_SoldierOut,
        PopupState_LegacyDungeonIn,
        PopupState_PrisonDungeonIn,
        PopupState_PrisonDungeonOut,
        PopupState_TrainingDungeonIn,
        PopupState_DragonDungeonIn,
        PopupState_DragonDungeonOut,
        PopupState_HeavenDungeonPoseidonIn,
        PopupState_HeavenDungeonPoseidonOut,
    }

    /// <summary>
    /// In seconds, 35/60 is about 0.58 and 50/60 about 0.83, so the mode changes a quarter of a
    /// second before the cover closes. Midpoint must stay below Duration, or play would resume
    /// before the switch.
    /// </summary>
    public const float Midpoint = 35 / 60f, Duration = 50 / 60f;
    public const float HeroHomeX = 5.8f;

    private const float HeroPrisonX = -100;
    private const float FormationDragonX = -40;

    public Animator mAnimator = null!;

    private csPopupController? mPopupController;
    private PopupState mIsPopupState;

    private static csPlayGameController Hub => csPlayGameController.Current;

    public void ShowMoveDungeonPopup(csPopupController _popupController, PopupState _state)
    {
        (mPopupController, mIsPopupState) = (_popupController, _state);
        CallAfter(Midpoint, ShowAnimationDone);
        CallAfter(Duration, HideAnimationDone);
    }

    /// <summary>
    /// Back does nothing here, so the player cannot use it to leave between the two timed steps.
    /// </summary>
    protected override void OnBack() { }

    private static void Enter(Action _startRun)
    {
        // The run starts before the music is stopped, so any music playing by the end of the start
        // is silenced too; HideAnimationDone then starts the right track.
        _startRun();
        Audio.StopAll(SoundCategory.Music);
    }

    private static void EndRun()
    {
        // Takes back the shift to -40 that the dragon run makes; the castle and prison exits pass
        // here too.
        MoveSideways(Hub.mTeamPosController, 0);
        Hub.EndDungeon();
    }

    private static void ShowPrison(bool _isInside)
    {
        Hub.SettingUIPrisonDungeon(_isInside);
        MoveSideways(Hub.mCharController, _isInside ? HeroPrisonX : HeroHomeX);
        Hub.mMonsterFactory.mPosController.mPrisonObjectBase.SetActive(_isInside);
    }

    /// <summary>
    /// Only x changes; the actor keeps its own height.
    /// </summary>
    private static void MoveSideways(Component _actor, float _x) =>
        _actor.Owner.LocalPosition = (_x, _actor.Owner.LocalPosition.Y);

    private static void SwitchMusic(string _from, string _to)
    {
        // A track that is already playing goes on without starting over.
        if (!Audio.IsPlaying(_to))
            Audio.Play(_to);
        Audio.Stop(_from);
    }

    private void ShowAnimationDone()
    {
        // The clean-up comes before SwitchMode, so that it cannot undo what a starting run sets
        // up.
        Hub.mWeaponController.RemoveAllDotWeapons();
        Hub.mCharController.ResetHP();

        // The field stays empty between the sea god's result and the rebirth that follows it.
        if (!Saved.Flag(StoreKeys.PoseidonPopupWait))
            Hub.mStageController.InitMonsterFactory();

        Hub.mCharController.Listener(Tags.RefreshPlayerAllData);
        SwitchMode();
    }

    private void SwitchMode()
    {
        // The default state, both soldier states and the way out of the sea god's dungeon have no
        // case: for them the midpoint does no more than the reset in ShowAnimationDone.
        switch (mIsPopupState)
        {
            case PopupState_DungeonIn:
                Hub.SettingUIDungeon(true);
                Enter(Hub.StartDungeon);
                break;
            case PopupState_DungeonOut:
                Hub.SettingUIDungeon(false);
                EndRun();
                break;
            case PopupState_LegacyDungeonIn:
                Saved.WriteAndBackUp();
                Enter(Hub.StartLegacyDungeon);
                break;
            case PopupState_PrisonDungeonIn:
                ShowPrison(true);
                Enter(Hub.StartPrisonDungeon);
                break;
            case PopupState_PrisonDungeonOut:
                ShowPrison(false);
                EndRun();
                break;
            case PopupState_DragonDungeonIn:
                Enter(Hub.StartDragonDungeon);
                MoveSideways(Hub.mTeamPosController, FormationDragonX);
                break;
            case PopupState_DragonDungeonOut: EndRun(); break;
            case PopupState_TrainingDungeonIn: Enter(Hub.StartTrainingDungeon); break;
            case PopupState_HeavenDungeonPoseidonIn: Enter(Hub.StartHeavenPoseidonDungeon); break;
        }
    }

    private void HideAnimationDone()
    {
        mPopupController?.CloseObject(Owner);

        // The way back from a beaten wanted soldier is a "SoldierIn" too, with nobody waiting behind the cover.
        if (mIsPopupState == PopupState_DungeonIn || (mIsPopupState == PopupState_SoldierIn && Hub.IsWantedSoldierWaiting))
            SwitchMusic(Sounds.BattleMusic, Sounds.DungeonMusic);
        else
            SwitchMusic(Sounds.DungeonMusic, Sounds.BattleMusic);

        // These two leave it to the stage cover to resume play.
        if (mIsPopupState is not (PopupState_DungeonIn or PopupState_SoldierIn))
            Hub.SetIsPlayingGame(true);
    }
}
