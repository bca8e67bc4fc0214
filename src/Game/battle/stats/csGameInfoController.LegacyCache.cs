/*
 * Keeps the text of certain legacy effects by legacy number, so that repeated reads need neither
 * the save nor the table. A getter fills its entry at the first read, and from then on the
 * refresher of the same number replaces it. Code that changes one of these legacy levels must see
 * that its refresher runs, or the getter goes on returning the old effect.
 */
using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Battle.Stats;

// The legacy effects that are read at every blow. Each keeps its first value until its refresher runs.
public sealed partial class csGameInfoController
{
    /// <summary>Effects as text, by legacy number.</summary>
    private readonly Dictionary<int, string> mInfoContainer = [];

    /// <summary>
    /// The cache holds text, so the number is parsed again at each call.
    /// </summary>
    public int GetQuestRewardAddPercent() => CachedLegacy(23).ToInt();
    public int GetFriendsAmuletAddPercent() => CachedLegacy(24).ToInt();
    public string GetReduceBossAttackDamagePercent() => CachedLegacy(25);
    public string GetReduceStrongAttackDamagePercent() => CachedLegacy(26);
    public string GetDeadlyPercent_Item27() => CachedLegacy(27);
    public string GetDeffeceADD_Item28() => CachedLegacy(28);
    public string GetEffectADD_Item29() => CachedLegacy(29);
    public string GetTeamAttADD_Item30() => CachedLegacy(30);
    public string GetAttackDamage_Item31() => CachedLegacy(31);
    public string GetTeamAttackDamage_Item36() => CachedLegacy(36);
    public string GetDeadlyDamagePercent_Item39() => CachedLegacy(39);

    public void RefreshInfoType_QuestRewardADDPercent() => CacheLegacy(23);
    public void RefreshInfoType_FriendsAmuletAddPercent() => CacheLegacy(24);
    public void RefreshInfoType_ReduceBossPercent() => CacheLegacy(25);
    public void RefreshInfoType_ReduceStrongADDPercent() => CacheLegacy(26);
    public void RefreshInfoType_DeadlyPercent_Item27() => CacheLegacy(27);
    public void RefreshInfoType_DeffeceADD_Item28() => CacheLegacy(28);
    public void RefreshInfoType_EffectADD_Item29() => CacheLegacy(29);
    public void RefreshInfoType_TeamAttADD_Item30() => CacheLegacy(30);
    public void RefreshInfoType_AttackDamage_Item31() => CacheLegacy(31);
    public void RefreshInfoType_AttackDamage_Item36() => CacheLegacy(36);
    public void RefreshInfoType_DeadlyDamagePercent_Item39() => CacheLegacy(39);

    /// <summary>
    /// Only a missing entry leads to a computation. The "0" of a legacy not yet owned counts as an
    /// entry, so buying that legacy shows here only after a refresh.
    /// </summary>
    private string CachedLegacy(int _number) => mInfoContainer.GetValueOrDefault(_number) ?? CacheLegacy(_number);

    /// <summary>
    /// The assignment's own value is returned, so storing and answering are one step.
    /// </summary>
    private string CacheLegacy(int _number) => mInfoContainer[_number] = GetLegacyEffectValue(ItemKeys.Legacy(_number));
}
