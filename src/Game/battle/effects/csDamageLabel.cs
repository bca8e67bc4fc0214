using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>One floating number.</summary>
public sealed class csDamageLabel : csEventListener
{
    public const float Lifetime = 1;

    /// <summary>How fast every number rises, in its parent's units a second; alike for all, so that none runs into another.</summary>
    public const float RiseSpeed = 110;


    public Label mSelfLabel = null!;
    public Animator mLabelAnimator = null!;
    public csDamageController? mDamageController;
    public bool mIsPlaying;

    /// <summary>The object at which it appeared.</summary>
    public SceneObject? mAnchor;

    /// <summary>How long it rises and shows, set by its clip.</summary>
    public float mRiseSeconds = Lifetime;

    private Vec2 mStart;
    private double mStartTime;

    // One delegate for every number.
    private Action? mRest;

    /// <summary>Where it stands now from its anchor, in its parent's units.</summary>
    public Vec2 SpotNow => mStart + new Vec2(0, RiseSpeed * Age);

    /// <summary>The font size of the biggest kind, which its clip sets only once it runs.</summary>
    public const float LargestFontSize = 54;

    /// <summary>How wide its text is at the biggest kind's size, in its parent's units.</summary>
    public float Width => mSelfLabel.PrintedSize.X / mSelfLabel.FontSize * LargestFontSize;

    public bool IsRising => mIsPlaying && Age < mRiseSeconds;

    private float Age => (float)(Clock.Time - mStartTime);

    /// <summary>Shows the text, which <see cref="Width"/> then measures.</summary>
    public void SetText(string _text) => mSelfLabel.Text = _text;

    /// <param name="_start">Where from its anchor it starts, in its parent's units.</param>
    public void PlayDamageLabel(SceneObject _monsterObject, string _animation, Vec2 _start)
    {
        (mAnchor, mStart, mStartTime) = (_monsterObject, _start, Clock.Time);
        Owner.Position = _monsterObject.Position;
        Owner.LocalPosition += _start;
        Owner.SetActive(true);
        mIsPlaying = true;
        mLabelAnimator.Trigger(_animation);
        Action rest = mRest ??= ChangeRestState;
        if (!IsCallPending(rest))
            CallAfter(Lifetime, rest);
    }

    public void ChangeRestState()
    {
        (mIsPlaying, mAnchor) = (false, null);
        Owner.SetActive(false);
        mDamageController?.RestLabelObject(Owner);
    }

    public void ChangeFont(string _font) { }
}
