/*
 * Names the language keys for recruiting, slots, wanted fights, the soldier catalogue with its
 * stats, and dismissal. Texts that stand before a countdown or a percentage are only part of a
 * line, and the caller adds the rest.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string FirstSoldierJoined = "language_key_11";
    public const string FormationFull = "language_key_12";
    public const string OnePetOnly = "language_key_62";
    public const string SoldierPower = "language_key_35";
    public const string EmptySlotRecruit = "language_key_235";
    public const string UnlockSlot = "language_key_287";
    /// <summary>
    /// Not the same message as FormationFull, which holds 12; each is a refusal of its own, so the
    /// caller has to choose by what is full.
    /// </summary>
    public const string NoFreeSoldierSlot = "language_key_39";
    public const string RecruitTitle = "language_key_139";
    public const string RecruitHint = "language_key_140";

    /// <summary>Stands before the countdown.</summary>
    public const string RecruitNewOffersIn = "language_key_141";

    public const string RecruitRefresh = "language_key_2400";
    public const string ReinforceQuestion = "language_key_419";
    public const string WantedTitle = "language_key_136";
    public const string WantedHint = "language_key_137";
    public const string WantedPriceHint = "language_key_138";
    public const string WantedCaptured = "language_key_36";
    public const string WantedFight = "language_key_37";

    /// <summary>Both a message and the name on an empty poster.</summary>
    public const string WantedAllCaught = "language_key_77";

    public const string WantedAlreadyFighting = "language_key_42";
    public const string WantedBeaten = "language_key_3";
    public const string GiveUpWantedQuestion = "language_key_28";
    public const string SoldierCatalogue = "language_key_191";
    /// <summary>
    /// The labels from health to skill hold 185 to 189. The run does not end with the stats: 190 is
    /// SoldierPromote and 191 SoldierCatalogue.
    /// </summary>
    public const string SoldierHealth = "language_key_185";
    public const string SoldierAttack = "language_key_186";
    public const string SoldierAttackSpeed = "language_key_187";
    public const string SoldierCritical = "language_key_188";
    public const string SoldierSkill = "language_key_189";
    /// <summary>
    /// The text for a soldier without a skill, to stand where a skill would be named. Its key
    /// follows RecruitRefresh at 2400, not SoldierSkill at 189.
    /// </summary>
    public const string NoSkill = "language_key_2401";
    public const string SoldierPromote = "language_key_190";

    /// <summary>Followed by a blank and the percentage.</summary>
    /// <summary>[VALUE] is the percentage of the soldier's attacks on which the skill is used.</summary>
    public const string SkillChance = "language_key_64";

    public const string Dismiss = "language_key_65";
    public const string DismissQuestion = "language_key_66";
    /// <summary>
    /// The message after the act, where Dismiss is the button and DismissQuestion asks first. The
    /// three hold 63, 65 and 66; the gap at 64 is SkillChance.
    /// </summary>
    public const string Dismissed = "language_key_63";
}
