/*
 * Names the partner games and turns each of the six buttons into an index from 0 to 5 for
 * OpenGame. That method looks the game up in the settings, decides by device language and market
 * whether its page may open, and reports the visit. ShowPopup has to run before a button is
 * pressed, since it stores the controller that opens the page.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Online.Store;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Shop;

/// <summary>Presents the six partner games. Their store pages open only on a Korean device, and not in every market.</summary>
public sealed class csPopupAvergersInfo : StackedPopup
{
    private static readonly string[] GameNames =
        [Texts.PartnerGame1, Texts.PartnerGame2, Texts.PartnerGame3, Texts.PartnerGame4, Texts.PartnerGame5, Texts.PartnerGame6];

    public Label mTitleLabel = null!;
    public Label mDescLabel = null!;
    public readonly List<Label> mGameLabels = [];

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        mTitleLabel.Text = LO.String(Texts.PartnerGamesTitle);
        mDescLabel.Text = LO.String(Texts.PartnerGamesHint);
        // Zip stops at the shorter list, so a popup with fewer labels than names shows the first
        // ones.
        foreach (var (label, name) in mGameLabels.Zip(GameNames))
            label.Text = LO.String(name);
    }

    public void ButtonAction1() => OpenGame(0);

    public void ButtonAction2() => OpenGame(1);

    public void ButtonAction3() => OpenGame(2);

    public void ButtonAction4() => OpenGame(3);

    public void ButtonAction5() => OpenGame(4);

    public void ButtonAction6() => OpenGame(5);

    public override void ButtonActionClose() => Close();

    /// <summary>Outside the markets where the games are sold, no page opens; the toast says so.</summary>
    private void OpenGame(int _index)
    {
        // An index beyond the configured games gives null instead of throwing.
        var game = App.Service<GameSettings>().Pages.PartnerGames.ElementAtOrDefault(_index);
        bool isSold = Language.OfDevice == Language.Korean && csStaticGameSetting.BUILD_MARKET_TYPE != MarketTypes.OneStore;
        if (isSold && game is not null)
            csGlimboInAppManager.GetInstance().AddAdBrix_AOS_Retention(game.AnalyticsLabel);
        // OpenPage is called on every press; a closed market and a missing game both reach it as
        // an empty address.
        mPopupController.OpenPage(isSold ? game?.Url ?? "" : "");
    }
}
