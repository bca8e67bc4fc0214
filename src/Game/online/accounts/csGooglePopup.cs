using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>The popup with the two buttons that open the platform's leaderboards and achievements.</summary>
public class csGooglePopup : Component
{
    private const string RankBadge = "ic_play_games_badge_leaderboards_green";
    private const string AchievementBadge = "ic_play_games_badge_achievements_green";

    public Sprite mRankSprite = null!;
    public Sprite mAcievementSprite = null!;
    public csPopupController? mPopupController;

    private ReplyTo mReply;

    public virtual void ShowPopup(csPopupController _popupController, csEventListener? _listener, string _tag) =>
        (mPopupController, mReply) = (_popupController, new ReplyTo(_listener, _tag));

    public void ButtonActionRank() => csGlimboGoogleManager.GetInstance().ShowLeaderBoard();

    public void ButtonActionAchiveMent() => csGlimboGoogleManager.GetInstance().ShowAchievementsUI();

    public virtual void ButtonActionClose()
    {
        Audio.Play(Sounds.Button);
        mReply.Send();
        mPopupController?.CloseObject(Owner);
    }

    protected override void OnCreate() => (mRankSprite.PictureName, mAcievementSprite.PictureName) = (RankBadge, AchievementBadge);

    protected override void OnBack() => ButtonActionClose();
}
