/*
 * Records the engine's callbacks in a list that a test can share between several probes, so their
 * order can be compared. Updating and Disabling let a test run code inside a callback.
 */
using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Tests;

/// <summary>Writes down its callbacks as "name:callback".</summary>
public sealed class Probe : Component
{
    public List<string> Calls { get; set; } = [];
    public Action? Updating { get; set; }
    public Action? Disabling { get; set; }

    /// <summary>
    /// The list is set before OnCreate runs. Set after Add returned, "create" and "enable" would
    /// land in the probe's own list.
    /// </summary>
    public static Probe On(SceneObject target, List<string> calls) => target.Add<Probe>(probe => probe.Calls = calls);

    protected override void OnCreate() => Note("create");
    protected override void OnEnable() => Note("enable");
    protected override void OnStart() => Note("start");
    protected override void OnLateUpdate() => Note("late");
    protected override void OnDestroy() => Note("destroy");
    protected override void OnPause(bool isPaused) => Note(isPaused ? "pause" : "resume");
    protected override void OnQuit() => Note("quit");
    protected override void OnBack() => Note("back");

    protected override void OnUpdate()
    {
        // Noted before the hook runs, so a hook that throws still leaves its note.
        Note("update");
        Updating?.Invoke();
    }

    protected override void OnDisable()
    {
        Note("disable");
        Disabling?.Invoke();
    }

    private void Note(string callback) => Calls.Add($"{Owner.Name}:{callback}");
}
