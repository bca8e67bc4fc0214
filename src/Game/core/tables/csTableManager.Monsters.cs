using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Tables;

// The monsters of the stage ladder, by template name.
public sealed partial class csTableManager
{
    private static readonly TableLayout MonsterNames = new("Monster_Name", Columns.Key, [Columns.Key, Columns.Name]);

    private List<string> mBossMonsterInfo = [];
    private List<string> mDefaultMonterInfo = [];

    /// <summary>One of the six bosses at random, on every map.</summary>
    public string GetBossType(string _map) => Dice.Pick(mBossMonsterInfo);

    /// <summary>The ordinary monsters, the same on every map. Those listed twice come twice as often.</summary>
    public List<string> GetMonsterContainerAtMap(string _map) => mDefaultMonterInfo;

    /// <summary>The language key of a monster's name, or null for a key that names no monster.</summary>
    public string? GetMonsterNameKey(string _monsterKey) =>
        Table.Load(MonsterNames).TryGetValue(_monsterKey, out var row) ? row[Columns.Name] : null;

    private static List<string> MonsterTemplates(params string[] _numbers) =>
        [.. _numbers.Select(number => "Cha_Monster_" + number)];

    private void InitMonster_in_MapInfo()
    {
        mBossMonsterInfo = MonsterTemplates("100001", "100002", "100003", "100004", "100005", "100006");
        mDefaultMonterInfo = MonsterTemplates(
            "00101", "00201", "00301", "00401", "00501", "00201", "00202", "00203", "00402", "00701", "00901", "00801",
            "01001", "01002", "01201", "00202", "00402", "01101", "01102", "01103", "01202", "01203", "01301", "01302");
    }
}
