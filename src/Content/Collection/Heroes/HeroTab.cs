/*
 * Builds the hero tab from two tables of stats. Build adds the tab's controller first, since the
 * stat point bar needs it, then fills the scroll grid with the first stats, the die level, the
 * costumes and the rebirth row, in that order. The awakened stats are built too, but inside a
 * hidden group. The rebirth row is also handed to the stage controller of the battle set, which
 * must therefore exist before Build runs.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Content.Battle;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Collection.Heroes;
using Zelvorn.Game.Collection.Rebirth;
using Zelvorn.Game.Core.Names;
using static Zelvorn.Game.Battle.Stats.csGameInfoController.RefreshInfoType;

namespace Zelvorn.Content.Collection.Heroes;

/// <summary>The hero tab: the stat points, and under them everything that strengthens the hero for good.</summary>
public static class HeroTab
{
    /// <summary>
    /// The array's order is the order in which the rows are made and in which mListenerContainer
    /// receives them. Refresh types may repeat: strength and blessing both name the tap damage.
    /// </summary>
    private static readonly Stat[] FirstStats =
    [
        new(ItemKeys.StatStrength, Columns.Str, "stat_attack", Texts.Strength, Texts.StrengthHint, RefreshInfoType_TapDamage),
        new(ItemKeys.StatConstitution, Columns.Con, "stat_health", Texts.Vitality, Texts.VitalityHint, RefreshInfoType_PlayerHP),
        new(ItemKeys.StatDefence, Columns.Def, "stat_defence", Texts.Toughness, Texts.ToughnessHint,
            RefreshInfoType_PlayerDeffence),
        new(ItemKeys.StatCharisma, Columns.Cha, "stat_charisma", Texts.Charisma, Texts.CharismaHint, RefreshInfoType_TeamDamage),
        new(ItemKeys.StatAgility, Columns.Agi, "stat_agility", Texts.Agility, Texts.AgilityHint, RefreshInfoType_AgilityPercent),
        new(ItemKeys.StatBless, Columns.Lev, "stat_level", Texts.Blessing, Texts.BlessingHint, RefreshInfoType_TapDamage),
    ];

    /// <summary>
    /// Each entry reuses the hint and refresh type of a first stat, as might does with strength,
    /// but has its own item key, stem and icon. Awakened gives out only pictures and names, because
    /// the internal Stat can't appear in a public signature.
    /// </summary>
    private static readonly Stat[] AwakenedStats =
    [
        new(ItemKeys.StatStrength2, Columns.Str2, "stat_attack_2", Texts.Might, Texts.StrengthHint, RefreshInfoType_TapDamage),
        new(ItemKeys.StatDefence3, Columns.Def3, "stat_defence_2", Texts.Aegis, Texts.ToughnessHint,
            RefreshInfoType_PlayerDeffence),
        new(ItemKeys.StatConstitution2, Columns.Con2, "stat_health_2", Texts.Lifeforce, Texts.VitalityHint,
            RefreshInfoType_PlayerHP),
    ];

    /// <summary>The picture and name of each awakened stat.</summary>
    public static IEnumerable<(string Icon, string NameKey)> Awakened => AwakenedStats.Select(stat => (stat.Icon, stat.NameKey));

    public static void Build(BattleSet set, SceneObject view)
    {
        TabPage page = TabPage.Standard;
        var tab = view.Add<csHeroViewController>();
        tab.mStateController = HeroRows.StatPoints(view.Group("StatPoints", (0, page.BarY)), tab, page.ButtonHeight);
        tab.mGridBase = view.ScrollGrid("Stats", page.ListCenter, page.ListSize, (ListRow.Size.X, ListRow.Spacing));
        tab.mDisableItemBase = view.Group("Locked").Hidden();

        SceneObject rows = tab.mGridBase.Owner;
        // Select creates nothing by itself; AddRange runs through it once, and that is what builds
        // the rows.
        tab.mListenerContainer.AddRange(FirstStats.Select(stat => HeroRows.FirstStat(rows, stat)));
        // These rows go under the hidden group instead of the grid, and the list keeps their
        // objects, not their cells.
        tab.mNewStatContainer.AddRange(AwakenedStats.Select(stat => HeroRows.AwakenedStat(tab.mDisableItemBase, stat).Owner));
        tab.mDieLevelColum = HeroRows.DieLevel(rows.Group("DieLevel"));
        tab.mDragonArmorStat = HeroRows.Costumes(rows.Group("Costumes")).Owner;

        csItemListHeroRebirth rebirth = HeroRows.Rebirth(rows.Group("Rebirth"));
        tab.mListenerContainer.Add(rebirth);
        set.Hub.mStageController.mRebirthController = rebirth;
    }
}

/// <summary>What tells one stat's row from another's.</summary>
/// <param name="Stem">The stem of its columns; also the name of its row.</param>
/// <param name="Refresh">What has to be worked out again when it rises.</param>
internal sealed record Stat(
    string ItemKey, string Stem, string Icon, string NameKey, string HintKey, csGameInfoController.RefreshInfoType Refresh);
