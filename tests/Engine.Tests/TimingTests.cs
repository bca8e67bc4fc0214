/*
 * Checks delayed calls, repeated calls and routines that belong to a component, against a game
 * clock that can be stopped, sped up or stalled. Each test arms them on one owner, lets time pass
 * and compares the notes in Calls.
 */
using System.Collections.Generic;
using Xunit;

namespace Zelvorn.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Probe owner;

    /// <summary>
    /// The owner notes its own callbacks in a throwaway list, which leaves Calls to the timed
    /// calls.
    /// </summary>
    public TimingTests() => owner = Probe.On(new SceneObject("owner"), []);

    [Fact]
    public void Timed_calls_follow_game_time_fire_while_inactive_and_die_with_their_component()
    {
        owner.CallEvery(1, Tick, firstAfter: 1);
        owner.Owner.SetActive(false);
        Game.Wait(2);
        AssertCalls("tick tick");
        Clock.Scale = 0;
        Game.Wait(5);
        AssertCalls("");
        // One real second is now two seconds of game time, hence two ticks. At scale 0 five
        // seconds gave none.
        Clock.Scale = 2;
        Game.Wait(1);
        AssertCalls("tick tick");
        owner.Owner.Destroy();
        Game.Wait(3);
        AssertCalls("");
    }

    [Fact]
    public void Several_calls_of_a_method_can_be_pending_and_are_cancelled_together()
    {
        owner.CallAfter(0, Tick);
        owner.CallAfter(1, Tick);
        owner.CallAfter(2, Tick);
        // Even a delay of zero does not fire inside CallAfter but in the next step.
        AssertCalls("");
        Game.Step();
        AssertCalls("tick");
        Assert.True(owner.IsCallPending(Tick));
        owner.CancelCall(Tick);
        Game.Wait(3);
        AssertCalls("");
    }

    [Fact]
    public void A_running_one_shot_is_not_pending_and_may_rearm_itself_without_spinning()
    {
        owner.CallAfter(0, Rearm);
        Game.Step(2);
        // Two steps give two runs: a call armed again with no delay waits for the next frame, and
        // it is not pending while it runs.
        AssertCalls("False False");

        void Rearm()
        {
            Calls.Add(owner.IsCallPending(Rearm).ToString());
            owner.CallAfter(0, Rearm);
        }
    }

    [Fact]
    public void Catching_up_after_a_stall_is_bounded_and_in_order()
    {
        owner.CallEvery(0.1f, Tick, firstAfter: 0.1f);
        owner.CallAfter(0.15f, () => Calls.Add("between"));
        // An hour would be 36,000 ticks, but only those at 0.1 and 0.2 come, with the one-shot at
        // 0.15 in its place between them.
        Game.Runtime.Step(3600);
        AssertCalls("tick between tick");
    }

    [Fact]
    public void A_routine_starts_at_once_resumes_at_scale_zero_and_ends_on_deactivation()
    {
        Clock.Scale = 0;
        owner.StartRoutine(Steps());
        AssertCalls("first");
        Game.Wait(2);
        // At scale 0 the wait for the next frame ends, but the wait for a second does not.
        AssertCalls("frame");
        Clock.Scale = 1;
        Game.Wait(1.1);
        AssertCalls("second fixed end");
        owner.Owner.SetActive(false);
        // Unlike a repeated call, a routine is ended by deactivation and does not go on when its
        // owner comes back.
        owner.Owner.SetActive(true);
        Game.Wait(2);
        AssertCalls("");

        IEnumerator<Wait> Steps()
        {
            Calls.Add("first");
            yield return Wait.NextFrame;
            Calls.Add("frame");
            yield return Wait.Seconds(1);
            Calls.Add("second");
            yield return Wait.FixedStep;
            Calls.Add("fixed");
            yield return Wait.EndOfFrame;
            Calls.Add("end");
            yield return Wait.Seconds(1);
            Calls.Add("too late");
        }
    }

    private void Tick() => Calls.Add("tick");
}
