/*
 * Brings the player back from a side mode and shows what the run won. Listener receives the hub's
 * tags: ReadyToEndDungeon clears the field and heals the hero, and EndDungeon restores normal play
 * and then calls ShowResults. The results rest on stored counts and flags rather than on fields,
 * so they do not depend on what this object remembers. A sea god run ends in a rebirth, either at
 * once or after its reward popup has answered.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Results;

namespace Zelvorn.Game.Battle.Hub;

// Leaving the side modes, and the hub's tags.
public sealed partial class csPlayGameController
{
    /// <summary>
    /// Must stay above RunTallies, which copies it: static fields are filled in the order they are
    /// written, and the other way round this would still be null. The keys also decide whether the
    /// sea god's popup is shown.
    /// </summary>
    private static readonly string[] PoseidonBooty =
    [
        StoreKeys.PoseidonBootyLegacy(42), StoreKeys.PoseidonBootyLegacy(43), StoreKeys.PoseidonBootyLegacy(44),
        StoreKeys.PoseidonBootyMemory, StoreKeys.PoseidonBootyHonor,
    ];

    /// <summary>What the results of the sea god, the legacy dungeon and the training show, of goods that each floor granted.</summary>
    public static readonly IReadOnlyList<string> RunTallies =
    [
        .. PoseidonBooty, StoreKeys.LegacyDungeonFood, .. csPopupLegacyDungeonReward.Legacies.Select(StoreKeys.LegacyWaiting),
        StoreKeys.TrainingGold,
    ];

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        switch (_tag)
        {
            case Tags.StartDungeon: StartDungeon(); break;
            case Tags.ReadyToEndDungeon: ReadyToEndDungeon(); break;
            case Tags.EndDungeon: EndDungeon(); break;
            case Tags.FirstTutorialClear: mTutoObject.SetActive(true); break;
            case Tags.ShowGetBossMode: BeginSoldierBossFight(); break;
            case Tags.RebirthByPoseidon: EndPoseidonRun(); break;
        }
    }

    /// <summary>Returns to normal play. The result popups pay what was won.</summary>
    public void EndDungeon()
    {
        // The mode changes before anything else, because RefreshFighters makes everybody read
        // again and the hero asks the hub for the mode while doing so.
        SettingGameMode(GameModeType.GameModeType_Normal);
        mStageController.EndDungeonListener();
        mTeamPosController.SetEnableTeam(true);
        mTeamPosController.StopAbyssTeamMent();
        mTeamPosController.PrevDestroy();
        mEnterDungeonButton.SetActive(true);
        RefreshFighters();
        // Comes last, so the popups open over normal play that is already restored.
        ShowResults();
    }

    public void SettingUIDungeon(bool _isDungeon) =>
        SwapTabsFor(mDungeonUIObject, _isDungeon, mDungeonViewController.RefreshState);

    public void SettingUIPrisonDungeon(bool _isDungeon) =>
        SwapTabsFor(mPrisonDungeonUIObject, _isDungeon, mPrisonDungeonViewController.RefreshState);

    /// <summary>Starts the stage again; the gold that waited in it is lost.</summary>
    public void ResetCurrentStage()
    {
        // The count is emptied before the label is drawn again, or the label would still show the
        // lost gold.
        Exchange.Make(ExchangeKinds.StageGoldLost, () => Counts.Set(StoreKeys.WaitingGold, 0));
        mPetGameController.RefreshLeftGoldLabel();
        mStageController.ResetCurrentStage();
    }

    /// <summary>
    /// True as soon as one count is above zero; with no keys at all it is false.
    /// </summary>
    private static bool HoldsAny(params string[] _countKeys) => _countKeys.Any(key => Counts.Get(key) > 0);

    /// <summary>
    /// Reached by the popup's tag when there was booty, and directly when there was none. The flag
    /// falls before the rebirth, so the run is not ended a second time.
    /// </summary>
    private static void EndPoseidonRun()
    {
        Saved.SetFlag(StoreKeys.PoseidonPopupWait, false);
        csRecyclePopupController.ActionSuperRebirth();
    }

    /// <summary>
    /// The panel and the usual content with its footer take turns: one is on while the other is
    /// off. The panel is redrawn only when it opens, after it has been switched on.
    /// </summary>
    private void SwapTabsFor(SceneObject _panel, bool _isShown, Action _redraw)
    {
        _panel.SetActive(_isShown);
        mContentUIObject.SetActive(!_isShown);
        mFooterUIObject.SetActive(!_isShown);
        if (_isShown)
            _redraw();
    }

    /// <summary>
    /// Leaves the mode alone; EndDungeon changes that. The re-read does not touch the hit points,
    /// so ResetHP follows it to fill them to the maximum.
    /// </summary>
    private void ReadyToEndDungeon()
    {
        mWeaponController.RemoveAllDotWeapons();
        mCharController.ResetHP();
        mStageController.InitMonsterFactory();
        mCharController.Listener(Tags.RefreshPlayerAllData);
        mCharController.ResetHP();
    }

    /// <summary>
    /// The checks do not exclude each other, so several popups can open in one call. Counts decide
    /// for the dungeon, prison and training, flags for the dragon, legacy and sea god runs.
    /// </summary>
    private void ShowResults()
    {
        if (HoldsAny(StoreKeys.DungeonWaitingFood, StoreKeys.DungeonWaitingZem))
            mPopupController.ShowDungeonRewardPopup();
        if (HoldsAny(StoreKeys.PrisonWaitingMemory))
            mPopupController.ShowPrisonDungeonRewardPopup();
        if (HoldsAny(StoreKeys.TrainingGold))
            mPopupController.ShowTrainingDungeonRewardPopup();
        if (Saved.Flag(StoreKeys.DragonPopupWait))
        {
            // Taken back before the popup opens, so one run shows its result once.
            Saved.Clear(StoreKeys.DragonPopupWait);
            mPopupController.ShowDragonDungeonRewardPopup();
        }
        if (Saved.Flag(StoreKeys.LegacyDungeonPopupWait))
        {
            Saved.SetFlag(StoreKeys.LegacyDungeonPopupWait, false);
            mPopupController.ShowLegacyDungeonReward();
        }
        if (!Saved.Flag(StoreKeys.PoseidonPopupWait))
            return;
        // With booty the flag stays set until the popup sends its tag back to Listener, which then
        // ends the run. Without booty there is nothing to show, and the rebirth follows at once.
        if (HoldsAny(PoseidonBooty))
            mPopupController.ShowPopupRewardDungeonPoseidon(this, Tags.RebirthByPoseidon);
        else
            EndPoseidonRun();
    }
}
