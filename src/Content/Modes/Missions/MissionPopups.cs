/*
 * Builds the achievement list, the toast for a goal reached and the list of time missions. Each
 * public method gives Kit a callback that creates the widgets and stores them in fields of the
 * popup's component. The achievement list calls Goal for each level and the time list calls Step
 * for each mission of the chain; both lay down a hidden mark through Stamp. Labels made without
 * text are only handed over here, not filled.
 */
using System;
using Zelvorn.Content.Collection;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Settings;
using Zelvorn.Game.Core.Utilities;
using Zelvorn.Game.Modes.Missions;

namespace Zelvorn.Content.Modes.Missions;

/// <summary>The lists of the achievement and time missions, and the toast of a goal reached.</summary>
internal static class MissionPopups
{
    /// <summary>
    /// Whole length of the toast. The fade counts back from it, so it has to stay above 0.35 for
    /// the keys at 0.15 and ToastSeconds - 0.2 to keep their order.
    /// </summary>
    private const float ToastSeconds = 1.55f;

    /// <summary>
    /// Cards are smaller than their grid cells, which leaves the gaps: 96 high in a cell of 100,
    /// and 186 by 150 in one of 196 by 158.
    /// </summary>
    private static readonly Vec2 GoalSize = (584, 96), StepSize = (186, 150);

    public static SceneObject Achievements() => Kit.Popup<csPopupPlayerMission>("", (670, 960), (popup, frame) =>
    {
        popup.mLabelTitle = frame.Title;
        SceneObject tabs = frame.Body.Row((0, frame.Top - 34), spacing: 200).Owner;
        (string Name, string Icon, Action OnClick)[] types =
        [
            ("Attacks", "icon_tap", popup.ButtonActionMission), ("Level", "icon_exp", popup.ButtonActionLevel),
            ("Stage", "icon_swords", popup.ButtonActionStage),
        ];
        // mTabs follows the order of the array, so index 0 is attacks, 1 level and 2 stage;
        // reordering the array moves the indices too.
        foreach (var (name, icon, onClick) in types)
        {
            TextButton tab = tabs.PageButton(name, "", icon, onClick, Vec2.Zero, (194, 64));
            popup.mTabs.Add((tab.Button, tab.Label));
        }

        frame.Body.Caption(Texts.MissionRecord, TextStyle.Name, (-286, frame.Top - 102), 300, Align.Left);
        popup.mScoreLabel = frame.Body.Counter("icon_trophy", (170, frame.Top - 102), 240).Label.Named("Score");
        SceneObject goals = frame.Body.ScrollGrid("Goals", (0, -80), (frame.InnerWidth + 8, 724), (GoalSize.X, 100)).Owner;
        // Levels run from 1 up to and including MissionLevels, so this loop adds level n as its
        // n-th item.
        for (int level = 1; level <= GameServiceSettings.MissionLevels; level++)
            popup.mItemListContainer.Add(Goal(goals, level, popup));
        frame.CloseButton(popup.ButtonActionClose);
    });

    public static SceneObject GoalReached() => Kit.Template<csPopupMissionClear>((toast, root) =>
    {
        SceneObject plate = root.Panel(Skin.GoldRow, (0, 240), (520, 96)).Owner;
        plate.Icon("icon_trophy", (-204, 3), 70);
        plate.Caption(Texts.MissionReached, TextStyle.Gain, (-158, 22), 396, Align.Left);
        toast.mMissionText = plate.Label(TextStyle.Name, (-158, -10), 396, Align.Left);
        // Slides down 50 units in 0.2 s, is opaque from 0.15 s to 1.35 s and gone at 1.55 s; the
        // end of the clip then calls ShowAnimationDone.
        plate.Playing(Clip.Hold(ToastSeconds)
            .MoveY(plate, (0, 50), (0.2, 0))
            .Fade(plate, (0, 0), (0.15, 1), (ToastSeconds - 0.2, 1), (ToastSeconds, 0))
            .AtEnd(toast.ShowAnimationDone));
    });

