using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Quests;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Collection.Rebirth;

// Asking for a rebirth, and beginning it. The overlay, csPopupRebirthEffect, does the rest.
public sealed partial class csRecyclePopupController
{
    public const int SuperRebirthStage = 300;
    public const int AbyssStage = 500;

    /// <summary>False in the dungeons that leave the tabs open: a rebirth would wreck their run.</summary>
    public static bool IsOfferedIn(csPlayGameController.GameModeType _mode) =>
        _mode is not (GameModeType_LegacyDungeon or GameModeType_AbyssReborn or GameModeType_TrainingDungeon);

    /// <summary>A rebirth that also resets the avatar level, so that its stat points can be earned again.</summary>
    public static void ActionSuperRebirth()
    {
        BeginRebirth(RecycleModes.Super);
    }

    /// <summary>Stops the quests, clears the field and shows the overlay that pays and resets.</summary>
    /// <param name="_mode">One of <see cref="RecycleModes"/>.</param>
    public static void BeginRebirth(string _mode)
    {
        csQuestController.GetQuestController()?.Enabled = false;
        Hub.mPopupController.ShowRebirthEffect(_mode);
        Hub.mMonsterFactory.RemoveAllMonster();
        Hub.mCoinController.AllCoinClean();
        csDataReadWriteManager.GetInstance().AutoSaveRepeat();
    }

    public bool CheckEnableRecycle() => !Hub.mStageController.mReloading;

    private KeptPress? mKeptPress;

    /// <summary>No rebirth begins while the stage changes; a press made then is kept, and made once it has changed.</summary>
    private bool AcceptPress(Action _press)
    {
        if (!(mKeptPress ??= new KeptPress(this, CheckEnableRecycle)).IsReadyOrKeep(_press))
            return false;

        Audio.Play(Sounds.Button);
        return true;
    }

    public void ButtonActionRecycle()
    {
        if (AcceptPress(ButtonActionRecycle))
            mPopupController.Ask(Texts.Notice, Texts.RebirthQuestion, this, Tags.RebirthResult);
    }

    public void ButtonActionSuperRecycle()
    {
        if (!AcceptPress(ButtonActionSuperRecycle))
            return;

        if (CurrentStage.ToInt() >= SuperRebirthStage)
        {
            mPopupController.Ask(Texts.Notice, Texts.SuperRebirthQuestion, this, Tags.SuperRebirthResult);
            return;
        }
        mPopupController.ShowNotice(Texts.SuperRebirthLocked);
    }

    public void AbyssReborn()
    {
        Debug.Log("CurrentStage : " + CurrentStage);
        if (CurrentStage.ToInt() >= AbyssStage)
            mPopupController.ShowStartAbyssDungeonPopup();
        else
            mPopupController.ShowNotice(Texts.AbyssLocked);
    }

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (!_info.IsYes())
            return;

        if (_tag == Tags.RebirthResult)
        {
            ButtonActionClose();
            BeginRebirth(RecycleModes.Normal);
            Hub.mPetGameController.Listener(Tags.RebirthRefresh);
        }
        else if (_tag == Tags.SuperRebirthResult)
        {
            ButtonActionClose();
            ActionSuperRebirth();
        }
    }
}
