/*
 * Names the language keys for the footer's tabs, the menu and settings, the tutorial, and the
 * toasts about browser pages. Each constant holds a key to be looked up, not the words a player
 * reads. The constants belong to one partial class, so a name used here can't be declared again in
 * another part of Texts, and a changed key reaches another assembly only when that assembly is
 * rebuilt.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    // The footer.
    public const string TabQuest = "language_key_2500";
    public const string TabEquip = "language_key_2501";
    public const string TabHero = "language_key_2502";
    public const string TabSoldier = "language_key_2503";
    public const string TabLegacy = "language_key_2504";
    public const string TabShop = "language_key_2505";

    // The menu and the settings.
    public const string MenuTitle = "language_key_2510";
    public const string SettingsTitle = "language_key_2511";
    public const string OptionOn = "language_key_2512";
    public const string OptionOff = "language_key_2513";
    public const string LanguageTitle = "language_key_2514";
    public const string ApplyLanguage = "language_key_2515";
    public const string SettingsRanking = "language_key_2516";
    public const string SettingsAchievements = "language_key_2517";
    public const string MessengerChannel = "language_key_2518";
    public const string CouponHint = "language_key_2519";
    public const string PlayerId = "language_key_2520";
    public const string Copied = "language_key_2521";
    public const string RunEndsInRebirth = "language_key_2522";
    /// <summary>
    /// Read together with RunEndsInRebirth, but its key lies outside the run from 2510 to 2522, so
    /// it can't be found by counting on from its neighbour.
    /// </summary>
    public const string RunEndsInSuperRebirth = "language_key_3560";

    // The tutorial: a heading and a text for each page.
    public const string TutorialTitle = "language_key_2530";
    public const string TutorialNext = "language_key_2531";
    public const string TutorialDone = "language_key_2532";
    /// <summary>
    /// Page keys come in pairs from 2540: an even number for the heading, the next odd one for its
    /// text. Counting pages from zero, page n has 2540 + 2n and 2541 + 2n, so the rebirth page, n =
    /// 4, has 2548 and 2549.
    /// </summary>
    public const string TutorialFightHeading = "language_key_2540";
    public const string TutorialFight = "language_key_2541";
    public const string TutorialQuestsHeading = "language_key_2542";
    public const string TutorialQuests = "language_key_2543";
    public const string TutorialGearHeading = "language_key_2544";
    public const string TutorialGear = "language_key_2545";
    public const string TutorialSoldiersHeading = "language_key_2546";
    public const string TutorialSoldiers = "language_key_2547";
    public const string TutorialRebirthHeading = "language_key_2548";
    public const string TutorialRebirth = "language_key_2549";
    public const string TutorialDungeonsHeading = "language_key_2550";
    public const string TutorialDungeons = "language_key_2551";

    /// <summary>The toasts after a press that opens a page in the browser.</summary>
    public const string PageOpened = "language_key_3650";
    /// <summary>
    /// The other outcome of the same press as PageOpened, so a caller shows one of the two and not
    /// both.
    /// </summary>
    public const string PageNotOpened = "language_key_3651";
}
