using System;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Monkeying;

public sealed partial class Monkey
{
    /// <summary>Seconds of play between two inspections.</summary>
    private const double InspectionInterval = 120;

    /// <summary>Longer than any story, video, countdown and transition in a row.</summary>
    private const int SecondsToResume = 120;

    private bool IsFighting =>
        game.IsPlaying && Clock.Scale > 0 && !game.Hub.mStageController.mReloading && game.Monster is not null && game.CanTap;

    private void Inspect()
    {
        Note("inspect");
        ResumeTheFight();

        csDataReadWriteManager store = csDataReadWriteManager.GetInstance();
        foreach ((string key, string value) in SaveJson.Parse(store.ReadSaveFile()!))
        {
            if (csDataReadWriteManager.SimpleDecrypt(value).StartsWith(Markers.Count + "-", StringComparison.Ordinal))
                throw new PlaytestException($"The count {csDataReadWriteManager.SimpleDecrypt(key)} is negative.");
        }
    }

    /// <summary>Does what a puzzled player would: closes whatever covers the field, and waits for a monster.</summary>
    private void ResumeTheFight()
    {
        for (double start = game.SecondsPlayed; game.SecondsPlayed < start + SecondsToResume;)
        {
            if (!game.CanTap)
                Pick<Action>([Escape, Escape, ClickSomething])();
            for (int frame = 0; frame < 60; frame++)
            {
                RelaunchIfQuit();
                if (IsFighting)
                    return;
                game.Step();
            }
        }
        string battle = Scenes.CurrentName != SceneNames.Battle ? "" :
            $", mode {game.Hub.GetCurrentGameMode()}, playing {game.IsPlaying}, reloading {game.Hub.mStageController.mReloading}";
        throw new StallException($"No fight for {SecondsToResume} s in {Scenes.CurrentName}{battle}, time scale {Clock.Scale}, "
            + $"with \"{game.OverTheField?.Path}\" over the field.");
    }
}
