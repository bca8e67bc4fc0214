namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>Follows "Lv", the level and a blank.</summary>
    public const string AutoUpgradeName = "language_key_48";

    /// <summary>[VALUE] is the duration in seconds.</summary>
    public const string AutoUpgradeHint = "language_key_49";

    public const string FreeZemHint = "language_key_281";
    public const string FreeZemButton = "language_key_267";
    public const string PackageUnavailable = "language_key_78";
    public const string BeginnerPackBought = "language_key_19";
    public const string ChampionsPackBought = "language_key_20";
    public const string ExpertPackBought = "language_key_21";
    public const string SephiaPackBought = "language_key_441";
    public const string DragonPackBought = "language_key_499";
    public const string DayPackBought = "language_key_601";
    public const string EssencePackBought = "language_key_543";
    public const string YumraPackBought = "language_key_544";
    public const string GoldArmourPackBought = "language_key_593";
    public const string PartnerGamesTitle = "language_key_122";
    public const string PartnerGamesHint = "language_key_123";
    public const string PartnerGame1 = "language_key_124";
    public const string PartnerGame2 = "language_key_125";
    public const string PartnerGame3 = "language_key_126";
    public const string PartnerGame4 = "language_key_127";
    public const string PartnerGame5 = "language_key_128";
    public const string PartnerGame6 = "language_key_129";
}
