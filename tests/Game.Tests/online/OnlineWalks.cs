using System;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Game.Tests.Online;

/// <summary>The clicks that lead to the online services.</summary>
internal static class OnlineWalks
{
    public const string Message = "PopupDefaultMessage";

    /// <summary>For a game left to itself, which would stand still for good under an interstitial.</summary>
    public static PreparedSave WithoutAds(this PreparedSave save) => save.Flag(StoreKeys.FirstPurchaseDone);

    /// <summary>Opens the settings, presses "CloudSave" or "CloudLoad", and says yes.</summary>
    public static void UseCloud(this HeadlessGame game, string button)
    {
        game.PressInSettings(button);
        game.Click("PopupSelectAction/Ok");
        game.Step(2);
    }

    public static void PressInSettings(this HeadlessGame game, string button)
    {
        if (!game.Shows("PopupSetting"))
            game.Click("Settings");
        game.Click("PopupSetting/" + button);
        game.Step();
    }

    public static void SendCoupon(this HeadlessGame game, string code)
    {
        game.PressInSettings("CouponCode");
        game.Type(code);
        game.PressInSettings("Send");
    }

    /// <summary>Closes the message on top and gives what it said.</summary>
    public static string ReadMessage(this HeadlessGame game)
    {
        game.WaitUntil(() => game.Shows(Message), seconds: 1);
        string said = string.Join('\n', game.TextsIn(Message));
        game.Click(Message + "/Ok");
        return said;
    }

    /// <summary>Comes back to the window, which checks the mailbox.</summary>
    public static void Refocus(this HeadlessGame game)
    {
        game.Runtime.SetFocused(true);
        game.Step(2);
    }

    /// <summary>Quits and opens the battle again at once.</summary>
    public static void Reopen(this HeadlessGame game, TimeSpan away = default)
    {
        game.Relaunch(away, SceneNames.Battle);
        game.WaitUntil(() => game.IsPlaying);
    }
}
