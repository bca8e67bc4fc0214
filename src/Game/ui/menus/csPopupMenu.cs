/*
 * Answers the menu's buttons, each of which either opens another popup in place of the menu or
 * shows why it can't. The castle, prison, legacy and training dungeons go through the same steps:
 * RefusesWhileBusy, CheckDate, then OpenUnless with a refusal key or null. The other ways use only
 * some of these checks or none. The unlock properties read stored progress on each call, so
 * nothing here has to be refreshed when progress changes.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;
using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Game.Ui.Menus;

/// <summary>The way out of normal play: the difficulty, the wanted soldiers and the dungeons. A closed way says why.</summary>
public sealed partial class csPopupMenu : StackedPopup
{
    private const int GodDungeonStage = 600;

    private static csPlayGameController Hub => csPlayGameController.Current;

    private static bool HasRebirthed => Saved.Flag(StoreKeys.RebirthedOnce);

    /// <summary>
    /// Either one is enough, and for the abyss it only matters that a best stage is stored, not how
    /// high it is.
    /// </summary>
    private static bool IsPrisonUnlocked => Saved.Flag(StoreKeys.SuperRebirthedOnce) || Saved.Has(StoreKeys.AbyssBestStage);

    /// <summary>
    /// The bound is inclusive: stage 599 is locked, stage 600 is open.
    /// </summary>
    private static bool IsGodDungeonUnlocked => StoredRung.Stage.Value >= GodDungeonStage;

    public void ButtonActionMoveStage() => MakeWayFor(mPopupController.ShowLevelMenuPopup);

    public void ButtonActionBoss() => MakeWayFor(mPopupController.ShowPopupGetBossSoldier);

    public void ButtonActionDungeon()
    {
        if (RefusesWhileBusy(_alsoInLegacyDungeon: true))
            return;
        CheckDate();
        string? refusal = Saved.Flag(StoreKeys.DungeonCleared) ? Texts.CastleClearedToday : null;
        // The missing rebirth outranks the daily clear: a player without one is told that the
        // castle is locked, whatever the cleared flag says.
        OpenUnless(HasRebirthed ? refusal : Texts.CastleLocked, mPopupController.ShowDungeonStartPopup);
    }

    public void ButtonActionPrisonDungeon()
    {
        if (RefusesWhileBusy(_alsoInLegacyDungeon: true))
            return;
        CheckDate();
        OpenUnless(IsPrisonUnlocked ? null : Texts.PrisonLocked, mPopupController.ShowPrisonDungeonStartPopup);
    }

    /// <summary>
    /// Leaves out the legacy argument, so being in a legacy dungeon does not refuse this press;
    /// only the boss mode does.
    /// </summary>
    public void ButtonActionLegacyDungeon()
    {
        if (RefusesWhileBusy())
            return;
        CheckDate();
        OpenUnless(HasRebirthed ? null : Texts.LegacyDungeonLocked, mPopupController.ShowLegacyDungeonStartPopup);
    }

    public void ButtonActionTrainingDungeon()
    {
        if (RefusesWhileBusy())
            return;
        CheckDate();
        string? refusal = Saved.Flag(StoreKeys.TrainingCleared) ? Texts.TrainingClearedToday : null;
        OpenUnless(HasRebirthed ? refusal : Texts.TrainingLocked, mPopupController.ShowTrainingDungeonStartPopup);
    }

    public void ButtonActionDragonDungeon()
    {
        if (!RefusesWhileBusy())
            MakeWayFor(mPopupController.ShowDragonDungeonStartPopup);
    }

    /// <summary>
    /// Has no busy check, and its refusal goes straight to ShowNotice, without the button sound
    /// that Explain plays.
    /// </summary>
    public void ButtonActionGodDungeon()
    {
        if (IsGodDungeonUnlocked)
            MakeWayFor(mPopupController.ShowSelectGodDungeonPopup);
        else
            mPopupController.ShowNotice(Texts.SeaGodLocked);
    }

    /// <summary>Only asks for the server's date: a new day is seen by a later press.</summary>
    private static void CheckDate() => Hub.Owner.Get<csGameInfoController>().CheckTime();

    /// <summary>
    /// Shows the reason itself, so a caller only has to return on true. During a legacy dungeon the
    /// castle and prison buttons are refused, while training and dragon pass; in boss mode all of
    /// these are refused.
    /// </summary>
    private bool RefusesWhileBusy(bool _alsoInLegacyDungeon = false)
    {
        string? reason = Hub.mCurrentGameMode switch
        {
            GameModeType_BossMode => Texts.BusyWithWanted,
            GameModeType_LegacyDungeon when _alsoInLegacyDungeon => Texts.BusyInLegacyDungeon,
            _ => null,
        };
        if (reason is not null)
            Explain(reason);
        return reason is not null;
    }

    /// <summary>
    /// A null key means that nothing stands in the way. Any other key is shown as the reason, and
    /// _open is not called.
    /// </summary>
    private void OpenUnless(string? _refusalKey, Action _open)
    {
        if (_refusalKey is null)
            MakeWayFor(_open);
        else
            Explain(_refusalKey);
    }

    /// <summary>
    /// The menu leaves the stack before the next popup is opened, so it does not lie underneath and
    /// come back later. The inherited ButtonActionClose also plays the button sound for this path.
    /// The delegate was bound to the controller before the close, so it still reaches it.
    /// </summary>
    private void MakeWayFor(Action _open)
    {
        ButtonActionClose();
        _open();
    }

    /// <summary>A message over the menu, which shows again afterwards.</summary>
    private void Explain(string _messageKey)
    {
        // The menu stays open on this path and ButtonActionClose is not called, so the sound has
        // to be played here.
        Audio.Play(Sounds.Button);
        mPopupController.ShowNotice(_messageKey);
    }
}
