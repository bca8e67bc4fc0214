/*
 * Stores one best score for each leaderboard and shows them all on one screen, or reports the
 * error if the database cannot be read.
 */
using System;
using System.Linq;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.GameServices;

/// <summary>Leaderboards of one: each keeps the best score made on this computer.</summary>
internal sealed class LocalLeaderboards(Database database, IGameServiceScreens screens) : ILeaderboards
{
    /// <summary>
    /// The condition keeps the best score: with 50 stored, 70 replaces it and 30 changes nothing.
    /// The tag is not stored.
    /// </summary>
    public void Submit(string id, long score, string tag) =>
        database.TryExecute("INSERT INTO scores VALUES ($0, $1) ON CONFLICT DO UPDATE SET best = $1 WHERE best < $1", id, score);

    public void ShowScreen(Action<string> onError)
    {
        var scores = Database.Attempt(() =>
            database.Query("SELECT leaderboard, best FROM scores", row => (row.GetString(0), row.GetInt64(1))).ToDictionary());
        if (scores.IsSuccess)
            screens.ShowLeaderboards(scores.Value);
        else
            onError(scores.Error);
    }
}
