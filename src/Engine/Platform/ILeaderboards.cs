using System;

namespace Zelvorn.Engine.Platform;

/// <summary>The platform's leaderboards of the game.</summary>
public interface ILeaderboards
{
    void Submit(string id, long score, string tag);

    /// <summary>Opens the platform's own screen of all leaderboards, or says why it cannot.</summary>
    void ShowScreen(Action<string> onError);
}
