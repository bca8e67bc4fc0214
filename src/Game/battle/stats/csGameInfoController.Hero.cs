/*
 * Works out the hero's attack, defence and hit points from equipment, stats, legacies and pets.
 * The parameterless readers use the rules of the current game mode, while the methods ending in
 * Under take a ModeRules, so figures for another mode can be had without switching. Results are
 * computed at each call, but legacies 29 and 31 come from the cache and are only as fresh as its
 * last refresh.
 */
using System;
using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Equipment;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Battle.Stats;

// The hero's attack, defence and hit points. Each bonus truncates before the next, so their order matters.
public sealed partial class csGameInfoController
{
    private const string BaseHp = "100";
    private const int NewYearHpPerLevel = 10000;
    private const int FormationSlots = 3;

    private ModeRules CurrentRules => ModeRules.Of(Hub.mCurrentGameMode);

    /// <param name="_isChallengeMode">Has no effect; the game mode decides.</param>
    public BigInteger GetPlayerDamage(bool _isChallengeMode = false) => DamageUnder(CurrentRules);

    public BigInteger GetDeffenceValue() => DefenceUnder(CurrentRules);

    public BigInteger GetPlayerHP() => HpUnder(CurrentRules);

    public BigInteger DamageUnder(ModeRules _rules)
    {
        BigInteger damage = EquipmentValue(_rules, EquipTypes.Weapon, GameTables.Weapons, ItemKeys.WeaponRow);
        // A legacy that is not owned yields 0, which fails the Sign test and leaves the weapon's
        // attack in place.
        if (_rules.UsesLegacyAttack && GetAttackDamage_Item31().ToBig() is { Sign: > 0 } legacyAttack)
            damage = legacyAttack;

        // Bless is multiplied by the avatar level: a value of 2 at level 30 gives 60 percent. A
        // level gained therefore changes the attack.
        BigInteger statPercent = Stat(ItemKeys.StatBless, Columns.Lev) * AvatarLevel + Stat(ItemKeys.StatStrength, Columns.Str)
            + WholeLegacy(3) + NewStat(ItemKeys.StatStrength2, Columns.Str2) + GoldArmorPercent();

        // Percentages inside statPercent are summed, while separate steps compound: 200 with 10
        // and then 50 percent becomes 220, then 330, not 320.
        return damage
            .PlusPercent(GetEffectADD_Item29().ToBig())
            .PlusPercent(statPercent)
            .PlusPercent(_rules.UsesStarterGear ? 0 : StagePercent())
            .PlusPercent(PetPercent(ItemKeys.DamagePet))
            .PlusPercent(_rules.AddsDragonBonus ? WholeLegacy(40) : 0);
    }

    public BigInteger DefenceUnder(ModeRules _rules)
    {
        BigInteger statPercent = Stat(ItemKeys.StatDefence, Columns.Def) + WholeLegacy(4)
            + NewStat(ItemKeys.StatDefence3, Columns.Def3) + GoldArmorPercent() + DieLevelPercent();

        return EquipmentValue(_rules, EquipTypes.Shield, GameTables.Shields, ItemKeys.ShieldRow)
            .PlusPercent(GetEffectADD_Item29().ToBig())
            .PlusPercent(statPercent)
            .PlusPercent(PetPercent(ItemKeys.DefencePet));
    }

    public BigInteger HpUnder(ModeRules _rules)
    {
        BigInteger own = _rules.UsesStarterGear ? BaseHp.ToBig() : GetValueDefaultSet(ItemKeys.HitPoints, Markers.Value, BaseHp);
        BigInteger statPercent = Stat(ItemKeys.StatConstitution, Columns.Con) + WholeLegacy(11) + GetTeamHP_Add_Percent()
            + NewStat(ItemKeys.StatConstitution2, Columns.Con2);

        // Soldier and costume hit points join after the percentage, so statPercent raises the
        // hero's own alone: 100 with 50 percent, plus 300 from the team, makes 450.
        return own.PlusPercent(statPercent) + (_rules.AddsTeamHp ? GetTeamHP() : 0) + NewYearCostumeHp();
    }

    /// <summary>What the soldiers in the formation add to the hero's hit points.</summary>
    public BigInteger GetTeamHP()
    {
        BigInteger total = 0;
        for (int slot = 1; slot <= FormationSlots; slot++)
        {
            // An empty slot is skipped here, before its key could reach the soldier table.
            if (Saved.Text(StoreKeys.TeamPosition(slot)) is { Length: > 0 } soldier)
                total += SoldierHp(soldier);
        }
        return total.PlusPercent(GetTeamHP_Add_Percent());
    }

    /// <summary>
    /// Level multiplies and grade adds percent: 50 hit points at level 4 and grade 2 give 200, then
    /// 240.
    /// </summary>
    private static BigInteger SoldierHp(string _soldierKey) =>
        (GameTables.Soldiers[_soldierKey].Big(Columns.Hp) * Saved.Level(_soldierKey, 1)).PlusPercent(GradePercent(_soldierKey));

    private BigInteger EquipmentValue(ModeRules _rules, string _type, Table _table, Func<int, string> _rowOfTier)
    {
        if (_rules.UsesStarterGear)
            return _table[_rowOfTier(1)].Big(Columns.EquipValue(1));

        int tier = GetCurrentEquipTypeIndex(_type).ToInt();
        int level = new EquipTier(_type, tier).Level;
        // A stored level of 0 is read as 1, so equipped gear always has a value column to read.
        return _table[_rowOfTier(tier)].Big(Columns.EquipValue(Math.Max(1, level)));
    }

    /// <summary>
    /// One arm applies: stage 99 uses legacy 21, stage 299 uses 22, and from stage 300 legacy 43 is
    /// added to 22.
    /// </summary>
    private int StagePercent() => Saved.Stage(StoreKeys.Stage) switch
    {
        < 100 => WholeLegacy(21),
        < 300 => WholeLegacy(22),
        _ => WholeLegacy(22) + WholeLegacy(43),
    };

    private static BigInteger DieLevelPercent() =>
        Counts.Int(StoreKeys.DieLevel) is not 0 and int level ? GameTables.DieLevels[level].Big(Columns.Value) : 0;

    /// <summary>
    /// Reading also writes: a missing costume level is stored as 0. Level 0 gives nothing, and
    /// level 1 gives 2 * 10000 = 20000.
    /// </summary>
    private static BigInteger NewYearCostumeHp()
    {
        if (!Saved.Has(StoreKeys.Level(ItemKeys.NewYearCostume)))
            Saved.SetLevel(ItemKeys.NewYearCostume, 0);
        return Saved.Level(ItemKeys.NewYearCostume) is > 0 and int level ? (BigInteger)(level + 1) * NewYearHpPerLevel : 0;
    }
}
