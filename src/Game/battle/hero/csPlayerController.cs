/*
 * Runs the hero by tags: Listener maps each one to the re-read or action it asks for, and ignores
 * tags it does not know. OnStart reads everything once, so that later tags only need to renew what
 * changed, and then starts the three repeating calls for recovery, invincibility and speech. Hit
 * points stand apart from the other figures: ReadAllFigures leaves them alone, and whoever wants
 * full health must call ResetHP as well.
 */
using System.Collections.Generic;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Game.Battle.Hero;

/// <summary>The hero: the player's own fighter. It keeps its figures and re-reads them when the stat service says so.</summary>
public sealed partial class csPlayerController : csEventListener
{
    public enum PlayerState
    {
        PlayerState_Playing,
        PlayerState_Dying,
    }

    public csPlayGameController mPlayGameController = null!;
    public csGameInfoController mGameInfoController = null!;
    public csDamageController mDamageController = null!;
    public PlayerState mCurrentPlayerState;

    public bool IsDying => mCurrentPlayerState == PlayerState.PlayerState_Dying;

    /// <summary>
    /// Asked of the hub at each use, so the hub has to set its mode before it tells the hero to
    /// read again; otherwise the weapon shown would be that of the mode just left.
    /// </summary>
    private GameModeType Mode => mPlayGameController.GetCurrentGameMode();
    private bool IsGamePlaying => mPlayGameController.GetIsPlayingGame();

    public csStageController GetStageController() => mPlayGameController.mStageController;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        switch (_tag)
        {
            case Tags.RefreshHp:
                RefreshHP();
                break;
            case Tags.RefreshHpRecovery or Tags.RefreshAgility:
                ReadEndurance();
                break;
            case Tags.RefreshCriticalDamage or Tags.RefreshCriticalPercent:
                ReadCriticals();
                break;
            case Tags.RefreshDefence:
                RefreshDeffence();
                RefreshWeaponState();
                break;
            case Tags.RefreshDamage:
                ReadDamage();
                RefreshWeaponState();
                break;
            case Tags.RefreshWeapon or Tags.RefreshShield:
                RefreshWeaponState();
                break;
            // Leaves the hit points as they are; the hub calls ResetHP beside this tag when a mode
            // changes.
            case Tags.RefreshPlayerAllData:
                ReadAllFigures();
                break;
            case Tags.RefreshUnbeatableMode:
                ReadUnBeatableMode();
                break;
            case Tags.RefreshAutoMode:
                ReadAutoMode();
                break;
            case Tags.Attack:
                Strike(mAttackDamage);
                break;
            case Tags.MovePrevLevel or Tags.MovePrevLevelBoss:
                InvokeMovePrevState(_isOffset: _tag == Tags.MovePrevLevel);
                break;
            case Tags.PlayerDiePopup or Tags.PlayerDiePopupAbyss or Tags.PlayerDiePopupPoseidon:
                AnswerDeathMenu(_tag, _info.Answer());
                break;
        }
    }

    public void CheckTheLog() { }

    protected override void OnStart()
    {
        RefreshDragonArmor();
        ResetHP();
        ReadAllFigures();
        AttackMonster();
        ReadUnBeatableMode();
        ReadAutoMode();
        AwakeningRefresh();
        // Ten calls a second. Each adds a hundredth of the recovery percentage, and a heal follows
        // once the sum passes 1: at 40 it grows by 0.4, and the third call heals 1 percent.
        CallEvery(RecoveryInterval, RecoveryRepeater, firstAfter: RecoveryInterval);
        // Each call spends one stored unit. The state ends at the first call that finds none left,
        // so three units carry the hero to the fourth call.
        CallEvery(UnBeatableTick, CheckUnBeatableMode);
        CallEvery(SpeechInterval, InvokeShowBalloon, firstAfter: FirstSpeechDelay);
    }

    /// <summary>Everything but the hit points.</summary>
    private void ReadAllFigures()
    {
        ReadCriticals();
        ReadDamage();
        RefreshDeffence();
        ReadEndurance();
        RefreshWeaponState();
    }
}
