/*
 * Builds the row for the current time mission and joins it to the quest controller. The row's
 * component gets the labels and the claim button directly. The wait bar, the reward's icon and its
 * amount go to the controller instead, in a step put off through LinkLater.
 */
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Collection.Shop;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Modes.Quests;

namespace Zelvorn.Content.Collection.Shop;

/// <summary>The shop's first row: the current time mission, its wait, its reward and the button that claims it.</summary>
internal static class TimeMissionRow
{
    public static void Build(BattleSet set, SceneObject item)
    {
        var row = item.Add<csItemListInAppQuest>();
        SceneObject card = item.Panel(Skin.Row, Vec2.Zero, ListRow.Size).Named("Card").Owner;
        card.Slot("shop_time_mission", (-296, 3));
        row.mTitleLabel = card.Label(TextStyle.Name, (ListRow.Left, ListRow.UpperLine), 236, Align.Left).Named("Name");
        row.mQuestStatusLabel = card.Label(TextStyle.Note, (84, ListRow.UpperLine), 84, Align.Right);

        ProgressBar wait = card.Bar(Palette.Amber, (ListRow.Left + 112, ListRow.LowerLine), (224, 32));
        row.mCurrentTimeLabel = wait.Owner.Label(TextStyle.Small, Vec2.Zero, 200).Named("Time");
        (Sprite icon, Label amount) = card.Amount("", TextStyle.Body, (12, ListRow.LowerLine), 56);
        // Made without a handler because the action belongs to the quest controller, which is
        // looked up in the deferred step below.
        Button rewards = card.IconButton("Rewards", "icon_gift", onClick: null, (124, 2), size: 58);

        row.mButtonGet =
            card.BareButton("Claim", row.ButtonActionShowTessikAD, (251, 2), (174, 82), csItemListInAppQuest.AbleSprite);
        SceneObject face = row.mButtonGet.Face!;
        // The claim button has two faces: this centred label, and the video icon with a caption of
        // its own.
        row.mButtonCenterLabel = face.Label(TextStyle.Action, (0, 3), 150);
        row.mMovieSprite = face.Icon(Currency.Video, (-52, 3), 44);
        // The caption hangs on the icon's object, not on the button's face, so it moves and hides
        // together with the icon.
        row.mMovieSprite.Owner.Caption(Texts.TimeMissionClaim, TextStyle.Action.Sized(24), (76, 0), 100);

        // The controller is fetched inside the callback, not while the row is being laid out.
        // Until it has run, the controller has no row to drive and the rewards button does
        // nothing.
        set.LinkLater(() =>
        {
            var chain = set.Hub.Owner.Get<csQuestController>();
            (chain.mQuestCell, chain.mRewardProgressBar, chain.mRewardTypeSprite, chain.mRewardCount) = (row, wait, icon, amount);
            rewards.Clicked += chain.ButtonActionRewardList;
        });
    }
}
