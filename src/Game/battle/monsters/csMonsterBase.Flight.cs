/*
 * Moves a monster's body, with CustomUpdate choosing the movement from the state on each update.
 * In Wait the monster follows an arc until it is close to its parent's origin; it then enters
 * Battle and its attack timer starts. MonsterDie picks a far target and calls Fall, which sets
 * Die, so later updates carry the body off until ChangeWaitMode hands it back to the factory. A
 * boss stays where it fell, and the event at the end of its death clip calls ChangeWaitMode
 * instead.
 */
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Monsters;

// Onto the field along an arc, and off it again when dead.
public partial class csMonsterBase
{
    /// <summary>
    /// Measured in local units from the parent's origin, not from mGroundBaseObject.
    /// </summary>
    private const float LandingDistance = 1;
    private const float FlyOffDistance = 1000;
    private const float FlyOffArrival = 10;
    private const float DustScale = 100;

    /// <summary>From the middle of the flight to the centre of its arc, in world units.</summary>
    private static readonly Vec2 ArcCenterOffset = (0, -1);

    public SceneObject? mStartPosObject;
    public SceneObject? mGroundBaseObject;
    public bool mEnableEarthQuake;

    /// <summary>The flight in takes <see cref="journeyTime"/> seconds divided by this.</summary>
    public float mMonsterSettingSpeed = 3;

    /// <summary>
    /// With the defaults the flight takes 1 / 3 of a second.
    /// </summary>
    public float journeyTime = 1;
    public float mDieFlyingSpeed = 2000;

    private double startTime;
    private Vec2 mDieFlyingTarget;

    public virtual void CustomUpdate()
    {
        // Without a factory the monster must not land, because its first attack would reach for
        // the hub and throw.
        if (mCurrentMonsterState == MonsterState.MonsterState_Wait && mMonsterFactory is not null)
            FlyIn();
        else if (mCurrentMonsterState == MonsterState.MonsterState_Die && mCurrentMonsterType != MonsterType.MonsterType_Boss)
            FlyOff();
    }

    /// <summary>One step of the flight in.</summary>
    public virtual void StartSetting()
    {
        if (mStartPosObject is null || mGroundBaseObject is null)
            return;
        (Vec2 start, Vec2 ground) = (mStartPosObject.Position, mGroundBaseObject.Position);
        // Turning around a point below the middle makes the path bulge upwards. From (-3, 0) to
        // (3, 0) the centre is (0, -1), and halfway the monster is at about (0, 2.16).
        Vec2 center = (start + ground) / 2 + ArcCenterOffset;
        float share = (float)(Clock.Time - startTime) / journeyTime * mMonsterSettingSpeed;
        Owner.Position = center + Vec2.Slerp(start - center, ground - center, share);
    }

    public virtual void MonsterDie()
    {
        // The target is in local units, always upwards and never to the left: from (0, 1000) for a
        // roll of 0 to about (970, 243) for a roll near 2.
        mDieFlyingTarget = new Vec2(Dice.Float(0, 2), 0.5f).Normalized * FlyOffDistance;
        Fall();
        mShadowObject?.SetActive(false);
        CreateDeadDust();
    }

    /// <summary>
    /// Attached to the monster's parent, so the dust stays where the monster died while the body
    /// flies on. The monster must have a parent.
    /// </summary>
    public virtual void CreateDeadDust() =>
        Prefabs.Create(Prefabs.FxShowDust, PrefabFolders.Etc).AttachTo(Owner.Parent!, DustScale).Position = Owner.Position;

    /// <summary>Ends a death: the factory takes the body away.</summary>
    public virtual void ChangeWaitMode()
    {
        CancelCall(Attack);
        mCurrentMonsterState = MonsterState.MonsterState_Wait;
        Factory.MonsterRemove(Owner);
        Owner.SetActive(false);
    }

    /// <summary>What every death has in common, whatever becomes of the body.</summary>
    protected void Fall()
    {
        PlaySound(mDeadSoundString);
        // From here on IsInBattle is false, so another Hit is refused and cannot report the same
        // death twice.
        mCurrentMonsterState = MonsterState.MonsterState_Die;
        mAnimationController.Trigger(DieTrigger);
        // Attack schedules its own next call, so the timer would go on ticking if the pending call
        // were left.
        CancelCall(Attack);
        HideBallon();
        Factory.MonsterDid_Die(Owner);
    }

    private void FlyIn()
    {
        // Tested before this update's step, so a monster that comes within range now lands on the
        // next update.
        bool hasLanded = Owner.LocalPosition.Length < LandingDistance;
        StartSetting();
        if (!hasLanded)
            return;

        mCurrentMonsterState = MonsterState.MonsterState_Battle;
        // The random first delay keeps monsters that land together from swinging in unison, as
        // each then repeats at its own offset. With a delay of 2 the first swing comes within 2
        // seconds.
        CallAfter(Dice.Float(0, mAttackDelay), Attack);
        if (mEnableEarthQuake)
        {
            Audio.Play(Sounds.BossLanding);
            Hub.ShakeInGameScreen(Shakes.Strong);
        }
    }

    private void FlyOff()
    {
        // At the default speed of 2000 a body covers the 1000 units in about half a second.
        if (Vec2.Distance(Owner.LocalPosition, mDieFlyingTarget) <= FlyOffArrival)
            ChangeWaitMode();
        else
            Owner.LocalPosition = Vec2.MoveTowards(Owner.LocalPosition, mDieFlyingTarget, Clock.DeltaTime * mDieFlyingSpeed);
    }
}
