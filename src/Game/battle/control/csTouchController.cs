/*
 * Drives the hero's attacks from one of two sources, chosen by the saved auto play flag. While it
 * is off, OnUpdate reads the touch and passes a new tap on the board through a short lock and a
 * popup check to Tap. While it is on, touches are not read, and TryTapRepeater attacks and
 * schedules itself again. The flag is copied at the start and on the RefreshTouchMode event, so a
 * saved change takes effect here only then.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Events;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Battle.Control;

/// <summary>Turns taps on the field into the hero's attacks, and attacks by itself while auto play is on.</summary>
public sealed class csTouchController : csEventListener
{
    /// <summary>The tag of the collider whose taps are attacks.</summary>
    public const string BoardTag = "ColliderBoard";

    public static readonly Vec2 FieldArea = (720, 540);

    private const float TapLockSeconds = 0.05f;
    private const float SecondAttackDelay = 0.1f;
    /// <summary>
    /// With its centre at -230 this spans 370 down to -830, against 270 to -270 for the plain
    /// field.
    /// </summary>
    private static readonly Vec2 TapModeArea = (720, 1200);
    private static readonly Vec2 TapModeCenter = (0, -230);

    public csPlayGameController mPlayGameController = null!;
    private csGameInfoController? mInfoController;
    private bool mIsDevice;
    private bool mIsAutoMode;
    /// <summary>
    /// True while the lock taken by the last tap holds; ChangeOffsetMode_Zen releases it.
    /// </summary>
    private bool mIsRezenOffsetting;
    private float mAutoAttackDelay = 1;
    private bool mTapMode;
    public Animator mTouchAnimator = null!;

    // One delegate for every call, as this comes several times a second.
    private Action? mTapRepeater;

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        if (_tag == Tags.RefreshTouchMode)
            ReadAutoMode();
        // ReadAutoMode has to run first, as this tests the mode it reads. The attack it schedules
        // still uses the old delay, and the new one counts from the next. A speed of 4 gives 0.25
        // seconds.
        if (_tag == Tags.RefreshAutoAttackSpeed || (_tag == Tags.RefreshTouchMode && mIsAutoMode))
            mAutoAttackDelay = 1 / Stats.GetAvatarAttackSpeed();
    }

    public void TapActionAndroid() => ReadTouch(_isDebounced: true);

    public void TapActionEditor() => ReadTouch(_isDebounced: false);

    public void TryTapRepeater()
    {
        Action tap = mTapRepeater ??= TryTapRepeater;
        // Drops a call still pending, so that a refresh during auto play restarts the one chain
        // instead of adding a second. Once the mode is off, nothing is scheduled and the chain
        // ends.
        CancelCall(tap);
        if (!mIsAutoMode)
            return;
        CallAfter(mAutoAttackDelay, tap);
        mPlayGameController.mCharController.Attack(true, true);
    }

    public void LateAttack() => mPlayGameController.mCharController.AttackTouch(false);

    public void ChangeOffsetMode_Zen() => mIsRezenOffsetting = false;

    /// <summary>In tap mode the area that attacks reaches down over the tabs.</summary>
    public void SettingTapMode(bool _isTapMode)
    {
        if (_isTapMode == mTapMode)
            return;
        mTapMode = _isTapMode;
        var area = Owner.Get<BoxCollider>();
        (area.Center, area.Size) = mTapMode ? (TapModeCenter, TapModeArea) : (Vec2.Zero, FieldArea);
    }

    protected override void OnStart()
    {
        mIsDevice = true;
        ReadAutoMode();
    }

    protected override void OnUpdate()
    {
        if (mIsAutoMode)
            return;
        if (mIsDevice)
            TapActionAndroid();
        else
            TapActionEditor();
    }

    private csGameInfoController Stats => mInfoController ??= mPlayGameController.Owner.Get<csGameInfoController>();

    private void ReadAutoMode()
    {
        mIsAutoMode = Saved.Flag(StoreKeys.AutoState);
        if (mIsAutoMode)
            TryTapRepeater();
    }

    private void ReadTouch(bool _isDebounced)
    {
        if (Input.Touch is not { } touch || Picking.At(touch.Position) is not { } touched)
            return;
        mPlayGameController.Owner.Get<csTouchDetectController>().TouchDetected();
        // The lock comes last because asking for it also takes it: held touches and touches on
        // other colliders must not use it up.
        if (touch.Phase != TouchPhase.Began || touched.Owner.Tag != BoardTag || (_isDebounced && !TakeTapLock()))
            return;
        if (!mPlayGameController.mPopupController.IsShowingPopup())
            Tap(Camera.ScreenToWorld(touch.Position));
    }

    private bool TakeTapLock()
    {
        if (mIsRezenOffsetting)
            return false;
        mIsRezenOffsetting = true;
        Reschedule(TapLockSeconds, ChangeOffsetMode_Zen);
        return true;
    }

    private void Tap(Vec2 _point)
    {
        mPlayGameController.mWeaponController.CreateTouchEffect(_point);
        mPlayGameController.mCharController.AttackTouch(false);
        // Goes by the seconds left, not by Clock.Scale, so the second attack also comes while
        // double speed is paused.
        if (Counts.Get(StoreKeys.DoubleSpeedTime) > 0)
            CallAfter(SecondAttackDelay, LateAttack);
        mTouchAnimator.Trigger(Shakes.Little);
    }
}
