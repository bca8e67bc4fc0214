/*
 * Moves a skill's shot in a straight line by code instead of by a clip. ShotObject stores the shot
 * and sets it flying, OnUpdate moves it each frame until it is close enough, and ArrivedTarget
 * then deals the damage, swaps the looks and schedules the removal. The state field keeps OnUpdate
 * idle before launch and after landing.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Battle.Soldiers;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A skill's shot that flies straight to a point and there hits whichever monster is in battle.</summary>
public sealed class csWeaponThrowBase : Component
{
    private const float ArrivalDistance = 0.01f;

    public SceneObject mFlyingLook = null!;
    public SceneObject mArrivedLook = null!;
    public WeaponThrowType mCurrentWeaponType;

    /// <summary>Seconds from landing to removal.</summary>
    public float mDestroyTime;

    private Vec2 mTargetPos;
    private BigInteger mDamage;
    private WeaponState mCurrentWeaponState;
    private float mSpeed = 1;
    private string mArrivedAudio = "";

    public enum WeaponState
    {
        WeaponState_Default,
        WeaponState_Flying,
        WeaponState_Arrived,
    }

    public enum WeaponThrowType
    {
        WeaponThrowType_Default,
        WeaponThrowType_EnergyVolt,
        WeaponThrowType_FireVolt,
        WeaponThrowType_FireMeteo,
    }

    /// <param name="_speed">World units a second.</param>
    public void ShotObject(BigInteger _damage, Vec2 _startPos, Vec2 _targetPos, float _speed, string _arrivedAudio)
    {
        (mDamage, mTargetPos, mSpeed, mArrivedAudio) = (_damage, _targetPos, _speed, _arrivedAudio);
        Owner.Position = _startPos;
        // Only the flying look turns, so the arrived look keeps its own angle.
        mFlyingLook.Rotation = (_targetPos - _startPos).ToDegrees();
        mCurrentWeaponState = WeaponState.WeaponState_Flying;
    }

    public void ArrivedTarget()
    {
        csPlayGameController hub = csPlayGameController.Current;
        // The damage goes to the monster in battle at landing time, not to one chosen at launch.
        hub.AttackHelper(mDamage, false);
        mFlyingLook.SetActive(false);
        mArrivedLook.SetActive(true);
        CallAfter(mDestroyTime, DestroyObject);
        if (mArrivedAudio != "")
            Audio.Play(mArrivedAudio);
        if (mCurrentWeaponType == WeaponThrowType.WeaponThrowType_FireMeteo)
        {
            hub.mWeaponController.CreateSkillObject(Prefabs.ExplosionForMeteo, Owner.Position);
            hub.mTeamPosController.BackGroundSkillAnimation(csTeamPosController.WhiteSplash);
        }
    }

    public void DestroyObject() => Owner.Destroy();

    protected override void OnUpdate()
    {
        if (mCurrentWeaponState != WeaponState.WeaponState_Flying)
            return;
        // The check precedes the move, so landing comes a frame after the point is reached. At 0.1
        // units a frame, a shot 0.25 away goes to 0.15, 0.05 and 0, then lands on the fourth
        // frame.
        if (Vec2.Distance(Owner.Position, mTargetPos) < ArrivalDistance)
        {
            // Set before landing so that later frames return early and the damage is dealt once.
            mCurrentWeaponState = WeaponState.WeaponState_Arrived;
            ArrivedTarget();
        }
        // MoveTowards stops at the target and cannot overshoot it, so even a fast shot ends within
        // the arrival distance.
        Owner.Position = Vec2.MoveTowards(Owner.Position, mTargetPos, mSpeed * Clock.DeltaTime);
    }
}
