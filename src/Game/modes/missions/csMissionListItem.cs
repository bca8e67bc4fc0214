/*
 * Draws one achievement goal and pays its reward when the button is pressed. The popup calls
 * SettingItemList to bind the row to a mission type, a level and a table row, and the same object
 * is bound again whenever the tab or the count changes. ButtonActionCheck works on that last
 * binding: it compares the saved count with the goal, pays through TryPay, stores the claimed flag
 * and asks the popup to redraw all its rows. The flag in the save is what keeps a goal from being
 * paid twice.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;
using static Zelvorn.Game.Ui.Hud.csHeaderInfoController.RefreshLabelType;

namespace Zelvorn.Game.Modes.Missions;

/// <summary>One goal of the achievement missions. Once reached, it can be claimed once.</summary>
public sealed class csMissionListItem : Component
{
    public const string ReachedSprite = "Ui_Button_Popup_02";
    public const string OpenSprite = "Ui_Button_Popup_01";

    // The reward types of the mission table.
    private const string Zem = "ZEM", Honour = "HONOR", Experience = "EXP";

    public csPopupPlayerMission mPopupMissionController = null!;
    public Label mTitleLabel = null!;

    /// <summary>Shows a reward of experience.</summary>
    public Label mRewardLabel = null!;

    /// <summary>Shows a reward of Zem or honour, beside <see cref="mSpriteRewardType"/>.</summary>
    public Label mRewardLabel2 = null!;

    public Sprite mSpriteRewardType = null!;
    public ProgressBar mProgressBar = null!;
    public SceneObject mCoverObject = null!;
    public Label mCoverLabel = null!;
    public Button mPurchaseButton = null!;

    private int mType;
    private int mLevelIndex;
    /// <summary>
    /// Null until the first SettingItemList; a press before that only plays the sound.
    /// </summary>
    private TableRow? mInfoContainer;

    /// <summary>
    /// Made from both type and level, so each goal of a type has its own flag.
    /// </summary>
    private string ClaimedKey => StoreKeys.MissionClaimed(mType, mLevelIndex);

    /// <summary>
    /// Keyed by type alone: the goals of one type share a single count, and claiming does not lower
    /// it.
    /// </summary>
    private BigInteger Progress => Counts.Get(StoreKeys.MissionCount(mType));

    public void SettingItemList(int _type, int _lev, TableRow _info)
    {
        (mType, mLevelIndex, mInfoContainer) = (_type, _lev, _info);
        mTitleLabel.Text = _info.Translated(Columns.MissionTitle(_type));
        mCoverLabel.Text = LO.String(Texts.Complete);
        ShowReward(_info[Columns.MissionRewardType(_type)], _info[Columns.MissionReward(_type)]);

        BigInteger goal = _info.Big(Columns.MissionCount(_type));
        // The cast to float keeps the fraction that BigInteger division would drop: 30 of 40 gives
        // 0.75. Counts beyond the goal are held at 1.
        mProgressBar.Value = Math.Min((float)Progress / (float)goal, 1);
        mPurchaseButton.NormalSprite = goal <= Progress ? ReachedSprite : OpenSprite;
        mCoverObject.SetActive(Saved.Flag(ClaimedKey));
    }

    public void ButtonActionCheck()
    {
        Audio.Play(Sounds.Button);
        // Checks the save rather than the cover, so a second press on a claimed goal pays nothing.
        if (mInfoContainer is not { } info || Saved.Flag(ClaimedKey))
            return;
        bool isReached = info.Big(Columns.MissionCount(mType)) <= Progress;
        using (Exchange.Open(ExchangeKinds.MissionReward))
        {
            // The order matters: TryPay runs only for a reached goal, and the flag is set only if
            // it paid. A reward type it does not know therefore leaves the goal unclaimed.
            if (isReached && TryPay(info[Columns.MissionRewardType(mType)], info.Big(Columns.MissionReward(mType))))
                Saved.SetFlag(ClaimedKey);
        }
        // Runs after an unreached press too. It binds this row again along with the others, which
        // puts the cover over a goal just claimed.
        mPopupMissionController.RefreshData();
        csPlayGameController.Current.mHeaderController.RefreshLabel(RefreshLabelType_ALL, false);
    }

    /// <summary>
    /// Returns false, with nothing paid, for a type outside the three constants. Honour is stored
    /// under StoreKeys.Food, so that is the key to look for when tracing an honour balance.
    /// </summary>
    private static bool TryPay(string _rewardType, BigInteger _reward)
    {
        if (_rewardType == Experience)
            csGameInfoController.Current.AddExp(_reward);
        else if (_rewardType is Zem or Honour)
            Counts.Add(_rewardType == Zem ? StoreKeys.Zem : StoreKeys.Food, _reward);
        else
            return false;
        return true;
    }

    private void ShowReward(string _rewardType, string _reward)
    {
        // An unknown type leaves the labels and the icon as the previous binding set them.
        if (_rewardType is not (Zem or Honour or Experience))
            return;
        bool isExperience = _rewardType == Experience;
        mRewardLabel.Owner.SetActive(isExperience);
        mRewardLabel2.Owner.SetActive(!isExperience);
        mSpriteRewardType.Owner.SetActive(!isExperience);
        (mRewardLabel.Text, mRewardLabel2.Text) = ($"{Experience} {_reward}", _reward);
        mSpriteRewardType.PictureName = _rewardType == Zem ? CurrencyIcons.Zem : CurrencyIcons.Honour;
    }
}
