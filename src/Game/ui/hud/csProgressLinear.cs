using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using static Zelvorn.Game.Ui.Hud.csProgressLinear.ProgressMode;

namespace Zelvorn.Game.Ui.Hud;

/// <summary>A bar that drops at once and rises slowly, over layers that show what it lost and where it is going.</summary>
public sealed class csProgressLinear : Component
{
    public ProgressBar mProgressBar = null!;

    /// <summary>The value that the bar moves to.</summary>
    public Sprite mAddLinearSprite = null!;

    /// <summary>Drains down to the bar.</summary>
    public Sprite mSubLinearSprite = null!;

    public Label mHpLabel = null!;

    /// <summary>The speed of both movements, in whole bars a second.</summary>
    public float mOffsetSpeed = 0.05f;

    public enum ProgressMode
    {
        ProgressMode_Default,
        ProgressMode_ADD,
        ProgressMode_SUB,
    }

    public float mCurrentValue { get; private set; } = 1;

    public ProgressMode mCurrentProgressMode { get; private set; }

    public float GetProgressValue() => mProgressBar.Value;

    public void SetProgressValue(float _data, ProgressMode _mode)
    {
        mCurrentProgressMode = _mode;
        if (!Enum.IsDefined(_mode))
            return;
        mSubLinearSprite.Fill = _mode == ProgressMode_SUB ? mAddLinearSprite.Fill : _data;
        mAddLinearSprite.Fill = _data;
        if (_mode == ProgressMode_Default)
            mProgressBar.Value = _data;
    }

    public void SetHpModeString(string _value) => mHpLabel.Text = _value;

    public void ProgressChangeListener() => mCurrentValue = mProgressBar.Value;

    protected override void OnCreate() => mProgressBar.Changed += ProgressChangeListener;

    protected override void OnStart() => SetProgressValue(1, ProgressMode_Default);

    protected override void OnUpdate()
    {
        float step = Clock.DeltaTime * mOffsetSpeed;
        mProgressBar.Value = MathF.Min(mProgressBar.Value + step, mAddLinearSprite.Fill);
        mSubLinearSprite.Fill = MathF.Max(mSubLinearSprite.Fill - step, mProgressBar.Value);
    }
}
