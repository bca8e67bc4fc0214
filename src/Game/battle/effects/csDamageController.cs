using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Shows the numbers that float over the fighters. Finished labels are used again before a new one is made.</summary>
public sealed class csDamageController : Component
{
    public const float LabelScale = 0.5f;

    /// <summary>
    /// How far apart in height two numbers at one place stand, in the parent's units: more than the biggest number is tall,
    /// so that two that appear together never read as one.
    /// </summary>
    public const float RowHeight = csDamageLabel.LargestFontSize + 2;

    /// <summary>How high above its place a number may start, before the numbers have to crowd.</summary>
    private const float HighestStart = 4 * RowHeight;

    /// <summary>
    /// A flurry also fills a second column, this far toward the monster's back: toward the hero lies the hero's balloon.
    /// </summary>
    private const float ColumnStep = 120;

    /// <summary>The space kept between two numbers side by side, in the parent's units.</summary>
    private const float SideGap = 12;

    public enum DamageType
    {
        DamageType_Default = 0,
        DamageType_Critical = 1,
        DamageType_TargetPlayer = 2,
        DamageType_Heal = 3,
        DamageType_Storm = 4,
        DamageType_Deadly = 6,
    }

    public SceneObject mParentObject = null!;

    private readonly List<SceneObject> mPlayingLabelContaienr = [];
    private readonly Queue<SceneObject> mWaitingLabelContainer = [];

    // Kept between numbers, which come many times a second.
    private readonly List<(Vec2 Spot, float Width)> mRising = [];
    private readonly List<float> mStarts = [];

    /// <summary>The trigger of a label's clip.</summary>
    public static string TriggerOf(DamageType _damageType) => _damageType switch
    {
        DamageType.DamageType_Default => "default",
        DamageType.DamageType_Critical => "critical",
        DamageType.DamageType_TargetPlayer => "player",
        DamageType.DamageType_Heal => "heal",
        DamageType.DamageType_Storm => "storm",
        DamageType.DamageType_Deadly => "deadly",
        _ => throw new ArgumentOutOfRangeException(nameof(_damageType)),
    };

    /// <param name="_monster">The object at which the text appears.</param>
    public void ShowDamageLabel(SceneObject _monster, string _damage, DamageType _damageType)
    {
        if (!mWaitingLabelContainer.TryDequeue(out SceneObject? labelObject))
            labelObject = Prefabs.Create(Prefabs.DamageLabel, PrefabFolders.Etc);

        // Attached anew, the latest number is drawn over the older ones.
        var label = labelObject.AttachTo(mParentObject, LabelScale).Get<csDamageLabel>();
        label.mDamageController = this;
        label.SetText(_damage);
        label.PlayDamageLabel(_monster, TriggerOf(_damageType), FreeSpotAt(_monster, label.Width));
        mPlayingLabelContaienr.Add(labelObject);
    }

    public void RestLabelObject(SceneObject _restLabelObject)
    {
        if (mPlayingLabelContaienr.Remove(_restLabelObject))
            mWaitingLabelContainer.Enqueue(_restLabelObject);
    }

    /// <summary>
    /// The lowest start above the place, in either column, that keeps clear of every number still rising there: the
    /// place itself, or a row above one of them. All rise alike, so what is apart at the start stays apart. When every
    /// start is crowded, the one that touches fewest numbers is taken.
    /// </summary>
    private Vec2 FreeSpotAt(SceneObject _anchor, float _width)
    {
        mRising.Clear();
        mStarts.Clear();
        mStarts.Add(0);
        foreach (SceneObject playing in mPlayingLabelContaienr)
        {
            if (playing.Get<csDamageLabel>() is not { IsRising: true } label || label.mAnchor != _anchor)
                continue;
            mRising.Add((label.SpotNow, label.Width));
            if (label.SpotNow.Y + RowHeight <= HighestStart)
                mStarts.Add(label.SpotNow.Y + RowHeight);
        }
        mStarts.Sort();

        (Vec2 Spot, int Touched) best = (Vec2.Zero, int.MaxValue);
        foreach (float start in mStarts)
        {
            foreach (float column in (ReadOnlySpan<float>)[0, ColumnStep])
            {
                var spot = new Vec2(column, start);
                int touched = Touching(spot, _width);
                if (touched == 0)
                    return spot;
                if (touched < best.Touched)
                    best = (spot, touched);
            }
        }
        return best.Spot;
    }

    private int Touching(Vec2 _spot, float _width)
    {
        int touched = 0;
        foreach (var (other, width) in mRising)
        {
            if (MathF.Abs(_spot.Y - other.Y) < RowHeight && MathF.Abs(_spot.X - other.X) < (_width + width) / 2 + SideGap)
                touched++;
        }
        return touched;
    }
}
