/*
 * Reads and writes levels, values and equipped tiers in the save, where many entries carry a
 * marker beside the figure. Readers strip the marker through Saved.Unmarked and supply a default,
 * then parse the text if a number is wanted. Equip writes the tier for the other methods:
 * SetCurrentEquipType guards it against a step down, and GetCurrentEquipTypeIndex uses it to fill
 * a missing entry.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Battle.Stats;

// Readers of stored levels, values and equipped tiers.
public sealed partial class csGameInfoController
{
    private const string FirstTier = "1";
    private const string GradeTextMarker = "_GRADE_LEVEL";

    public string GetLevelState(string _itemKey, string _defaultLev) =>
        Saved.Unmarked(StoreKeys.Level(_itemKey), Markers.Level, _defaultLev);

    /// <summary>
    /// Level 0 means not owned, the same reading that makes a legacy's effect zero.
    /// </summary>
    public bool IsEnableLegacyItem(string _itemKey) => Saved.Level(_itemKey) != 0;

    /// <param name="_hashKey">The marker that the stored value carries.</param>
    public string GetValueDefaultSet_String(string _key, string _hashKey, string _defaultValue) =>
        Saved.Unmarked(StoreKeys.Value(_key), _hashKey, _defaultValue);

    public BigInteger GetValueDefaultSet(string _key, string _hashKey, string _defaultValue) =>
        GetValueDefaultSet_String(_key, _hashKey, _defaultValue).ToBig();

    public float GetFloatValueDefaultSet(string _key, string _hashKey, string _defaultValue) =>
        GetValueDefaultSet_String(_key, _hashKey, _defaultValue).ToFloat();

    /// <summary>
    /// The entries are cleared rather than set to 0, so later readers get the default they pass in.
    /// </summary>
    public void ResetDataDefault(string _itemKey) => Saved.Clear(StoreKeys.Level(_itemKey), StoreKeys.Value(_itemKey));

    /// <summary>The equipped tier of one of the <see cref="EquipTypes"/>. The first read stores tier 1.</summary>
    public string GetCurrentEquipTypeIndex(string _type)
    {
        // Null and empty text both fail this pattern, and either leads to tier 1 being stored.
        if (Saved.Unmarked(StoreKeys.EquippedTier(_type), Markers.EquipIndex) is { Length: > 0 } tier)
            return tier;
        Equip(_type, FirstTier);
        return FirstTier;
    }

    /// <summary>Equips a tier, unless that one or a higher one is equipped already.</summary>
    public bool SetCurrentEquipType(string _type, string _index)
    {
        // With tier 5 equipped, 5 and 3 are refused and nothing is written, while 6 goes through.
        if (Saved.Int(StoreKeys.EquippedTier(_type), Markers.EquipIndex) >= _index.ToInt())
            return false;
        Equip(_type, _index);
        return true;
    }

    /// <summary>The keys of the soldiers that the player owns, in number order.</summary>
    public List<string> GetPurchasedSoldierList() => [.. AllSoldiers().Where(key => Counts.Get(key) > 0)];

    public List<string> GetNotPurchasedSoldierList() => [.. AllSoldiers().Where(key => Counts.Get(key) == 0)];

    public string GetSoldierGradeLevelState(string _itemKey) =>
        Saved.Unmarked(StoreKeys.GradeText(_itemKey), GradeTextMarker, "0");

    public void SetSoldierGradeLevel(string _itemKey, string _level) => Saved.Set(StoreKeys.GradeText(_itemKey), _level);

    /// <summary>
    /// A missing entry reads as 0, so the first call stores 1. GradePercent takes its bonus from
    /// StoreKeys.Grade, not from the GradeText entry written here.
    /// </summary>
    public void AddSoldierGradeLevel(string _itemKey) =>
        SetSoldierGradeLevel(_itemKey, (GetSoldierGradeLevelState(_itemKey).ToInt() + 1).ToText());

    /// <summary>
    /// The marker stands before the tier, and readers must name the same marker to get the bare
    /// number back.
    /// </summary>
    private static void Equip(string _type, string _tier) => Saved.Set(StoreKeys.EquippedTier(_type), Markers.EquipIndex + _tier);

    /// <summary>
    /// Range takes a start and a count, so the numbers run from 1 to the maximum, both included.
    /// </summary>
    private static IEnumerable<string> AllSoldiers() =>
        Enumerable.Range(1, csStringUtill.CURRENT_PLAYER_SOLDIER_MAX_COUNT).Select(ItemKeys.Soldier);
}
