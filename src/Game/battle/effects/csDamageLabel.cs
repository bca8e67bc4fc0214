using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>One floating number.</summary>
public sealed class csDamageLabel : csEventListener
{
    public const float Lifetime = 1;

    /// <summary>How far from its anchor it may appear, in world units.</summary>
    private static readonly Vec2 Scatter = (0.05f, 0.02f);

    public Label mSelfLabel = null!;
    public Animator mLabelAnimator = null!;
    public csDamageController? mDamageController;
    public bool mIsPlaying;

    public void PlayDamageLabel(string _text, SceneObject _monsterObject, string _animation)
    {
        Owner.Position = _monsterObject.Position + (Dice.Float(-Scatter.X, Scatter.X), Dice.Float(-Scatter.Y, Scatter.Y));
        Owner.SetActive(true);
        mSelfLabel.Text = _text;
        mIsPlaying = true;
        mLabelAnimator.Trigger(_animation);
        if (!IsCallPending(ChangeRestState))
            CallAfter(Lifetime, ChangeRestState);
    }

    public void ChangeRestState()
    {
        mIsPlaying = false;
        Owner.SetActive(false);
        mDamageController?.RestLabelObject(Owner);
    }

    public void ChangeFont(string _font) { }
}
