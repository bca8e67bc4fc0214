/*
 * Gives the rank and achievement buttons their badge pictures on creation, and passes their
 * presses to csGlimboGoogleManager, which opens the platform's own screens. ShowPopup only hands
 * the controller, listener and tag to the base class through Keep.
 */
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>The popup with the two buttons that open the platform's leaderboards and achievements.</summary>
public class csGooglePopup : ReportingPopup
{
    private const string RankBadge = "ic_play_games_badge_leaderboards_green";
    private const string AchievementBadge = "ic_play_games_badge_achievements_green";

    public Sprite mRankSprite = null!;
    public Sprite mAcievementSprite = null!;

    public virtual void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag) =>
        Keep(_popupController, _listener, _tag);

    public void ButtonActionRank() => csGlimboGoogleManager.GetInstance().ShowLeaderBoard();

    public void ButtonActionAchiveMent() => csGlimboGoogleManager.GetInstance().ShowAchievementsUI();

    /// <summary>
    /// Both sprites must be assigned before this runs, since their null! defaults would throw here.
    /// </summary>
    protected override void OnCreate() =>
        (mRankSprite.PictureName, mAcievementSprite.PictureName) = (RankBadge, AchievementBadge);
}
