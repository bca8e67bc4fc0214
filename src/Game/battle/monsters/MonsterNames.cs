/*
 * Groups the name keys of monsters by the role they appear in, and turns a key into a name to
 * show. Translated looks among the soldiers first, then in the monster table, and hands the key
 * itself to LO.String when the table gives no name key.
 */
using System;
using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>Who appears where. A name key selects a monster's picture, name and lines.</summary>
public static class MonsterNames
{
    /// <summary>
    /// PutOnLook also uses this list to choose the big shadow, so a giant keeps it when it appears
    /// as a legacy guard.
    /// </summary>
    public static readonly IReadOnlyList<string> Giants = Keys("100001", "100002");
    public static readonly IReadOnlyList<string> Bosses = Keys("100003", "100004", "100005", "100007", "100008");
    public static readonly IReadOnlyList<string> LegacyGuards = Keys("100001", "100002", "100003", "100004", "100005", "100007");
    public static readonly IReadOnlyList<string> LegacyCaptains = Keys("200001", "200002");
    public static readonly IReadOnlyList<string> SeaCreatures = Keys("01501", "01502", "01503", "01504");
    public static readonly IReadOnlyList<string> TrainingPartners = Keys("400001", "400002");
    public static readonly IReadOnlyList<string> AbyssDevils = Keys("100002", "300001", "300002");
    public static readonly IReadOnlyList<string> AbyssRotation = Keys("00402", "01201", "01401", "01402", "01403");

    public const string LegacyBoss = Prefix + "200003";
    public const string SeaGod = Prefix + "500001";

    /// <summary>
    /// Must stay a constant: a static readonly field down here would still be null while the lists
    /// above are being built.
    /// </summary>
    private const string Prefix = "Cha_Monster_";

    /// <summary>The name of a monster or a wanted soldier in the player's language.</summary>
    public static string Translated(string _nameKey) => GameTables.Soldiers.TryGetValue(_nameKey, out TableRow? soldier)
        ? soldier.Translated(Columns.Name)
        : LO.String(csTableManager.GetInstance().GetMonsterNameKey(_nameKey) ?? _nameKey);

    /// <summary>
    /// "100001" becomes "Cha_Monster_100001".
    /// </summary>
    private static string[] Keys(params string[] _numbers) => Array.ConvertAll(_numbers, number => Prefix + number);
}
