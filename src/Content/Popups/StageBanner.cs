/*
 * Lays out the banner and hands its labels, reward sprite and reward group to the
 * csPopupNextStageInfo component, which holds them for its own code to fill. Milestone makes the
 * three stops on the road from one pattern. A single clip on the root then moves every part, and
 * at its end calls CloseObject on the component, so nothing here waits for a click.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Ui.Menus;

namespace Zelvorn.Content.Popups;

/// <summary>The banner over the field after a stage: a ribbon, the road from the last stage to the next, and the pay.</summary>
public static class StageBanner
{
    private const float Seconds = 2.2f;
    private const float Stride = 130;

    public static SceneObject Build() => Kit.Template<csPopupNextStageInfo>((banner, root) =>
    {
        SceneObject all = root.Group("Banner", (0, 335));
        SceneObject road = all.Panel(Skin.Board, Vec2.Zero, (420, 124)).Owner;
        // The bar is two strides wide, from -130 to 130, so a value of one half ends it at the
        // current stop, at 0.
        road.Bar(Palette.Gold, (0, -6), (Stride * 2, 18)).Value = 0.5f;
        banner.mPrevLabel = Milestone(road, "Previous", -1, Skin.Green, 68);
        banner.mCurrentLabel = Milestone(road, "Current", 0, Skin.Gold, 84);
        banner.mNextLabel = Milestone(road, "Next", 1, Skin.Grey, 68);
        SceneObject tick = road.Icon("icon_check", (30 - Stride, 20), 34).Owner;
        banner.mTitleLabel = all.Panel(Skin.Ribbon, (0, 74), (380, 84)).Owner.Label(TextStyle.Title.Sized(32), (0, 9), 280);

        SceneObject pay = banner.mRewardBaseObject = all.Panel(Skin.Dark, (0, -84), (380, 54)).Named("Reward").Owner;
        banner.mDescLabel = pay.Label(TextStyle.Small, (-172, 0), 170, Align.Left);
        (banner.mRewardSprite, banner.mRewardLabel) = pay.Amount("", TextStyle.Reward, (30, 0), 126);

        // Keys are pairs of seconds and value, and moves are offsets from the resting place. The
        // last 0.3 seconds, from 1.9 to 2.2, lift and fade the whole banner.
        root.Playing(Clip.Hold(Seconds)
            .Scale(all, (0, 0.5), (0.15, 1.06), (0.25, 1))
            .Scale(tick, (0.2, 0), (0.35, 1.4), (0.45, 1))
            .Scale(banner.mCurrentLabel.Owner.Parent!, (0.4, 1), (0.55, 1.2), (0.7, 1))
            .Scale(pay, (0.3, 0), (0.45, 1.08), (0.55, 1))
            .MoveY(all, (Seconds - 0.3, 0), (Seconds, 40))
            .Fade(all, (0, 0), (0.1, 1), (Seconds - 0.3, 1), (Seconds, 0))
            .AtEnd(banner.CloseObject));
    });

    /// <summary>
    /// A step of -1, 0 or 1 puts the stop at -130, 0 or 130. A size of 84 gives a panel of 98 by
    /// 78.
    /// </summary>
    private static Label Milestone(SceneObject road, string name, int step, string skin, float size) =>
        road.Panel(skin, (step * Stride, -6), (size + 14, size - 6)).Named(name).Owner
            .Label(TextStyle.Action.Sized(size * 0.4f), (0, 3), size);
}
