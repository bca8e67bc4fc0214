using System;
using System.Collections.Generic;

namespace Zelvorn.Engine.Platform;

/// <summary>The screens of the game services, for a platform that brings none of its own.</summary>
public interface IGameServiceScreens
{
    void ShowAchievements(IReadOnlyList<Achievement> achievements);

    /// <param name="bestScores">By leaderboard; one without a score is absent.</param>
    void ShowLeaderboards(IReadOnlyDictionary<string, long> bestScores);

    /// <param name="onClosed">Gets null when the screen is left without a choice.</param>
    void ShowSavedGames(string heading, IReadOnlyList<SavedGame> games, Action<SavedGameChoice?> onClosed);
}
