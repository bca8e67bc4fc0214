/*
 * Builds the mission table by laying three goal lists side by side: a row takes the entry at the
 * same position from the tap, avatar level and stage lists, so entries that share a row are
 * otherwise unrelated.
 */
using static Zelvorn.Tables.Names;

namespace Zelvorn.Tables.Sheets;

/// <summary>Each title spells out its goal, so a changed goal needs a changed text in the language table.</summary>
static class Missions
{
    const int FirstTitle = 1900;
    /// <summary>
    /// Both the row count and the stride between the tabs' title numbers. A list with fewer entries
    /// makes Goals throw; entries beyond this count are left out.
    /// </summary>
    const int GoalsPerTab = 10;

    static readonly (int Goal, string RewardType, int Reward)[] Taps =
    [
        (100, Experience, 100), (500, Honour, 30), (2000, Zem, 10), (5000, Experience, 3000), (10_000, Zem, 20),
        (25_000, Honour, 1000), (50_000, Zem, 50), (100_000, Zem, 80), (250_000, Zem, 120), (500_000, Zem, 200),
    ];

    static readonly (int Goal, string RewardType, int Reward)[] AvatarLevels =
    [
        (5, Zem, 5), (10, Honour, 40), (20, Zem, 10), (30, Honour, 200), (40, Zem, 30),
        (50, Honour, 2000), (60, Zem, 50), (75, Zem, 80), (90, Zem, 120), (99, Zem, 200),
    ];

    static readonly (int Goal, string RewardType, int Reward)[] Stages =
    [
        (10, Zem, 5), (30, Honour, 60), (50, Zem, 20), (100, Zem, 50), (150, Zem, 70),
        (200, Zem, 100), (300, Zem, 150), (400, Zem, 200), (500, Zem, 300), (600, Zem, 500),
    ];

    public static Table[] Tables => [new("MissionInfo", GoalsPerTab, Goals)];

    static Row Goals(int number)
    {
        var row = new Row { ["key"] = number };
        // Columns are read by position, so the tab order here and the order of the four
        // assignments fix the layout.
        foreach (var (tab, goals) in new[] { (1, Taps), (2, AvatarLevels), (3, Stages) })
        {
            var (goal, rewardType, reward) = goals[number - 1];
            // Row 3 of tab 2 gets text 1900 + 10 + 2 = 1912, for avatar level 20.
            row[$"title{tab}"] = Text(FirstTitle + (tab - 1) * GoalsPerTab + number - 1);
            row[$"count{tab}"] = goal;
            row[$"reward_type{tab}"] = rewardType;
            row[$"reward{tab}"] = reward;
        }
        return row;
    }
}
