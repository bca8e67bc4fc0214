/*
 * Pins down when the engine calls components back, and what outlives a destroyed object, a scene
 * change or a relaunch. Most tests put a Probe on an object, step the game and compare the order
 * of the notes in Calls. AssertCalls empties that list, so each comparison covers what came since
 * the last one. Others look at saved preferences, world transforms and allocated memory.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Xunit;

namespace Zelvorn.Engine.Tests;

public sealed class LifeCycleTests : EngineTest
{
    [Fact]
    public void A_component_is_enabled_at_once_and_started_once_before_its_first_update()
    {
        Probe probe = Probe.On(new SceneObject("a"), Calls);
        AssertCalls("a:create a:enable");
        // Switched off before its first frame, the component must not start yet. The start comes
        // with the first step in which it is enabled.
        probe.Enabled = false;
        Game.Step();
        AssertCalls("a:disable");
        probe.Enabled = true;
        Game.Step();
        AssertCalls("a:enable a:start a:update a:late");
        // Going off and on within a frame gives a disable and an enable, but no second start.
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        Game.Step();
        AssertCalls("a:disable a:enable a:update a:late");
    }

    [Fact]
    public void A_template_wakes_after_its_links_are_set_and_starts_in_the_order_it_fixed()
    {
        App.Service<Catalog>().AddTemplate("things/a", () =>
        {
            var root = new SceneObject("root");
            // The order 1 puts the root behind "b", which leaves its own order unset, although the
            // root was created first.
            Probe.On(root, Calls).StartOrder = 1;
            Probe.On(new SceneObject("b", root), Calls);
            // Switched off while the template is still being built, this probe gets no callback at
            // all, not even create.
            Probe.On(new SceneObject("hidden", root), Calls).Owner.SetActive(false);
            Calls.Add("linked");
            return root;
        });
        Templates.Create("things/a");
        // "linked" comes first, as the callbacks wait until the builder has returned. The root
        // notes itself as "a" because the created object takes the last part of the template's
        // path as its name.
        AssertCalls("linked a:create a:enable b:create b:enable");
        Game.Step();
        Assert.Equal(["b:start", "a:start"], Calls[..2]);
        Assert.Contains("things/none", Assert.Throws<KeyNotFoundException>(() => Templates.Create("things/none")).Message);
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_empties_caches()
    {
        var parent = new SceneObject("parent");
        var cache = new PerRun<Probe> { Value = Probe.On(new SceneObject("a", parent), Calls) };
        Game.Step();
        Calls.Clear();
        parent.Destroy();
        // Destroy only marks the object: it can still be found, and it gets its update and late
        // update before it goes at the end of the step.
        Assert.NotNull(SceneObject.Find("a"));
        Game.Step();
        AssertCalls("a:update a:late a:disable a:destroy");
        Assert.Null(SceneObject.Find("a"));
        // The cache lets go of a destroyed component by itself, without anyone clearing it.
        Assert.Null(cache.Value);
    }

    [Fact]
    public void A_scene_reloads_itself_and_only_kept_objects_and_the_time_scale_survive()
    {
        App.Service<Catalog>().AddScene("s", () => Probe.On(new SceneObject("a"), Calls));
        Game.Open("s");
        SceneObject first = SceneObject.Find("a")!;
        SceneObject kept = new SceneObject("kept").KeepAcrossScenes();
        // An object created while the old scene is being torn down belongs to that scene, so it
        // must be missing from the roots below.
        first.Get<Probe>().Disabling = () => _ = new SceneObject("made while leaving");
        Clock.Scale = 2;
        Calls.Clear();

        Scenes.Load("s");
        Game.Step();
        // The load waits for the end of the frame, so the old "a" still updates. The new one
        // starts within the same step but has its first update later.
        AssertCalls("a:update a:late a:disable a:destroy a:create a:enable a:start");
        Assert.Equal([kept, SceneObject.Find("a")!], SceneObject.Roots);
        Assert.True(first.IsDestroyed);
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void A_background_load_reports_rising_progress_and_then_switches()
    {
        App.Service<Catalog>().AddScene("s", () => { });
        SceneLoad load = Scenes.LoadInBackground("s");
        Game.Step(3);
        Assert.InRange(load.Progress, 0.1f, 0.9f);
        Game.WaitUntil(() => load.IsDone);
        // The switch of scene is certain only a step after the load says it is done.
        Game.Step();
        Assert.Equal("s", Scenes.CurrentName);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_and_is_a_fault()
    {
        // This probe writes to a list of its own, so Calls shows only what "b" did after the
        // throw.
        Probe.On(new SceneObject("a"), []).Updating = () => throw new InvalidOperationException("boom");
        Probe.On(new SceneObject("b"), Calls);
        Assert.Contains("boom", Assert.Single(Game.CollectFaults(() => Game.Step())).Message);
        Assert.Contains("b:update", Calls);
        // Outside CollectFaults the same fault makes Step itself throw, so a test cannot overlook
        // it.
        Assert.ThrowsAny<Exception>(() => Game.Step());
    }

    [Fact]
    public void Closing_is_a_pause_and_a_quit_and_no_static_survives_a_relaunch()
    {
        var counter = new PerRun<int> { Value = 7 };
        // Work handed to the frame's end during shutdown must still run, and before the object is
        // destroyed.
        Probe.On(new SceneObject("a").KeepAcrossScenes(), Calls).Disabling = () => App.AtFrameEnd(() => Calls.Add("flushed"));
        Preferences.SetInt("volume", 3);
        Calls.Clear();
        Game.Relaunch(scene: null);
        AssertCalls("a:pause a:quit a:disable flushed a:destroy");
        // The value held in memory falls back to its default, while the preference is read back
        // after the relaunch.
        Assert.Equal(0, counter.Value);
        Assert.Equal(3, Preferences.GetInt("volume"));
    }

    [Theory]
    [InlineData("no guard", false)]
    [InlineData("a guard that lets go", false)]
    [InlineData("a guard that keeps it", true)]
    [InlineData("a guard that keeps it, minimised", false)]
    [InlineData("a guard that throws", false)]
    public void Closing_the_window_quits_unless_a_guard_keeps_the_game_to_ask_first(string guard, bool isKept)
    {
        Probe.On(new SceneObject("a"), Calls);
        App.ClosingGuard = guard switch
        {
            "no guard" => null,
            "a guard that lets go" => () => false,
            "a guard that throws" => () => throw new InvalidOperationException("boom"),
            _ => () => true,
        };
        if (guard.EndsWith("minimised"))
            Game.Runtime.SetPaused(true);
        Calls.Clear();
        // Collecting the faults keeps the guard that throws from failing the test; that guard
        // counts as none, and the game quits.
        Game.CollectFaults(Game.CloseWindow);

        Assert.Equal(!isKept, Game.Runtime.HasQuit);
        // A game that is kept goes on updating, and one that quits gets no further update.
        Assert.Equal(isKept, Calls.Contains("a:update"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"volume":3}""")]
    [InlineData("""{"volume":null}""")]
    public void Rubbish_in_the_preferences_is_ignored(string rubbish)
    {
        File.WriteAllText(Path.Combine(Game.DataFolder, Preferences.FileName), rubbish);
        Assert.Equal(7, Preferences.GetInt("volume", fallback: 7));
    }

    [Fact]
    public void Reparenting_keeps_the_world_transform_also_under_a_mirror()
    {
        // Mirrored, scaled and turned at once, so that a mistake in the order of undoing these
        // would show.
        var parent = new SceneObject("parent") { LocalPosition = (3, 1), LocalScale = (-2, 2), Rotation = 90 };
        var child = new SceneObject("child") { LocalPosition = (1, 5) };
        child.SetParent(parent);
        Assert.True(Vec2.Distance(child.Position, (1, 5)) < 1e-4);
        // The child had no turn or scale of its own, so its point (1, 2) must still lie at (1, 5)
        // + (1, 2) = (2, 7).
        Assert.True(Vec2.Distance(child.ToWorld((1, 2)), (2, 7)) < 1e-4);
    }

    [Fact]
    public void Turning_a_branch_off_and_on_again_allocates_nothing_also_when_it_turns_another_with_it()
    {
        var effect = new SceneObject("effect");
        var number = new SceneObject("number");
        var parts = new List<SceneObject> { effect, number };
        // Alternates between the two roots, giving each ten children.
        for (int i = 0; i < 20; i++)
            parts.Add(new SceneObject("part", parts[i % 2]));
        parts.ForEach(part => part.Add<Follower>());
        effect.Get<Follower>().Other = number;
        // The number starts out off, so it is the effect's Follower that turns it on, in the
        // middle of the effect's own switch. This nested case is the one that must not allocate.
        number.SetActive(false);
        // The first round grows the lists that every later one reuses.
        effect.SetActive(false);
        effect.SetActive(true);

        // The runtime itself may allocate on this thread now and then, as it compiles hot code again; turning a branch
        // that allocates does so in every round, so the least of a few rounds is what it costs.
        long least = long.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            effect.SetActive(false);
            effect.SetActive(true);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
        Assert.All(parts, part => Assert.True(part.Get<Follower>().IsRunning));
    }

    /// <summary>Turns another object on and off with its own.</summary>
    private sealed class Follower : Component
    {
        public SceneObject? Other { get; set; }

        protected override void OnEnable() => Other?.SetActive(true);

        protected override void OnDisable() => Other?.SetActive(false);
    }
}
