using System;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Playtest.Headless;

// What stands between the player and the fight, the ways past it, and the battle loaded again.
public sealed partial class HeadlessGame
{
    /// <summary>The death menu takes no Escape: a fallen hero starts the ten stages again.</summary>
    private const string DeathMenuReplay = "PopupPlayerDieMenu/Replay";

    public bool IsInBattle => Scenes.CurrentName == SceneNames.Battle;

    /// <summary>Whether the game is between two stages, floors or lives, when no fight goes on and no run may begin.</summary>
    public bool IsChangingStage => !IsPlaying || Hub.mStageController.mReloading;

    /// <summary>Whether a popup or a video covers the battle.</summary>
    public bool IsCovered => Hub.mPopupController.IsShowingPopup() || IsShowingAd;

    /// <summary>Whether a monster can be hit now: the battle runs, and nothing covers the field.</summary>
    public bool IsFighting => IsInBattle && !IsChangingStage && Clock.Scale > 0 && Monster is not null && CanTap;

    /// <summary>Presses Escape until no popup of the battle is left.</summary>
    public void ClosePopups()
    {
        const int MostPopups = 20;
        for (int presses = 0; Hub.mPopupController.mCurrentShowedObject is { } popup; presses++)
        {
            if (presses == MostPopups)
                throw new PlaytestException($"\"{popup.Name}\" does not close on Escape.");
            Escape();
        }
    }

    /// <summary>
    /// Makes moves until a monster can be fought, and fails as a stall when none can be within so many seconds played.
    /// </summary>
    /// <param name="move">One try at what stands in the way, after which the game has played on; by default
    /// <see cref="MoveTowardsTheFight"/>.</param>
    public void ResumeTheFight(double seconds, Action? move = null)
    {
        for (double start = SecondsPlayed; !IsFighting;)
        {
            if (SecondsPlayed > start + seconds)
            {
                string battle = !IsInBattle ? "" :
                    $", mode {Hub.GetCurrentGameMode()}, playing {IsPlaying}, reloading {Hub.mStageController.mReloading}";
                throw new StallException($"stall: no fight after {seconds} s in {Scenes.CurrentName}{battle}, "
                    + $"time scale {Clock.Scale}, with \"{OverTheField?.Path}\" over the field.");
            }
            (move ?? MoveTowardsTheFight)();
        }
    }

    /// <summary>
    /// The shortest way towards the fight from where the game is: the title's Start, past the story, the death menu's
    /// Replay, or Escape over a popup of the battle; then a tenth of a second.
    /// </summary>
    public void MoveTowardsTheFight()
    {
        if (Scenes.CurrentName == SceneNames.Title && CanClick("Start"))
            Click("Start");
        else if (Scenes.CurrentName == SceneNames.Story)
            Open(SceneNames.Battle);
        else if (CanClick(DeathMenuReplay))
            Click(DeathMenuReplay);
        else if (IsInBattle && Hub.mPopupController.IsShowingPopup())
            Escape();
        Step(6);
    }

    /// <summary>Does what loads the battle again, such as a purchase or a rebirth, and waits until the new one plays.</summary>
    public void Reload(Action act, double seconds = 60)
    {
        csPlayGameController before = Hub;
        act();
        WaitUntil(() => !before.IsAlive() && IsPlaying, seconds, "the battle loaded again");
    }

    /// <summary>Clicks each widget in turn, and waits until the battle that they load again plays.</summary>
    public void ClickAndReload(params string[] paths) => Reload(() => ClickInTurn(paths));
}
