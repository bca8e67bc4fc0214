/*
 * Drives the example's player in fixed steps: it steers towards the pointer, bobs the body with
 * its shadow, and fires when attackDelay has passed. Steering comes first, so a ball starts from
 * the place just reached. The ball gets its damage at firing, so a later change of damage affects
 * only later balls. Declared and the commands added in OnCreate let the console change these
 * values while the scene runs.
 */
using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Controls;
using Zelvorn.Engine.Immediate;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Core.Logging;

namespace ZAssist;

/// <summary>Bobs at the bottom of the example scene, follows the pointer sideways and fires upwards.</summary>
public sealed class Player : Component
{
    private const float BounceHeight = 7;
    private const float BounceStep = 0.2f;
    private const float ShadowStep = 0.01f;
    private const float DelayStep = 0.1f;
    private static readonly Color ShadowAtTop = new(1, 0.5f, 0.5f, 0.3f);

    internal static readonly ZDeclaration Declared = ZDeclaration.Of<Player>()
        .Field(nameof(attackDelay), player => player.attackDelay, (player, delay) => player.attackDelay = delay)
        .Field(nameof(damage), player => player.damage, (player, damage) => player.damage = damage)
        .Field(nameof(isBodyMoveUpside), player => player.isBodyMoveUpside, (player, isUp) => player.isBodyMoveUpside = isUp)
        .Field(nameof(body), player => player.body)
        .Field(nameof(shadow), player => player.shadow)
        .Field(nameof(_elapsed), player => player._elapsed, _traits: ZMemberTraits.Private)
        .Command(nameof(IncreaseAttackSpeed), player => player.IncreaseAttackSpeed())
        .Command(nameof(DecreaseAttackSpeed), player => player.DecreaseAttackSpeed());

    public float attackDelay = 0.6f;
    public float damage = 1;
    public bool isBodyMoveUpside = true;
    public SceneObject body = null!;
    public Sprite shadow = null!;

    private float _elapsed;

    /// <summary>
    /// The delay never goes below 0.1 by this command: 0.6 becomes 0.5, and 0.1 stays 0.1.
    /// </summary>
    public void IncreaseAttackSpeed() => attackDelay = MathF.Max(attackDelay - DelayStep, DelayStep);

    /// <summary>
    /// The lower bound matters only for a delay written from outside: -1 becomes 0.1 and not -0.9.
    /// </summary>
    public void DecreaseAttackSpeed() => attackDelay = MathF.Max(attackDelay + DelayStep, DelayStep);

    protected override void OnCreate()
    {
        shadow.Color = new Color(0.5f, 0.5f, 0.5f, 0);
        Debug.WatchContinue(nameof(SceneObject.LocalPosition), Owner, "Player");
        Debug.WatchInstance(this);
        Debug.AddCommand(nameof(IncreaseAttackSpeed), this);
        Debug.AddCommand(nameof(DecreaseAttackSpeed), this);
    }

    protected override void OnFixedUpdate()
    {
        Steer();
        Bounce();
        _elapsed += Clock.FixedStep;
        if (_elapsed < attackDelay)
            return;
        _elapsed = 0;
        // The ball goes under the player's parent and not the player, so later steering does not
        // drag it along, and the player's local position fits it unchanged.
        SceneObject ball = ExampleTemplates.Create(ExampleTemplates.FireBall, Owner.Parent!);
        ball.LocalPosition = Owner.LocalPosition;
        ball.Get<FireBall>().Damage = damage;
        Debug.Log("Player Attack !!! <color=orange>(Fire ball)</color>", ball);
    }

    private void Steer()
    {
        // A touch that lands on a console window is left to that window, so dragging it does not
        // move the player.
        if (Input.Touch is not { } touch || Picking.At(touch.Position)?.Owner.TryGet<GuiWindow>() is not null)
            return;
        // Only X is taken from the pointer, after conversion from screen to world to the parent's
        // space. The height stays, and the player moves at most 2 units a step.
        Vec2 target = Owner.LocalPosition with { X = Owner.Parent!.ToLocal(Camera.ScreenToWorld(touch.Position)).X };
        Owner.LocalPosition = Vec2.MoveTowards(Owner.LocalPosition, target, 2);
    }

    private void Bounce()
    {
        int direction = isBodyMoveUpside ? 1 : -1;
        body.LocalPosition += (0, direction * BounceStep);
        // The shadow fades as the body rises and darkens as it falls. From the 0.3 set at the top,
        // about 35 steps down bring it to some 0.65, and the way up takes it back.
        shadow.Alpha = Math.Clamp(shadow.Alpha - direction * ShadowStep, 0, 1);
        // Colour and alpha are set afresh at each top, which replaces the transparent start and
        // keeps rounding from building up.
        if (body.LocalPosition.Y >= BounceHeight)
            (isBodyMoveUpside, shadow.Color) = (false, ShadowAtTop);
        else if (body.LocalPosition.Y <= 0)
            isBodyMoveUpside = true;
    }
}
