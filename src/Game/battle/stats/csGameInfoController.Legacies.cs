using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Collection.Legacies;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Ui.Hud;

namespace Zelvorn.Game.Battle.Stats;

// The effects of legacies, worked out at every call.
public sealed partial class csGameInfoController
{
    /// <summary>A legacy's effect at its stored level, to seven digits; "0" while it is not owned.</summary>
    public string GetLegacyEffectValue(string _itemKey) => GetLegacyEffectValue_float(_itemKey).ToText();

    public float GetLegacyEffectValue_float(string _itemKey)
    {
        TableRow legacy = GameTables.Legacies[_itemKey];
        int level = Saved.Level(_itemKey);
        return level == 0 ? 0 : legacy.Float(Columns.Value) + (level - 1) * legacy.Float(Columns.ValueAdd);
    }

    public BigInteger GetRebirthAddPercent() => WholeLegacy(2);
    public int GetRebirthFirstStage() => WholeLegacy(5);
    public int GetCryticalPercent() => WholeLegacy(6);
    public int GetCryticalDamagePercent() => 100 + WholeLegacy(7);

    /// <summary>Attacks a second.</summary>
    public float GetAvatarAttackSpeed() => (PrintedLegacy(8) + 500) / 100;

    public int GetHeallingPetAddPower() => WholeLegacy(9);
    public int GetUserEXP_Add_Percent() => WholeLegacy(12);
    public float GetZemBoxVisiblePercent() => PrintedLegacy(13);
    public int GetTeamHP_Add_Percent() => WholeLegacy(14);
    public float GetTeam_Add_Cri_Percent() => PrintedLegacy(15);
    public float GetPlayer_Imune_Percent() => PrintedLegacy(16);
    public int GetAddDamage_Auto_Mode() => WholeLegacy(17);
    public int GetAddDamage_BOSS_Mode() => WholeLegacy(18);
    public int GetAddDamage_STRONG_Mode() => WholeLegacy(19);
    public float GetPlayerRecoveryPercent() => PrintedLegacy(20);
    public int GetAddDamage_Touch_Mode() => WholeLegacy(32);
    public float GetSkillCryticalPercent() => ExactLegacy(33);
    public int GetSkillCryticalDamagePercent_Att() => 100 + WholeLegacy(34);
    public float GetSkillCryticalDamagePercent_Healing() => ExactLegacy(35);
    public float GetGuardPercent() => ExactLegacy(37);
    public float GetDeadlyDamagePercent() => ExactLegacy(39);

    /// <summary>One of the ordinary legacies that the player does not own yet, or empty text when there is none.</summary>
    public string Get_UnUsable_Random_Legacy()
    {
        var unowned = mContentViewController
            .GetContentViewController(csContentViewController.ContentViewType.ContentViewType_Legacy)
            .Get<csLegacyViewController>().GetUnusableItemList(false);
        return unowned.Count == 0 ? "" : Dice.Pick(unowned);
    }

    private float ExactLegacy(int _number) => GetLegacyEffectValue_float(ItemKeys.Legacy(_number));

    /// <summary>The effect as the player reads it, without the last bits of float error.</summary>
    private float PrintedLegacy(int _number) => GetLegacyEffectValue(ItemKeys.Legacy(_number)).ToFloat();

    private int WholeLegacy(int _number) => GetLegacyEffectValue(ItemKeys.Legacy(_number)).ToInt();
}
