/*
 * Steps routines: Start runs a routine's first step at once, and Resume carries the running ones
 * on, phase by phase.
 */
using System.Collections.Generic;

namespace Zelvorn.Engine.Internals;

internal enum RoutinePhase
{
    Update,
    FixedStep,
    FrameEnd,
}

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public void Start(Routine routine, FrameClock clock)
    {
        routines.Add(routine);
        routine.Begin();
        routine.Step(clock);
    }

    public void Resume(FrameClock clock, RoutinePhase phase)
    {
        // The count is fixed first, so a routine started during this pass waits for the next.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Resume(clock, phase);
        }
        routines.RemoveAll(routine => !routine.IsRunning);
    }
}
