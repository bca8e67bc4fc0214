/*
 * Moves a camera rig and sets its camera's size frame by frame. ChangeTarget and ChangeCameraSize
 * only store a request; OnUpdate carries it out, and on arrival the stored listener receives the
 * stored tag. When no move is under way, the rig trails its target with a lag. Movement and zoom
 * both wait while there is no live target.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Events;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>A camera rig that follows a target, travels to a new one, zooms and shakes.</summary>
public sealed class csCameraTracking : Component
{
    public const string Rest = "default";

    private const float FollowSharePerFrame = 0.1f;
    private const float ArrivalDistance = 0.1f;
    private const float ArrivalSizeGap = 0.01f;

    public SceneObject? mTargetObject;
    public SceneObject mCamera = null!;
    private Camera? mTargetCamera;
    public Animator mAnimator = null!;

    /// <summary>World units a second.</summary>
    private float mSpeed = 1;

    private bool mIsChanging;
    private float mSizeSpeed = 1;
    private bool mIsSizeChanging;
    private csEventListener? mListener;
    private string mTag = "";
    private float mCurrentCameraSize = 2;
    private float mMoveToSize = 2;

    /// <summary>Kept in front of the camera while it is active.</summary>
    public SceneObject? mMaskBaseObject;

    /// <summary>A move and a zoom share one listener: the later request's.</summary>
    public void ChangeTarget(SceneObject _target, float _speed, csEventListener? _listener, string _tag) =>
        (mTargetObject, mSpeed, mIsChanging, mListener, mTag) = (_target, _speed, true, _listener, _tag);

    public void ChangeCameraSize(float _size, float _speed, csEventListener? _listener, string _tag) =>
        (mMoveToSize, mSizeSpeed, mIsSizeChanging, mListener, mTag) = (_size, _speed, true, _listener, _tag);

    /// <summary>
    /// Jumps to the target at once; a move under way is not ended here.
    /// </summary>
    public void CameraPositionToTarget()
    {
        if (mTargetObject.OrNull() is { } target)
            Owner.Position = target.Position;
    }

    public void ShakeAnimation() => mAnimator.Trigger(Shakes.Strong);

    public void ShakeAnimationWeak() => mAnimator.Trigger(Shakes.Weak);

    public void SetOldMode(bool _enable) { }

    protected override void OnStart()
    {
        mAnimator.Trigger(Rest);
        mTargetCamera = mCamera.Get<Camera>();
        // Zooming starts from the camera's real size, not from the field's initial 2.
        mCurrentCameraSize = mTargetCamera.Size;
    }

    protected override void OnUpdate()
    {
        if (mTargetObject.OrNull() is not { } target)
            return;
        // A requested move runs at constant speed, while following closes a tenth of the gap each
        // frame: 10 units become 9, then 8.1.
        if (mIsChanging)
            Travel(target.Position);
        else
            Owner.Position = Vec2.Lerp(Owner.Position, target.Position, FollowSharePerFrame);
        if (mIsSizeChanging)
            Zoom();
    }

    protected override void OnLateUpdate()
    {
        if (mMaskBaseObject is { IsActive: true } mask)
            mask.Position = Owner.Position;
    }

    private void Travel(Vec2 _destination)
    {
        Owner.Position = Vec2.MoveTowards(Owner.Position, _destination, mSpeed * Clock.DeltaTime);
        if (Vec2.Distance(Owner.Position, _destination) >= ArrivalDistance)
            return;
        // Cleared before the report, so that a listener may ask for the next move from its
        // callback.
        mIsChanging = false;
        ReportArrival();
    }

    private void Zoom()
    {
        if (mListener is not null && MathF.Abs(MathF.Abs(mCurrentCameraSize) - MathF.Abs(mMoveToSize)) < ArrivalSizeGap)
        {
            mIsSizeChanging = false;
            ReportArrival();
            return;
        }
        // The share is capped at 1, so a long frame lands on the wanted size instead of
        // overshooting: a speed of 4 over 0.5 seconds would give 2.
        mCurrentCameraSize = float.Lerp(mCurrentCameraSize, mMoveToSize, MathF.Min(Clock.DeltaTime * mSizeSpeed, 1));
        mTargetCamera?.Size = mCurrentCameraSize;
    }

    private void ReportArrival()
    {
        (csEventListener? listener, string tag) = (mListener, mTag);
        (mListener, mTag) = (null, "");
        // Called last, from copies: the fields are already cleared, so a new request made by the
        // listener keeps its own listener and tag.
        listener?.Listener(tag, null);
    }
}
