/*
 * Watches the missions on a timer. Each check goes through all levels and types, lights the badge
 * if any reward waits to be claimed, and lets ShowPopupClear announce a mission once. Flags in the
 * save remember what was announced and claimed, while mIsShowingPopup keeps the announcements
 * apart.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Core;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Online.Accounts;

namespace Zelvorn.Game.Ui.Hud;

public sealed partial class csUITopRightController
{
    private const float MissionCheckInterval = 5;
    private const float ToastGap = 1.6f;

    public SceneObject mMissionNewBadge = null!;

    /// <summary>
    /// True for ToastGap seconds after an announcement, and holds back the next one.
    /// </summary>
    private bool mIsShowingPopup;

    public void ButtonActionShowEvent()
    {
        Hub.mPopupController.ShowPopupPlayerMission();
        Audio.Play(Sounds.Button);
    }

    /// <summary>Lights the badge while any mission is done but not claimed, and announces one not yet announced.</summary>
    public void RefreshNewBadge()
    {
        bool isAnyReady = false;
        for (int level = 1; level <= GameServiceSettings.MissionLevels; level++)
        {
            for (int type = 1; type <= GameServiceSettings.MissionTypes; type++)
            {
                if (!IsReady(level, type))
                    continue;
                // Called for each ready mission, though only one is announced at a time. If two
                // become ready together, the second is still unmarked and gets its turn at a later
                // check.
                ShowPopupClear(level, type);
                isAnyReady = true;
            }
        }
        mMissionNewBadge.SetActive(isAnyReady);
        // Keeps the announcement flags that ShowPopupClear may just have set.
        if (isAnyReady)
            Saved.WriteFile();
    }

    protected override void OnStart()
    {
        CallEvery(MissionCheckInterval, RefreshNewBadge);
        // Sets the badge now, without waiting for the timer.
        RefreshNewBadge();
    }

    /// <summary>
    /// Reaching the goal exactly counts: a goal of 100 is met by a count of 100.
    /// </summary>
    private static bool IsReady(int _level, int _type) =>
        GameTables.Missions[_level].Big(Columns.MissionCount(_type)) <= Counts.Get(StoreKeys.MissionCount(_type))
        && !Saved.Flag(StoreKeys.MissionClaimed(_type, _level));

    private void ShowPopupClear(int _lev, int _type)
    {
        string shownKey = StoreKeys.MissionToastShown(_type, _lev);
        if (mIsShowingPopup || Saved.Flag(shownKey))
            return;
        mIsShowingPopup = true;
        CallAfter(ToastGap, RechargeShowingPopup);
        // Set only once the announcement is certain to go ahead; a mission held back above stays
        // unmarked.
        Saved.SetFlag(shownKey);

        var achievements = App.Service<GameSettings>().GameServices.Achievements;
        // The key has the type first, although the method takes the level first: type 2 at level 3
        // is "2_3". A mission without an entry still gets its popup.
        if (achievements.TryGetValue($"{_type.ToText()}_{_lev.ToText()}", out string? achievement))
            csGlimboGoogleManager.GetInstance().AchievementClear(achievement);
        Hub.mPopupController.PopupMissionClearPopup(GameTables.Missions[_lev].Translated(Columns.MissionTitle(_type)));
    }

    private void RechargeShowingPopup() => mIsShowingPopup = false;
}
