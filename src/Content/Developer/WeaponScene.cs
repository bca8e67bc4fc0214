/*
 * Sets up a thrower and a slime on an exhibit, with buttons for two projectiles that are kept in
 * the locals ball and arrow. The ball flies by itself and a repeated check removes it on arrival.
 * The arrow changes state only through the buttons, each of which goes through Step and logs the
 * status that results. The local functions share both variables, so a button always acts on the
 * latest projectile.
 */
using System;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Battle.Weapons;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Devtools.Samples;
using static Zelvorn.Game.Battle.Weapons.csWeaponObject;

namespace Zelvorn.Content.Developer;

/// <summary>A range for the two experimental projectiles. There is no battle, so they hurt nobody.</summary>
internal static class WeaponScene
{
    /// <summary>
    /// Both figures stand on this height, so thrower and slime share one ground line.
    /// </summary>
    private const float Feet = -150;

    /// <summary>Seconds the ball takes to reach the slime.</summary>
    private const float Journey = 4;

    /// <summary>How near the slime, in world units, the ball counts as landed.</summary>
    private const float Reach = 0.005f;

    private static readonly Vec2 Hand = (-170, -70), Mark = (210, -80);

    public static void Build(Workbench bench)
    {
        SceneObject range = bench.Exhibit(380);
        SceneObject thrower = range.Image("Cha_Team_Type_0001", (-220, Feet)).Owner;
        range.Image("Cha_Monster_00201", (Mark.X, Feet));
        SceneObject sky = range.Group("Sky", (-220, 80));
        csWeaponController controller = bench.Add<csWeaponController>(idle =>
        {
            // The controller is switched off and serves here only as an argument to StartAttack,
            // with its fields pointing at objects of this range.
            idle.Enabled = false;
            (idle.mStartObect, idle.mPlayerBaseObject) = (sky, thrower);
            (idle.mBaseParentObject, idle.mDragonObjectBase) = (range, sky);
        });
        csWeapon_Test? ball = null;
        csWeapon_sample? arrow = null;

        bench.Offer(
            "One projectile flies along an arc; the other is led through its states by hand.",
            ("Throw", "Throw along an arc", Throw),
            ("Drop", "Start the arrow", Drop),
            ("Land", "Land it", () => Step(arrow.OrNull(), landed => landed.ArrivedTarget())),
            ("Remove", "Remove it", () => Step(arrow.OrNull(), removed => removed.ChangeObjectStatus())));

        void Throw()
        {
            // The previous ball goes first, so there is at most one in flight.
            ball.OrNull()?.Owner.Destroy();
            // The target is converted to world units because it is compared with the ball's
            // Position below; Mark itself is in the range's units.
            csWeapon_Test thrown = range.Icon("fx_fireball", Hand, 80).Named("Ball").Owner
                .Add<csWeapon_Test>(made => (made.mTargetPos, made.journeyTime) = (range.ToWorld(Mark), Journey));
            Debug.Log("Thrown at " + thrown.mTargetPos);
            // Without this the ball would stay stuck on the slime's face.
            thrown.CallEvery(0.1f, () =>
            {
                // The check runs ten times a second, about 40 times in a journey of 4 s. It allows
                // a small distance, since positions in floating point may never be exactly equal.
                if (Vec2.Distance(thrown.Owner.Position, thrown.mTargetPos) > Reach)
                    return;
                Debug.Log("Landed at " + thrown.mTargetPos);
                thrown.Owner.Destroy();
            });
            ball = thrown;
        }

        void Drop()
        {
            // An arrow from an earlier click is moved on in its states before the variable is
            // given to the new one, after which no button can reach it.
            arrow.OrNull()?.ChangeObjectStatus();
            SceneObject body = range.Group("Arrow");
            body.Image("fx_arrow").Owner.Rotation = -90;
            // The spark is made as a child of the arrow's body and handed over while the component
            // is being added, so it is in place before StartAttack.
            arrow = body.Add<csWeapon_sample>(made => made.mParticleArrived = body.Icon("fx_spark", (0, -50), 110).Owner);
            Step(arrow, started => started.StartAttack(
                sky, controller, WeaponType.WeaponType_Sample, Weapon_Target.Weapon_Target_Player,
                csDamageController.DamageType.DamageType_Default));
        }
    }

    /// <summary>
    /// Runs the step if there is an arrow, then logs the status, so the log shows the state after
    /// the step. With no arrow the step is skipped and the log asks for one to be started.
    /// </summary>
    private static void Step(csWeapon_sample? arrow, Action<csWeapon_sample> step)
    {
        if (arrow is not null)
            step(arrow);
        Debug.Log(arrow?.mCurrentWeaponStatus.ToString() ?? "Start the arrow first.");
    }
}
