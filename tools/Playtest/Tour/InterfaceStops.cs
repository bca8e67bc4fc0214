/*
 * Defines the stops named "ui-", which share one modest stage 17 save. Stop enters the battle,
 * runs the stop's play and waits 1.5 seconds, and a stop may pass a prepare step to add to that
 * save. Plain navigation is written with Clicks, while the unsaved, death and give-up stops use
 * methods that wait for the game to reach a state. RefuseTheSave is public because RoadStops uses
 * it for the title scene.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Tour;

/// <summary>The general popups, the menus, the settings and the top bars.</summary>
public sealed class InterfaceStops : ITourArea
{
    /// <summary>
    /// Page turns run from 0 to 5, giving "ui-tutorial-1" to "ui-tutorial-6"; the third page, for
    /// instance, is reached by pressing Next twice.
    /// </summary>
    private const int TutorialPages = 6;

    public IEnumerable<TourStop> Stops =>
    [
        Stop("message", game => game.Hub.mPopupController.ShowNotice(Texts.PrisonLocked)),
        Stop("quit", game => game.Escape()),
        Stop("unsaved", PlayUnsaved),
        Stop("unsaved-cleared", game =>
        {
            // The banner must already be up before the fight goes on, so this picture shows what
            // becomes of it at the next stage banner.
            PlayUnsaved(game);
            game.FightUntil(() => game.Shows("PopupNextStageAction"));
        }),
        Stop("unsaved-boss", game =>
        {
            PlayUnsaved(game);
            game.FightUntil(() => game.Says(LO.String(Texts.BossWarning)));
        }),
        Stop("quit-unsaved", game =>
        {
            PlayUnsaved(game);
            game.Escape();
        }),
        Stop("quit-unsaved-retry", game =>
        {
            // The quit popup for unsaved progress can be answered only after the save has been
            // refused and Escape pressed, in that order.
            PlayUnsaved(game);
            game.Escape();
            game.Click(Prefabs.PopupQuitUnsaved + "/TryAgain");
        }),
        Stop("loading", game => game.Hub.mPopupController.ShowPopupLoadingIndicator(0)),
        Stop("menu-locked", Clicks("TopRight/Menu")),
        Stop("menu", Clicks("TopRight/Menu"), save => save.Flag(StoreKeys.RebirthedOnce).Flag(StoreKeys.SuperRebirthedOnce)),
        Stop("difficulty", Clicks("TopRight/Menu", "PopupMenu/Difficulty")),
        Stop("settings", Clicks("TopRight/Settings")),
        Stop("settings-coupon", TypeCouponAndCopyId),
        Stop("language", Clicks("TopRight/Settings", "PopupSetting/Language")),
        Stop("cheats", Clicks("TopRight/Settings", "PopupSetting/Cheats"))
            with { Options = options => options with { IsDeveloper = true } },
        Stop("death", Die),
        Stop("death-abyss", Die, save => save.Text(StoreKeys.AbyssRunState, AbyssRunStates.Running)),
        Stop("die-level", game => game.Hub.mPopupController.ShowPopupDieLevelInfo(), Hardened),
        Stop("give-up", AskToGiveUp),
        Stop("stage-banner", game => game.FightUntil(() => game.Shows("PopupNextStageAction"))),
        .. Enumerable.Range(0, TutorialPages).Select(turns => Stop(
            $"tutorial-{(turns + 1).ToText()}",
            Clicks(["TopRight/Settings", "PopupSetting/Tutorial", .. Enumerable.Repeat("PopupTutorial/Next", turns)]))),
    ];

    /// <summary>
    /// The prepare step runs after the shared values are written, so it adds to them; "ui-menu"
    /// uses it to set the two rebirth flags that "ui-menu-locked" goes without.
    /// </summary>
    private static TourStop Stop(
        string name, Action<HeadlessGame> play, Action<PreparedSave>? prepare = null) => new("ui-" + name, game =>
    {
        game.EnterBattle(save =>
        {
            save.Stage(17).Gear(4, 4).Party(1, 2).Gold(654_321).Honour(1280).Zem(75).Count(StoreKeys.WaitingGold, 8240);
            prepare?.Invoke(save);
        });
        play(game);
        game.Wait(1.5);
    });

    /// <summary>
    /// Only builds the delegate; the paths are clicked in turn when the stop is reached.
    /// </summary>
    private static Action<HeadlessGame> Clicks(params string[] paths) => game => game.ClickInTurn(paths);

    private static void Hardened(PreparedSave save) =>
        save.Count(StoreKeys.DieLevel, 12).Count(StoreKeys.DieExp, 1).Count(StoreKeys.DieExpAccrued, 23);

    private static void Die(HeadlessGame game)
    {
        // The flag is set in the running game, before the death that opens the menu.
        Saved.SetFlag(StoreKeys.FirstPurchaseDone);
        game.Hub.mCharController.PlayerIsDie();
        // Waiting until Replay can be clicked, rather than for a fixed time, lets the menu become
        // usable before the closing wait begins.
        game.WaitUntil(() => game.CanClick("PopupPlayerDieMenu/Replay"));
    }

    private static void AskToGiveUp(HeadlessGame game)
    {
        game.Hub.StartDungeon();
        game.Wait(3);
        game.Click("TopRight/GiveUp");
    }

    /// <summary>A folder where the save's temporary file belongs refuses every write, as a full disk would.</summary>
    public static void RefuseTheSave(HeadlessGame game) =>
        Directory.CreateDirectory(Path.Combine(game.DataFolder, SaveFile.FileName + SaveFile.TemporarySuffix));

    private static void PlayUnsaved(HeadlessGame game)
    {
        // The refusal comes first, since the banner awaited next depends on a save that fails.
        RefuseTheSave(game);
        game.WaitUntil(() => game.Shows("UnsavedNotice/Banner"));
    }

    private static void TypeCouponAndCopyId(HeadlessGame game)
    {
        // CouponCode is clicked last so that the typing that follows goes to it.
        Clicks("TopRight/Settings", "PopupSetting/PowerSaving", "PopupSetting/Copy", "PopupSetting/CouponCode")(game);
        game.Type("WELCOME");
    }
}
