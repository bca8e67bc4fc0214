using System;
using System.Collections.Generic;
using System.Linq;

namespace Zelvorn.Engine.Animation;

/// <summary>
/// Plays one clip at a time: <see cref="Opening"/> whenever it is enabled, <see cref="Idle"/> when nothing else plays,
/// and others on their triggers. A trigger latches until it can be taken, also while the animator is inactive.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Reaction> reactions = [];
    private readonly List<Reaction> latched = [];
    private Clip? clip;
    private int priority;
    private float time;
    private int nextEvent;

    // Counts clip changes, so that playback notices when one of its events has started another clip.
    private int changes;

    public Clip? Opening { get; set; }
    public Clip? Idle { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Runs on real time, for what must move while the game stands still.</summary>
    public bool IsUnscaled { get; set; }

    public IReadOnlyCollection<string> Triggers => reactions.Keys;

    /// <summary>True when one of its clips moves the animator's own object rather than a child.</summary>
    public bool HasRootMotion => reactions.Values.Select(reaction => reaction.Clip).Append(Opening).Append(Idle)
        .Any(candidate => candidate?.Moved.Contains(Owner) == true);

    private bool IsFinished => clip is null || (time >= clip.Length && nextEvent == clip.Events.Count);

    /// <summary>
    /// Gives a trigger its clip. A clip of priority 0 is cut off by any trigger. One of a higher priority is cut off only
    /// by a still higher one; other triggers wait for its end, and lower ones for ever if it holds its last frame.
    /// </summary>
    public Animator On(string trigger, Clip reaction, int priority = 0)
    {
        reactions.Add(trigger, new Reaction(reaction, priority));
        return this;
    }

    public void Trigger(string trigger)
    {
        if (!reactions.TryGetValue(trigger, out Reaction? reaction))
            EngineLog.MissingContent($"trigger \"{trigger}\" on \"{Owner.Path}\"");
        else if (!latched.Contains(reaction))
            latched.Add(reaction);
    }

    protected override void OnEnable() => Begin(Opening ?? Idle, 0);

    // After the updates and timed calls, so that what they triggered shows in the same frame.
    protected override void OnLateUpdate()
    {
        TakeTrigger();
        if (IsFinished)
            return;
        Runtime runtime = Owner.World.Runtime;
        Advance(Speed * (IsUnscaled ? runtime.Frames.RealDeltaTime : runtime.Frames.DeltaTime));
    }

    private void TakeTrigger()
    {
        Reaction? best = null;
        foreach (Reaction candidate in latched)
        {
            bool mayStart = priority == 0 || candidate.Priority > priority || (IsFinished && candidate.Priority == priority);
            if (mayStart && candidate.Priority >= (best?.Priority ?? 0))
                best = candidate;
        }
        if (best is null)
            return;
        latched.Remove(best);
        Begin(best.Clip, best.Priority);
    }

    private void Begin(Clip? next, int nextPriority)
    {
        clip?.Tracks.ForEach(track => track.Rest());
        (clip, priority, time, nextEvent) = (next, nextPriority, 0, 0);
        changes++;
        Sample();
    }

    private void Advance(float seconds)
    {
        time += seconds;
        while (clip is { } playing)
        {
            Sample();
            if (!FireEvents(playing) || time < playing.Length || playing.End == Clip.ClipEnd.Hold)
                return;
            float leftOver = time - playing.Length;
            if (playing.End == Clip.ClipEnd.Return)
                Begin(Idle, 0);
            (time, nextEvent) = (leftOver, 0);
        }
    }

    /// <returns>False when an event stopped the animator or changed its clip.</returns>
    private bool FireEvents(Clip playing)
    {
        int changesBefore = changes;
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time)
        {
            EngineLog.Guard(playing.Events[nextEvent++].Action);
            if (!IsRunning || changes != changesBefore)
                return false;
        }
        return true;
    }

    private void Sample()
    {
        if (clip is null)
            return;
        foreach (Track track in clip.Tracks)
            track.Sample(Math.Min(time, clip.Length));
    }

    private sealed record Reaction(Clip Clip, int Priority);
}
