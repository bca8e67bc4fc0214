using System.Collections.Generic;
using System.Linq;
using static System.FormattableString;

namespace Zelvorn.Game.Core.Settings;

/// <summary>The identifiers under which the platform's game services know the game.</summary>
public sealed record GameServiceSettings
{
    public const int MissionTypes = 3;
    public const int MissionLevels = 10;

    public IReadOnlyList<string> SignInScopes { get; init; } = ["profile", "email", "games"];

    /// <summary>One leaderboard for each mission type, in order.</summary>
    public IReadOnlyList<string> Leaderboards { get; init; } = ["leaderboard_1", "leaderboard_2", "leaderboard_3"];

    /// <summary>The achievement of each mission, by type and level: "1_1" to "3_10".</summary>
    public IReadOnlyDictionary<string, string> Achievements { get; init; } =
        (from type in Enumerable.Range(1, MissionTypes)
         from level in Enumerable.Range(1, MissionLevels)
         select Invariant($"{type}_{level}")).ToDictionary(mission => mission, mission => "achievement_" + mission);
}
