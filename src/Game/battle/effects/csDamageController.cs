using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Shows the numbers that float over the fighters. Finished labels are used again before a new one is made.</summary>
public sealed class csDamageController : Component
{
    public const float LabelScale = 0.5f;

    /// <summary>Numbers that appear this close in time are stacked, or two of them would read as one.</summary>
    private const float StackSeconds = 0.12f;

    /// <summary>Each number of a stack stands up and toward the hero from the one before, away from the monster's face.</summary>
    private static readonly Vec2 StackStep = (-26, 30);
    private const int StackHeight = 3;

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
    private (SceneObject? Anchor, double Time, int Row) mLatest;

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
        label.PlayDamageLabel(_damage, _monster, TriggerOf(_damageType));
        labelObject.LocalPosition += StackStep * NextRowAt(_monster);
        mPlayingLabelContaienr.Add(labelObject);
    }

    public void RestLabelObject(SceneObject _restLabelObject)
    {
        if (mPlayingLabelContaienr.Remove(_restLabelObject))
            mWaitingLabelContainer.Enqueue(_restLabelObject);
    }

    private int NextRowAt(SceneObject _anchor)
    {
        bool isCrowded = _anchor == mLatest.Anchor && Clock.Time - mLatest.Time < StackSeconds;
        mLatest = (_anchor, Clock.Time, isCrowded ? (mLatest.Row + 1) % StackHeight : 0);
        return mLatest.Row;
    }
}