    public static SceneObject TimeMissions() => Kit.Popup<csPopupTimeMission>("", (660, 680), (popup, frame) =>
    {
        popup.mTitleLabel = frame.Title;
        frame.Body.Icon("shop_time_mission", (-244, frame.Top - 46), 92).Owner.Floating(4);
        popup.mDescLabel = frame.Body.Label(TextStyle.Body.Sized(23), (-184, frame.Top - 46), 474, Align.Left, lines: 3);
        SceneObject steps = frame.Body.Grid((0, -66), StepSize + (10, 8), columns: 3).Owner;
        // Step adds a title to mQuestTitleList and returns the item added here, so both lists
        // follow the chain in the same order.
        foreach (TimeMission mission in TimeMission.Chain)
            popup.mItemContainer.Add(Step(steps, mission, popup));
        frame.CloseButton(popup.ButtonActionClose);
    });

    private static csMissionListItem Goal(SceneObject list, int level, csPopupPlayerMission popup)
    {
        SceneObject card = list.Panel(Skin.Row, Vec2.Zero, GoalSize).Named("Goal" + level.ToText()).Owner;
        return card.Add<csMissionListItem>(row =>
        {
            row.mPopupMissionController = popup;
            card.Icon("icon_star", (-246, 4), 66).Owner.Label(TextStyle.Small.Sized(22), (0, -3), 40).Showing(level.ToText());
            row.mTitleLabel = card.Label(TextStyle.Name.Sized(24), (-204, 19), 316, Align.Left);
            row.mProgressBar = card.Bar(Palette.Amber, (-46, -17), (316, 22));

            row.mPurchaseButton =
                card.BareButton("Claim", row.ButtonActionCheck, (202, 3), (160, 70), csMissionListItem.OpenSprite);
            SceneObject face = row.mPurchaseButton.Face!;
            // The face holds two layouts: a label 138 wide in the middle, or the icon with a
            // narrower label moved right to clear it.
            row.mRewardLabel = face.Label(TextStyle.Action.Sized(24), (0, 3), 138);
            row.mSpriteRewardType = face.Icon("", (-48, 3), 38);
            row.mRewardLabel2 = face.Label(TextStyle.Action, (19, 3), 96);
            (row.mCoverObject, row.mCoverLabel) = Stamp(card, (202, 3), (164, 74));
        });
    }

    private static csTimeMissionItem Step(SceneObject grid, TimeMission mission, csPopupTimeMission popup)
    {
        Sprite plate = grid.Panel(csTimeMissionItem.OtherSprite, Vec2.Zero, StepSize).Named("Step" + mission.Step.ToText());
        SceneObject card = plate.Owner;
        popup.mQuestTitleList.Add(card.Label(TextStyle.Note, (0, 50), 160));
        card.Icon(mission.Icon, (-32, 6), 58);
        card.Label(TextStyle.Heading, (4, 6), 76, Align.Left).Showing(mission.Reward.ToText());
        // The first step shows a time of 0 whatever its Seconds hold; later steps show their own.
        card.Amount("icon_clock", TextStyle.Note, (-32, -42), 76).Label
            .Showing(csStringUtill.GetChangeToTimeString(mission.Step == 1 ? 0 : mission.Seconds));
        return card.Add<csTimeMissionItem>(item =>
        {
            (item.mCurrentIndex, item.mBaseSprite) = (mission.Step.ToText(), plate);
            (item.mCoverObject, item.mCoverSpriteLabel) = Stamp(card, (0, -40), (168, 42));
        });
    }

    /// <summary>The mark of a reward already claimed, laid over what offered it.</summary>
    private static (SceneObject Cover, Label Label) Stamp(SceneObject card, Vec2 at, Vec2 size)
    {
        SceneObject stamp = card.Panel(Skin.Inset, at, size).Named("Claimed").Owner.Hidden();
        // Takes touches over its whole area, so once shown it keeps them from a button beneath:
        // Goal's stamp of 164 by 74 covers its button of 160 by 70.
        stamp.Touchable(size);
        stamp.Icon("icon_check", (26 - size.X / 2, 0), 34);
        return (stamp, stamp.Label(TextStyle.Gain, (18, 0), size.X - 56));
    }
}
