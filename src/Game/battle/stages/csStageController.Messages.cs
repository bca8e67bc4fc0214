using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Collection.Soldiers;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Stages;

// What the ladder tells the player: its caption, the first soldier and the request for a review.
public sealed partial class csStageController
{
    /// <summary>Redraws the caption over the field. <paramref name="_index"/> makes no difference.</summary>
    public void RefreshStageStatus(int _index, csPlayGameController.GameModeType _gameMode)
    {
        if (FloorLadder.Of(_gameMode) is { } ladder)
        {
            (string name, string floor) = (LO.String(ladder.Caption), ladder.Floor.Current.ToText());
            mStageLabel.Text = ladder == FloorLadder.Dragon ? $"LV {floor} {name}" : $"{name} {floor}";
            return;
        }
        string? caption = mPlayGameController.GetCurrentStageMode() switch
        {
            Difficulties.Easy => Texts.EasyStage,
            Difficulties.Normal => Texts.NormalStage,
            Difficulties.Hard => Texts.HardStage,
            _ => null,
        };
        if (caption is not null)
            mStageLabel.Text = $"{LO.String(caption)} {GetCurrentStage()}";
    }

    /// <summary>The guest of the first conversation on the road joins a player who has no soldier yet.</summary>
    public void CheckFirstRewardDefaultSoldier()
    {
        if (Saved.Text(StoreKeys.BeginnerSoldierReceived) != Saved.No)
            return;
        Saved.SetFlag(StoreKeys.BeginnerSoldierReceived);
        if (SoldierRecord.OwnedCount > 0)
            return;
        Exchange.Make(ExchangeKinds.FirstSoldier, () => SoldierRecord.Numbered(1).Gain());
        var popups = mPlayGameController.mPopupController;
        popups.Announce(() => popups.ShowNotice(Texts.FirstSoldierJoined));
    }

    /// <summary>
    /// The review question waits behind a popup that the player has not closed, or is open. The fourth boss may fall
    /// again meanwhile, after the hero has fallen back: the question waiting is enough.
    /// </summary>
    private bool mIsReviewAsked;

    private void AnswerReview(Dictionary<string, string>? _answer)
    {
        mIsReviewAsked = false;
        PageSettings pages = App.Service<GameSettings>().Pages;
        string? storePage = csStaticGameSetting.BUILD_MARKET_TYPE switch
        {
            MarketTypes.Google => pages.GoogleStore,
            MarketTypes.OneStore => pages.OneStore,
            MarketTypes.Ios => pages.IosStore,
            _ => null,
        };
        if (_answer.IsYes())
            mPlayGameController.mPopupController.OpenPage(storePage ?? "");
        Saved.SetFlag(StoreKeys.ReviewAnswered);
    }

    private void AskForReview()
    {
        var popups = mPlayGameController.mPopupController;
        if (Saved.Has(StoreKeys.ReviewAnswered) || mIsReviewAsked)
            return;
        mIsReviewAsked = true;
        popups.Announce(() => popups.Ask(Texts.Notice, Texts.ReviewQuestion, this, Tags.TryToReviewUser));
    }
}
