using System;

namespace Zelvorn.Playtest.Monkeying;

public sealed partial class Monkey
{
    /// <summary>Seconds of play between two inspections.</summary>
    private const double InspectionInterval = 120;

    /// <summary>Longer than any story, video, countdown and transition in a row.</summary>
    private const int SecondsToResume = 120;

    private void Inspect()
    {
        Note("inspect");
        ResumeTheFight();
        game.CheckCounts();
    }

    /// <summary>Does what a puzzled player would: closes whatever covers the field, and waits for a monster.</summary>
    private void ResumeTheFight() => game.ResumeTheFight(SecondsToResume, () =>
    {
        if (!game.CanTap)
            Pick<Action>([Escape, Escape, ClickSomething])();
        for (int frame = 0; frame < 60; frame++)
        {
            RelaunchIfQuit();
            if (game.IsFighting)
                return;
            game.Step();
        }
    });
}
