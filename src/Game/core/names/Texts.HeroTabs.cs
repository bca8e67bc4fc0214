/*
 * Supplies the language-table keys for the hero screen's tabs: stats, rebirths, gear, soldiers,
 * pets and costumes. Where a row needs a name and an explanation, they are two keys with
 * neighbouring numbers, the name first. Both have to be looked up separately.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>
    /// Shows the pairing: 2700 is the name and 2701 its hint, and the same step of one holds down
    /// to Blessing at 2710 and 2711.
    /// </summary>
    public const string Strength = "language_key_2700";
    public const string StrengthHint = "language_key_2701";
    public const string Vitality = "language_key_2702";
    public const string VitalityHint = "language_key_2703";
    public const string Toughness = "language_key_2704";
    public const string ToughnessHint = "language_key_2705";
    public const string Charisma = "language_key_2706";
    public const string CharismaHint = "language_key_2707";
    public const string Agility = "language_key_2708";
    public const string AgilityHint = "language_key_2709";
    public const string Blessing = "language_key_2710";
    public const string BlessingHint = "language_key_2711";
    /// <summary>
    /// From here to Lifeforce the names have no hint key, so the numbers advance by one per name.
    /// </summary>
    public const string Might = "language_key_2712";
    public const string Aegis = "language_key_2713";
    public const string Lifeforce = "language_key_2714";
    public const string MaximumLevel = "language_key_2715";
    public const string DieLevelRowHint = "language_key_2716";
    public const string Details = "language_key_2717";
    /// <summary>
    /// Not the same entry as LevelUp, which has its own key.
    /// </summary>
    public const string LevelUpBanner = "language_key_2718";

    public const string RebirthRowHint = "language_key_2719";
    public const string SuperRebirth = "language_key_2720";
    public const string AbyssRebirth = "language_key_2721";

    /// <summary>[VALUE] is the stage.</summary>
    public const string FromStage = "language_key_2722";

    /// <summary>What a gear row's gain reads before its first level is bought.</summary>
    public const string FirstUpgrade = "language_key_3450";

    public const string Weapons = "language_key_2723";
    public const string Shields = "language_key_2724";
    public const string Soldiers = "language_key_2725";
    public const string Pets = "language_key_2726";

    public const string Costumes = "language_key_2727";
    public const string CostumesHint = "language_key_2728";
    public const string Wardrobe = "language_key_2729";
    public const string CostumeBonusHint = "language_key_2730";
    /// <summary>
    /// Each costume from here on takes two keys, the name and then its effect: 2731 with 2732, up
    /// to 2737 with 2738. Swapping a pair would show the effect as the name.
    /// </summary>
    public const string FestivalRobe = "language_key_2731";
    public const string FestivalRobeEffect = "language_key_2732";
    public const string FortressArmour = "language_key_2733";
    public const string FortressArmourEffect = "language_key_2734";
    public const string DragonArmour = "language_key_2735";
    public const string DragonArmourEffect = "language_key_2736";
    public const string GoldArmour = "language_key_2737";
    public const string GoldArmourEffect = "language_key_2738";
}
