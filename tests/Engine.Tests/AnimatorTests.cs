/*
 * Plays clips of different priorities on one body and checks which of them finish. The constructor
 * binds three triggers, and the tests then fire them, let game time pass and read the notes in
 * Calls.
 */
using Xunit;
using Zelvorn.Engine.Animation;

namespace Zelvorn.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    private readonly SceneObject body;
    private readonly Animator animator;

    public AnimatorTests()
    {
        body = new SceneObject("body") { LocalPosition = (10, 0) };
        // The move is added to the rest position of 10: halfway, at 0.1 s, x is near 10 - 20 =
        // -10.
        Clip attack = Clip.Once(0.2f).MoveX(body, (0, 0), (0.2, -40)).Event(0.1f, () => Calls.Add("blow"));
        animator = body.Add<Animator>()
            .On("hit", Noting("hit", Clip.Once(0.1f)))
            .On("attack", Noting("attack", attack), priority: 1)
            .On("die", Noting("die", Clip.Hold(0.2f)), priority: 2);
    }

    [Fact]
    public void A_lower_trigger_waits_for_the_clip_and_the_pose_returns_to_rest()
    {
        animator.Trigger("attack");
        Game.Wait(0.1);
        Assert.InRange(body.LocalPosition.X, -11, -9);
        animator.Trigger("hit");
        Game.Wait(1);
        AssertCalls("blow attack hit");
        Assert.Equal(10, body.LocalPosition.X);
    }

    [Fact]
    public void A_higher_trigger_cuts_in_and_a_held_clip_is_never_left_for_a_lower_one()
    {
        animator.Trigger("attack");
        Game.Step();
        // Cuts the attack off before its event at 0.1 s, so neither "blow" nor "attack" is noted.
        animator.Trigger("die");
        animator.Trigger("hit");
        Game.Wait(1);
        AssertCalls("die");
    }

    [Fact]
    public void A_trigger_latches_while_inactive_and_a_long_frame_skips_no_event()
    {
        body.SetActive(false);
        animator.Trigger("attack");
        Game.Step();
        body.SetActive(true);
        // At this speed one frame runs past the whole 0.2 s clip, yet the event at 0.1 s must
        // still come before the end.
        animator.Speed = 50;
        Game.Step();
        AssertCalls("blow attack");
    }

    /// <summary>
    /// Notes the name when the clip ends, so a clip that is cut short leaves no trace.
    /// </summary>
    private Clip Noting(string name, Clip clip) => clip.AtEnd(() => Calls.Add(name));
}
