/*
 * Starts the fight against a wanted soldier and shows how far the hunt has come. The first fight
 * of a server day is free, which a flag stored under that day records, and later ones cost
 * FightPrice. ButtonActionWar starts the battle only after its checks and any payment have gone
 * through. ShowBounty is the last step of RefreshState and builds on the buy button's state set
 * there.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Text;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

// What only a wanted poster has: the count of victories and the fight button.
public sealed partial class csGetSoldierPopupItem
{
    public static readonly SoldierPrice FightPrice = SoldierPrice.InZem(5);

    private const string FreeFightEvent = "Battle_Boss_Free";
    private const string PaidFightEvent = "Battle_Boss_Purchase";

    private static readonly Vec2 CaptionBesideBadge = (59, -1);

    public Label? mCountedLabel;
    public Button? mButtonWarBoss;
    public Label? mTryBossLabel;

    /// <summary>The fight's price, shown once the day's free fight is used.</summary>
    public SceneObject? mBossBadgeSprite;

    /// <summary>
    /// Worked out at each use, so a new server date brings a new free fight. The key holds the day
    /// but no soldier, so both posters share the one free fight.
    /// </summary>
    private static string FreeFightKey => StoreKeys.WantedFought(csPopupGetBossSoldier.Today);

    private KeptPress? mKeptPress;

    public void ButtonActionWar()
    {
        mKeptPress ??= new KeptPress(this, csPopupGetBossSoldier.CheckEnableDungeon);
        // The method hands itself over as the press to keep. On a false answer it stops before any
        // sound or charge.
        if (!mKeptPress.IsReadyOrKeep(ButtonActionWar))
            return;
        Audio.Play(Sounds.Button);
        if (Hub.GetCurrentGameMode() == csPlayGameController.GameModeType.GameModeType_BossMode)
        {
            Hub.mPopupController.ShowNotice(Texts.WantedAlreadyFighting);
            return;
        }
        bool isFree = !Saved.Flag(FreeFightKey);
        if (!isFree && !FightPrice.PayOrExplain(ExchangeKinds.WantedFight))
            return;
        // The free fight is used up only here, after the checks above, so a refused press does not
        // spend it.
        if (isFree)
            Exchange.Use(ExchangeKinds.WantedFight, FreeFightKey);
        Report(isFree ? FreeFightEvent : PaidFightEvent);
        Hub.StartGetSoldierMosnterMode(mItemKey);
        mPopup.ButtonActionClose();
    }

    private void ShowBounty()
    {
        // RefreshState turns this button on when the wins are reached and the soldier is neither
        // complete nor bought, so it must have set the button before this is read.
        bool isCaptured = mButtonBuy.IsInteractable;
        bool showsPrice = !isCaptured && Saved.Flag(FreeFightKey);
        Debug.Log($"{mItemKey} kills: {Soldier.Kills.ToText()}, complete: {Soldier.IsComplete}, bought: {Soldier.IsBought}");
        // A purchase turns isCaptured false again, so without the second test the fight would
        // reopen for a soldier already bought.
        mButtonWarBoss?.IsInteractable = !isCaptured && !Soldier.IsBought;
        mBossBadgeSprite?.SetActive(showsPrice);
        mTryBossLabel?.Text = LO.String(isCaptured ? Texts.WantedCaptured : Texts.WantedFight);
        mTryBossLabel?.Owner.LocalPosition = showsPrice ? CaptionBesideBadge : Vec2.Zero;
        mCountedLabel?.Text = $"({Soldier.Kills.ToText()}/{Soldier.KillsNeeded.ToText()})";
    }
}
