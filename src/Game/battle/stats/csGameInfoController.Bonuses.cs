using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Stats;

// What hero stats, the gold armour, pets and soldier grades add.
public sealed partial class csGameInfoController
{
    private const int PercentPerSoldierGrade = 10;
    private const int MonstersPerGoldPack = 5000;

    /// <summary>A hero stat's value at its stored level; "0" at level 0.</summary>
    /// <param name="_valueKey">The stem of the stat's columns, such as <see cref="Columns.Str"/>.</param>
    public string GetHeroStatValue(string _statType, string _valueKey) => StatValue(GameTables.HeroLevels, _statType, _valueKey);

    /// <summary>The same for the stats that awakening unlocks.</summary>
    public string GetHeroStatValue_New(string _statType, string _valueKey) =>
        StatValue(GameTables.NewHeroLevels, _statType, _valueKey);

    public float GetPlayerAgilityPercent() => GetHeroStatValue(ItemKeys.StatAgility, Columns.Agi).ToFloat();

    public BigInteger GetAddTeamDamageStat() => Stat(ItemKeys.StatCharisma, Columns.Cha);

    public BigInteger GetTeamDamageAddPercent(string _itemKey) => GetAddTeamDamageStat() + GradePercent(_itemKey);

    /// <summary>The gold armour's bonus to attack and defence, in percent.</summary>
    public string Get_Gold_Armor_EffectValue() => GoldArmorPercent().ToText();

    /// <summary>A pet's effect in percent; "0" unless it is the selected pet.</summary>
    public string GetPetValueInfo(string _petType) => PetPercent(_petType).ToText();

    /// <summary>The gold that 5000 monsters of the current stage would drop.</summary>
    public BigInteger GetPurchaseGold()
    {
        int stage = Saved.Stage(StoreKeys.Stage);
        BigInteger gold = GameTables.Stages.AtLevel(stage).Big(Columns.MonsterReward) * MonstersPerGoldPack;
        return GameTables.WithOffset(gold.ToText(), OffsetKeys.MonsterReward, GameTables.RoundsOf(stage));
    }

    private static string StatValue(Table _table, string _statKey, string _stem) =>
        Saved.Level(_statKey) is not 0 and int level ? _table[level][Columns.ValueOf(_stem)] : "0";

    private BigInteger Stat(string _statKey, string _stem) => GetHeroStatValue(_statKey, _stem).ToBig();

    private BigInteger NewStat(string _statKey, string _stem) => GetHeroStatValue_New(_statKey, _stem).ToBig();

    private static BigInteger GradePercent(string _soldierKey) =>
        PercentPerSoldierGrade * Counts.Get(StoreKeys.Grade(_soldierKey));

    private static int GoldArmorPercent() => Saved.Level(ItemKeys.GoldArmor) is not 0 and int level ? 2 * level + 8 : 0;

    /// <summary>
    /// The selected pet's percent: its first value, and its step for each level above the first. The pet's row shows this
    /// figure. Counting only the steps above level 1 would make the second level far weaker than the first (the healer
    /// would fall from 5 % to 1 %), so that honour spent on a level took the effect away and the row showed what the
    /// pet did not give.
    /// </summary>
    private static int PetPercent(string _petKey)
    {
        if (Saved.Text(StoreKeys.SelectedPet) != _petKey)
            return 0;

        int level = Saved.Level(_petKey, 1);
        TableRow pet = GameTables.Pets[_petKey];
        return level < 1 ? 0 : pet.Int(Columns.Value) + (level - 1) * pet.Int(Columns.ValueAdd);
    }
}
