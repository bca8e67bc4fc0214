/*
 * Supplies the language-table keys for the hero's stat points, gear effects, die level, awakening
 * and costumes. The constants are grouped by topic and not by number, so a new key should be
 * checked against the table, not guessed from its neighbours.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string StatPoints = "language_key_43";
    public const string BuyStatPointQuestion = "language_key_418";
    public const string WeaponEffect = "language_key_29";
    public const string ShieldEffect = "language_key_30";
    public const string DieLevelTitle = "language_key_130";
    public const string DieLevelHint = "language_key_131";
    public const string DieLevelTotal = "language_key_132";
    public const string DieLevelCurrent = "language_key_133";
    public const string DieLevelProtection = "language_key_134";
    public const string DieLevelNext = "language_key_135";

    /// <summary>[VALUE] is the step reached.</summary>
    public const string AwakeningStep = "language_key_434";

    /// <summary>
    /// The first awakening has a hint of its own; AwakeningNextHint is the separate text for later
    /// ones.
    /// </summary>
    public const string AwakeningFirstHint = "language_key_432";
    public const string AwakeningNextHint = "language_key_433";
    public const string NotEnoughMemoryShards = "language_key_436";
    public const string CostumeWear = "language_key_471";
    public const string CostumeTakeOff = "language_key_472";
    public const string CostumeWorn = "language_key_485";
    /// <summary>
    /// This and CostumeFromShop name two different sources of a costume.
    /// </summary>
    public const string CostumeFromDragonEggs = "language_key_522";
    public const string CostumeFromShop = "language_key_590";
}
