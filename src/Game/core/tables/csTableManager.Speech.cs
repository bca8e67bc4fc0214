/*
 * Loads the lines that characters speak and hands them out by key. LoadSpeechLines, called at the
 * end of InitTableInfo, fills four containers from XML rows, and most getters then read only
 * those. GetPlayerMessage instead asks the parser for its rows at each call.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Core.Tables;

// What monsters, soldiers and the hero say. Every line is a language key.
public sealed partial class csTableManager
{
    /// <summary>
    /// Matched to the columns of story_ment_table by position, so the order here must follow the
    /// table's.
    /// </summary>
    private static readonly string[] StoryColumns = [Columns.Stage, Columns.Guest, Columns.OrderType, Columns.Ment];

    private readonly Dictionary<string, string> mAbyssTeamMessageContainer = [];
    private Dictionary<string, List<string>> mMonsterMessageContainer = [];
    private Dictionary<string, List<Dictionary<string, string>>> mAvataMessageContainer = [];
    private List<string> mAbyssPlayerMessageContainer = [];

    /// <summary>The conversation of a stage, each line with its stage, guest, speaker and text; null when it has none.</summary>
    public List<Dictionary<string, string>>? GetAvataMessageStage(string _stage) =>
        mAvataMessageContainer.GetValueOrDefault(_stage);

    /// <summary>A new list of the hero's lines.</summary>
    public List<string> GetPlayerMessage() => [.. Rows("PlayerMentTable", 1).Select(row => row[0].Replace(@"\n", "|"))];

    /// <summary>
    /// Null for a monster without lines, otherwise the held list itself, so a change to it reaches
    /// later callers.
    /// </summary>
    public List<string>? GetMonsterMent(string _monsterKey) => mMonsterMessageContainer.GetValueOrDefault(_monsterKey);

    public string GetAbyssTeamMent(string _Key) => mAbyssTeamMessageContainer.GetValueOrDefault(_Key, LO.Missing);

    public List<string> GetAbyssPlayerMent() => mAbyssPlayerMessageContainer;

    private static IReadOnlyList<string[]> Rows(string _resource, int _columnCount) =>
        csXMLParserManager.GetInstance().GetRows(_resource, _columnCount);

    private void LoadSpeechLines()
    {
        mMonsterMessageContainer = Rows("Monster_Ment", 2)
            .GroupBy(row => row[0], row => row[1])
            .ToDictionary(lines => lines.Key, lines => lines.ToList());

        // Unlike the monster lines, which gather under a shared key in row order, a repeated key
        // here keeps only its last row.
        foreach (string[] row in Rows("Abyss_Team_Ment", 2))
            mAbyssTeamMessageContainer[row[0]] = row[1];

        mAbyssPlayerMessageContainer = [.. Rows("Abyss_Player_Ment", 2).Select(row => row[1])];

        // Zip pairs each name with the value in its place and drops any further columns; the rows
        // of a stage keep their table order.
        mAvataMessageContainer = Rows("story_ment_table", StoryColumns.Length)
            .GroupBy(row => row[0], row => StoryColumns.Zip(row).ToDictionary())
            .ToDictionary(lines => lines.Key, lines => lines.ToList());
    }
}
