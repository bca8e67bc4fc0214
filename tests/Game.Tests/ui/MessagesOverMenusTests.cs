/*
 * Opens a menu, asks it for something the game refuses, and checks that closing the resulting
 * message leaves the menu on screen. Prepare sets up the save so that the request will be refused,
 * and AskForTheRefused opens the menu and makes the request. Both switch on the popup's name, so a
 * new row needs a case in the second and, if the default save would not bring a refusal, in the
 * first.
 */
using Xunit;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;
using static Zelvorn.Game.Tests.Modes.DungeonWalks;

namespace Zelvorn.Game.Tests.Ui;

/// <summary>A message tells the player something over what they were looking at, which is still there after it.</summary>
public sealed class MessagesOverMenusTests
{
    [Theory]
    [InlineData("PopupMenu")]
    [InlineData("PopupRecycle")]
    [InlineData("PopupSetting")]
    [InlineData("PopupLegacyPurchase")]
    [InlineData("PopupStartLegacyDungeon")]
    public void A_message_opened_over_a_menu_leaves_the_menu_there(string menu)
    {
        using var game = HeadlessGame.InBattle(save => Prepare(menu, save));
        AskForTheRefused(menu, game);
        Assert.True(game.Shows("PopupDefaultMessage"));

        game.Click("PopupDefaultMessage/Ok");
        Assert.True(game.Shows(menu));
    }

    private static void Prepare(string menu, PreparedSave save)
    {
        // The other two menus need no case: the default save already has them refuse.
        switch (menu)
        {
            case "PopupRecycle": save.Stage(40); break;
            case "PopupLegacyPurchase": save.Honour(0); break;
            case "PopupStartLegacyDungeon": save.Unlocked().Count(StoreKeys.LegacyDungeonTicket, 0); break;
        }
    }

    /// <summary>The castle before a rebirth, a super rebirth at stage 40, a code that is no coupon, and two shortages.</summary>
    private static void AskForTheRefused(string menu, HeadlessGame game)
    {
        switch (menu)
        {
            case "PopupMenu":
                game.OpenGate("Castle");
                break;
            case "PopupRecycle":
                game.OpenRebirthPopup();
                game.Click("PopupRecycle/Super");
                break;
            case "PopupSetting":
                game.ClickInTurn("TopRight/Settings", "PopupSetting/CouponCode");
                game.Type("no such code");
                game.Click("PopupSetting/Send");
                // The answer to a coupon code may take a moment, so this case waits up to two
                // seconds; the others are checked straight after the click.
                game.WaitUntil(() => game.Shows("PopupDefaultMessage"), seconds: 2);
                break;
            case "PopupLegacyPurchase":
                game.OpenLegacyMerchant();
                game.Click("PopupLegacyPurchase/Honour");
                break;
            case "PopupStartLegacyDungeon":
                game.OpenGate("Legacy");
                game.Click("Popups/Enter");
                break;
        }
    }
}
