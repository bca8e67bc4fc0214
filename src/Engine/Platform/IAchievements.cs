using System;

namespace Zelvorn.Engine.Platform;

public enum AchievementType
{
    Standard,
    Incremental,
}

public enum AchievementState
{
    Unlocked,
    Revealed,
    Hidden,
}

public sealed record Achievement(string Id, AchievementState State, AchievementType Type = AchievementType.Standard)
{
    public string Name { get; init; } = Id;
    public string Description { get; init; } = "";
    public string UnlockedImageUrl { get; init; } = "";
    public int CurrentSteps { get; init; }
    public int TotalSteps { get; init; }
}

/// <summary>The platform's achievements of the game. Changes report nothing back.</summary>
public interface IAchievements
{
    void Unlock(string id);
    void Reveal(string id);
    void Increment(string id, int steps);
    void Load(Action<Outcome<Achievement[]>> answer);

    /// <summary>Opens the platform's own screen, or says why it cannot.</summary>
    void ShowScreen(Action<string> onError);
}
