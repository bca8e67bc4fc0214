/*
 * Builds a dictionary of tables from TableCatalogue and answers lookups in it by table, level or
 * row key. GetInstance creates the component and runs CustomInit, which ends in InitTableInfo;
 * that loads the tables first and the speech lines after them. The getters here all go through
 * GetTableInfo, so each throws a TableException when its table is not loaded.
 */
using System.Collections.Generic;
using System.Xml;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Core.Tables;

/// <summary>Holds the balance tables and the speech lines, all read at its first use. What is missing throws, named.</summary>
public sealed partial class csTableManager : Component
{
    private static readonly PerRun<csTableManager> _instance = new();

    private readonly Dictionary<TableKey, Table> mMatchingContainer = [];

    /// <summary>
    /// The numbers are explicit and leave gaps, such as 3 to 14, so adding a key does not shift the
    /// others.
    /// </summary>
    public enum TableKey
    {
        TableKey_WeaponLevel = 0,
        TableKey_WeaponInfo = 1,
        TableKey_HeroLevel = 2,
        TableKey_PetLevel = 3,
        TableKey_Stage_Level = 14,
        TableKey_Dungeon_Level = 15,
        TableKey_Offset_Info = 20,
        TableKey_Rebirth_Reward = 21,

        /// <summary>No table is held under this key.</summary>
        TableKey_Avata_Conversation = 22,
        TableKey_Quest_Info = 23,
        TableKey_EquipWeapon = 24,
        TableKey_EquipShield = 25,
        TableKey_Soldier = 26,
        TableKey_LegacyCommon = 27,
        TableKey_Soldier_Monster = 28,
        TableKey_MissionInfo = 29,
        TableKey_DieLevInfo = 30,
        TableKey_LegacyDungeonInfo = 31,
        TableKey_SoldierNew = 32,
        TableKey_SkillInfo = 33,
        TableKey_AbyssRebornInfo = 34,
        TableKey_PrisonDungeonInfo = 35,
        TableKey_HeroLevelNew = 36,
        TableKey_TrainingDungeon = 37,
        TableKey_DragonDungeon = 38,
        TableKey_DragonEggReward = 39,
        TableKey_HeavenDungeonPoseidon = 40,
    }

    /// <summary>
    /// The slot is filled before CustomInit runs, so code that comes back here during loading gets
    /// this same instance, holding only what is loaded so far, and starts no second load.
    /// </summary>
    public static csTableManager GetInstance() => _instance.GetOrCreate("TableManager", static tables => tables.CustomInit());

    public Table GetTableInfo(TableKey _keyType) =>
        mMatchingContainer.GetValueOrDefault(_keyType) ?? throw new TableException($"No table is loaded under {_keyType}.");

    public Table GetDataContainer(TableKey _tableKey) => GetTableInfo(_tableKey);

    /// <inheritdoc cref="Table.AtLevel"/>
    public TableRow GetLevelInfoContaienr(TableKey _keyType, string _level) => GetTableInfo(_keyType).AtLevel(_level.ToInt());

    /// <summary>
    /// The caller picks the table; nothing here limits the key to the soldier tables.
    /// </summary>
    public TableRow GetSoldierInfoContainer(TableKey _keyType, string _key) => GetTableInfo(_keyType)[_key];

    public TableRow GetWeaponInfoContainer(string _itemKey) => GetTableInfo(TableKey.TableKey_WeaponInfo)[_itemKey];

    /// <summary>The digits that are appended to a figure for every hundred stages or levels.</summary>
    public string GetOffsetInfo(string _key) => GetTableInfo(TableKey.TableKey_Offset_Info)[_key][Columns.Offset];

    public void InitTableInfo()
    {
        // A repeated call must stop here, because Add below throws on a key that is already held.
        if (mMatchingContainer.Count > 0)
            return;

        foreach (var (key, layout) in TableCatalogue.All)
        {
            // Only the logging is special to this key; its table loads like the others.
            if (key == TableKey.TableKey_DragonDungeon)
            {
                Debug.Log("InitDragonDungeonInfo : " + layout.Resource);
                Debug.Log("doc : " + typeof(XmlDocument));
            }
            mMatchingContainer.Add(key, Table.Load(layout));
        }
        LoadSpeechLines();
    }

    private void CustomInit()
    {
        InitMonster_in_MapInfo();
        InitTableInfo();
    }
}
