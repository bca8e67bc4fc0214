/*
 * Plays the side modes by clicking through the game's own menus, and picks the kind of rebirth
 * that ends a run. Saved counts and flags decide what is still to do, so calls can be repeated
 * without redoing what is recorded as cleared. The usual path is to choose a pet, wait until the
 * fight lets go, open a gate from the menu, enter, and fight it out.
 */
using System;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Modes.Dragon;
using Zelvorn.Game.Modes.Dungeons;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Playing;

/// <summary>Makes the day's round of the dungeons, and ends a run in the best way that its stage allows.</summary>
public sealed class Adventurer(HeadlessGame game, Hand hand, Fighter fighter, Trainer trainer)
{
    private const double Patience = 90;
    private const int SeaGodStage = 600, AbyssPrice = 50;

    /// <summary>Uses up the day's tickets. After an interruption it goes on where it was.</summary>
    public void SpendTickets()
    {
        // The condition is read from the save again after each visit, so the loop ends when the
        // tickets run out or the cleared flag is set.
        while (HasTicket(StoreKeys.DungeonTicket, StoreKeys.DungeonCleared))
            Visit("Castle", "Ticket");
        // Without a super rebirth the prison is passed over, even with tickets in hand.
        while (Saved.Flag(StoreKeys.SuperRebirthedOnce) && HasTicket(StoreKeys.PrisonTicket, StoreKeys.PrisonCleared))
            Visit("Prison", "Ticket");
        while (HasTicket(StoreKeys.LegacyDungeonTicket, StoreKeys.LegacyDungeonCleared))
            Visit("Legacy", "Enter");
        while (HasTicket(StoreKeys.DragonTicket, StoreKeys.DragonCleared))
            Visit("Dragon", "Ticket");
    }

    public void Train()
    {
        if (!Saved.Flag(StoreKeys.TrainingCleared))
            Visit("Training", "Enter");
    }

    public void Awaken()
    {
        if (!Saved.Flag(StoreKeys.SuperRebirthedOnce))
            return;
        OpenGate("Prison");
        // The price shows only in the open popup: an inactive cover sprite means that awakening
        // can be paid for. If another popup or none is showing, the pattern fails and nothing is
        // clicked.
        bool isAffordable = game.Hub.mPopupController.mCurrentShowedObject?.TryGet<csPopupStartPrisonDungeon>()
            is { mAwakeningCoverSprite.Owner.IsActive: false };
        if (isAffordable)
            hand.Click("Awaken");
    }

    /// <summary>Opens the egg that is ready, and lays the next one in the nest.</summary>
    public void TendEggs()
    {
        if (DragonEgg.IsStarted && DragonEgg.SecondsLeft == 0)
        {
            OpenGate("Dragon");
            hand.Click("Nest/Hatch");
            hand.Click("Touch");
        }
        // Asks again after the hatching above, so one call can both empty the nest and fill it. An
        // egg that is still counting down skips both blocks.
        if (!DragonEgg.IsStarted && Counts.Get(StoreKeys.DragonEggs) > 0)
        {
            OpenGate("Dragon");
            hand.Click("Nest/Hatch");
        }
    }

    public void BeReborn()
    {
        int stage = game.Stage;
        // Done before any popup opens, and also when the zem will not stretch to the abyss.
        if (stage >= csRecyclePopupController.AbyssStage)
            trainer.ChoosePetForSideMode();
        // Tried from the top: stage 612 goes to the sea god whatever the zem, while below 600 a
        // player past AbyssStage with 49 zem falls through to an ordinary or super rebirth.
        if (stage >= SeaGodStage)
        {
            Confirm(() => OpenGate("SeaGod"), "Enter");
        }
        else if (stage >= csRecyclePopupController.AbyssStage && game.Zem >= AbyssPrice)
        {
            OpenRebirthPopup();
            hand.Click("PopupRecycle/Abyss");
            fighter.ClickInFight("Popups/Pay");
        }
        else
        {
            Confirm(OpenRebirthPopup, stage >= csRecyclePopupController.SuperRebirthStage ? "Super" : "Rebirth");
        }
        fighter.FightItOut(Patience);
    }

    private static bool HasTicket(string ticketKey, string clearedKey) => Counts.Get(ticketKey) > 0 && !Saved.Flag(clearedKey);

    /// <summary>
    /// Opens the popup first, since the button is on it, and then accepts the question that the
    /// button raises.
    /// </summary>
    private void Confirm(Action openPopup, string button)
    {
        openPopup();
        fighter.ClickInFight("Popups/" + button);
        fighter.ClickInFight("PopupSelectAction/Ok");
    }

    private void OpenRebirthPopup()
    {
        hand.OpenTab("Hero");
        hand.Click("HeroView/Rebirth/Buy");
    }

    private void OpenGate(string dungeon)
    {
        // The menu is clicked only once the fighter reports back, so a fight under way is not cut
        // into.
        fighter.FightUntilFree();
        hand.Click("Hud/Menu");
        hand.Click("PopupMenu/" + dungeon);
    }

    private void Visit(string dungeon, string button)
    {
        // Chosen before the gate opens, so the pet is in place when the dungeon starts.
        trainer.ChoosePetForSideMode();
        OpenGate(dungeon);
        fighter.ClickInFight("Popups/" + button);
        fighter.FightItOut(Patience);
    }
}
