/*
 * Carries one coin from its toss to its collection, driven by mCurrentCoinState. ShowCoin wakes
 * the object and throws it; the body's collision calls Land, which stops it and, after a short
 * rest, lets MoveInUI_POS start the flight that OnUpdate carries on to mTargetMove. On arrival
 * ChangingWaitState puts the coin to sleep and hands it to mCoinController, if there is one.
 * mTargetMove must be set before the flight starts, since OnUpdate reads it in each flying frame.
 */
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Physics;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>
/// A loose coin: it is tossed up, lands, and flies into the header. Its object needs a body and a box collider.
/// </summary>
public sealed class csCoinObject : Component
{
    public const string GroundTag = "CoinGround";

    private const float RestSeconds = 0.2f;

    // In world units.
    private const float FlyingSpeed = 2;
    private const float ArrivalDistance = 0.01f;

    public enum CoinType
    {
        CoinType_Gold,
        CoinType_Zem,
        CoinType_Food,
    }

    public enum CoinState
    {
        CoinState_Playing,
        CoinState_Flying,
        CoinState_Wait,
    }

    public CoinType mCurrentCoinType;
    public CoinState mCurrentCoinState = CoinState.CoinState_Wait;
    public csCoinController? mCoinController;

    /// <summary>The world position of its currency in the header.</summary>
    public Vec2 mTargetMove;

    private BigInteger mGoldPoint;

    public BigInteger GetGoldPoint() => mGoldPoint;

    public void ShowCoin(BigInteger _point, bool _isTax)
    {
        (mCurrentCoinState, mGoldPoint) = (CoinState.CoinState_Playing, _point);
        Owner.SetActive(true);
        SetFalling(true);
        // The sideways draw is shifted to lie between -1 and 1. Normalizing keeps only the
        // direction, so the speed is 1, or 0.5 for tax: a draw of 1 turns an ordinary coin's (0,
        // 2) into (0, 1), straight up.
        var direction = new Vec2(Dice.Float(0, 2) - 1, _isTax ? Dice.Float(0, 2) : 2);
        Owner.Get<Body>().Velocity = direction.Normalized * (_isTax ? 0.5f : 1);
    }

    public void MoveInUI_POS()
    {
        mCurrentCoinState = CoinState.CoinState_Flying;
        if (mCoinController is not null)
            Owner.SetParent(mCoinController.mPlayGameController.mHeaderController.Owner);
    }

    public void ChangingWaitState()
    {
        Audio.Play(Sounds.CoinCollected);
        Owner.SetActive(false);
        mCurrentCoinState = CoinState.CoinState_Wait;
        mCoinController?.ChangeWaitState(this);
    }

    protected override void OnStart() => Owner.Get<Body>().Collided += Land;

    protected override void OnUpdate()
    {
        if (mCurrentCoinState != CoinState.CoinState_Flying)
            return;
        if (Vec2.Distance(Owner.Position, mTargetMove) < ArrivalDistance)
            ChangingWaitState();
        else
            Owner.Position = Vec2.MoveTowards(Owner.Position, mTargetMove, FlyingSpeed * Clock.DeltaTime);
    }

    private void Land(SceneObject _ground)
    {
        if (_ground.Tag != GroundTag)
            return;
        SetFalling(false);
        CallAfter(RestSeconds, MoveInUI_POS);
    }

    private void SetFalling(bool _isFalling)
    {
        // The two switch together: a coin at rest or in flight is moved by this code alone and no
        // longer touches the ground.
        Owner.Get<Body>().IsKinematic = !_isFalling;
        Owner.Get<BoxCollider>().Enabled = _isFalling;
    }
}
