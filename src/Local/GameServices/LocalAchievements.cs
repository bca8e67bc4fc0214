/*
 * Keeps unlocked achievements as rows of a database table and treats a missing row as locked.
 * Unlock queues its write behind the frame, and a later Load still sees it, because queries wait
 * for queued writes.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.GameServices;

/// <summary>Achievements kept on this computer. None is hidden, and each is unlocked in one step.</summary>
internal sealed class LocalAchievements(IReadOnlyList<string> ids, Database database, IGameServiceScreens screens) : IAchievements
{
    public void Unlock(string id) => database.TryExecute("INSERT OR IGNORE INTO achievements VALUES ($0)", id);

    /// <summary>
    /// Nothing to store, since ReadAll reports every achievement that is not unlocked as revealed.
    /// </summary>
    public void Reveal(string id) { }

    public void Increment(string id, int steps)
    {
        // Any positive step unlocks at once; zero or less changes nothing.
        if (steps > 0)
            Unlock(id);
    }

    public void Load(Action<Outcome<Achievement[]>> answer) => answer(Database.Attempt(ReadAll));

    public void ShowScreen(Action<string> onError) => Load(loaded =>
    {
        if (loaded.IsSuccess)
            screens.ShowAchievements(loaded.Value);
        else
            onError(loaded.Error);
    });

    private Achievement[] ReadAll()
    {
        List<string> unlocked = database.Texts("SELECT id FROM achievements");
        return [.. ids.Select(id => new Achievement(id, StateOf(id)))];

        AchievementState StateOf(string id) => unlocked.Contains(id) ? AchievementState.Unlocked : AchievementState.Revealed;
    }
}
