/*
 * Lists the things a round can make the game do, and holds the longer ones as methods. Round picks
 * one entry, runs it, settles the game, closes what popped up and then checks the counts, the Zem
 * and the refusals. An action therefore only has to set requests going; it settles the game itself
 * only where a later step depends on the reply.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Backup;
using Zelvorn.Game.Online.Time;
using Zelvorn.Game.Ui.Settings;
using Zelvorn.Playtest.Headless;

using static Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;
using GameModeType = Zelvorn.Game.Battle.Hub.csPlayGameController.GameModeType;

namespace Zelvorn.Playtest.Fuzzing;

// What the game does that asks the services something: all of it, through the game's own entry points.
public sealed partial class ServiceFuzzer
{
    /// <summary>
    /// A mode listed here must have a ladder, because EnterDungeon reads FloorLadder.Of(mode)
    /// without a null check; the exception would be noted as a fault of the game.
    /// </summary>
    private static readonly GameModeType[] Dungeons =
    [
        GameModeType_DefaultDungeon, GameModeType_PrisonDungen, GameModeType_LegacyDungeon, GameModeType_TrainingDungeon,
        GameModeType_AbyssReborn, GameModeType_DragonDungeon, GameModeType_HeavenPoseidonDungeon,
    ];

    /// <summary>
    /// The order matters to replays, as Pick rolls an index into this array. An action that pays
    /// Zem outside the replies must say so: PaysZemOfItsOwn skips the Zem check, while
    /// RestartsTheGame only raises the allowance by StartGifts, 1000.
    /// </summary>
    private ServiceAction[] Actions =>
    [
        new("return to the window", game =>
        {
            game.Runtime.SetFocused(false);
            game.Runtime.SetFocused(true);
        }),
        new("type a coupon", game => csWebServiceManager.GetInstance().CheckCoupon("CODE" + game.Stage.ToText())),
        new("the gift for joining early", _ => csWebServiceManager.GetInstance().CheckCoupon_Advance("zelvorn4hero")),
        new("save to the cloud", _ => Saved.WriteAndBackUp(_tellsPlayer: true)),
        new("back up quietly", _ => Saved.WriteAndBackUp()),
        new("load from the cloud", _ => csDataReadWriteManager.GetInstance().CheckSavedDataServer_First()),
        new("ask to load from the cloud", _ => csTimeSyncManager.GetInstance().ShowLoadCoolTimePopup()),
        new("minimise for a while", game =>
        {
            // The clock turns while the game is paused, so that resuming finds time gone by: at
            // stage 12, 84 minutes.
            game.Runtime.SetPaused(true);
            game.WallClock.Turn(TimeSpan.FromMinutes(game.Stage * 7));
            game.Runtime.SetPaused(false);
        }),
        new("take the server's clock", _ => csGlimboTimeSyncManager.GetInstance().CheckServerTime()),
        new("check the date", _ => csGameInfoController.Current.CheckTime()),
        new("check the date and the login reward", _ =>
            csGameInfoController.Current.StartRoutine(csGameInfoController.Current.CheckTimeFromServer_Start())),
        new("type an older coupon", TypeOlderCoupon),
        new("test the cipher", _ => csWebServiceManager.GetInstance().RequestServerTest()),
        new("start the game again", StartAgain) { RestartsTheGame = true },
        new("load from the cloud, and enter a dungeon", game =>
        {
            csDataReadWriteManager.GetInstance().CheckSavedDataServer_First();
            // Lets the restore's reply land first, so that the dungeon's floor is read from the
            // save as the reply left it.
            Settle(game);
            EnterDungeon(game);
        }) { PaysZemOfItsOwn = true },
        new("enter a dungeon", EnterDungeon) { PaysZemOfItsOwn = true },
        new("look at the wanted posters", LookAtPosters),
    ];

    /// <summary>Reads the posters of the day, which a restored save may name.</summary>
    private void LookAtPosters(HeadlessGame game)
    {
        KeepPlaying();
        if (game.Hub.mPopupController.mCurrentShowedObject is null)
            game.Hub.mPopupController.ShowPopupGetBossSoldier();
    }

    /// <summary>Goes from the stage ladder into a dungeon at the floor that the save holds, however it came to hold it.</summary>
    private void EnterDungeon(HeadlessGame game)
    {
        KeepPlaying();
        // Rolled before the mode is checked, so the dice advance equally whether or not a dungeon
        // can be entered.
        GameModeType mode = Pick(Dungeons);
        if (game.Hub.GetCurrentGameMode() == GameModeType_Normal)
            game.EnterFloor(mode, FloorLadder.Of(mode)!.Floor.Current);
    }

    private static void TypeOlderCoupon(HeadlessGame game)
    {
        // With another popup open the action does nothing, and the round is still checked.
        if (game.Hub.mPopupController.mCurrentShowedObject is not null)
            return;
        game.Hub.mPopupController.ShowSettingPopup(null, "");
        // Gives the popup a frame to appear before it is looked for.
        game.Step();
        if (!game.Shows("PopupSetting"))
            return;
        var settings = game.Find("PopupSetting").Get<csSettingPopupController>();
        settings.mCurrentInputCoupon.Value = "OLD" + game.Stage.ToText();
        settings.StartRoutine(settings.CheckCouponFromServer());
    }

    /// <summary>Quits, and starts from the splash: the title asks for the backup, and the battle for everything else.</summary>
    private static void StartAgain(HeadlessGame game)
    {
        // Cleared before the relaunch, so that the new start finds the save without this entry.
        Saved.Clear(StoreKeys.PreRegistrationReward);
        game.Relaunch();
        game.WaitForScene(SceneNames.Title);
        game.Click("Start");
    }
}
