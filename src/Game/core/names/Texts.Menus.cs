/*
 * Names the language keys for the quit and review questions, the battery warning, the menu's
 * entries, the difficulty choice and several options.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string QuitTitle = "language_key_70";
    public const string QuitQuestion = "language_key_71";
    public const string ReviewQuestion = "language_key_5";
    public const string BatteryLow = "language_key_120";
    public const string MenuDifficulty = "language_key_154";
    public const string MenuCastleDungeon = "language_key_155";
    public const string MenuWanted = "language_key_156";
    public const string MenuLegacyDungeon = "language_key_157";
    public const string DifficultyHint = "language_key_149";
    /// <summary>
    /// The three levels hold 150, 151 and 152 in rising difficulty, directly after their hint at
    /// 149.
    /// </summary>
    public const string Easy = "language_key_150";
    public const string Normal = "language_key_151";
    public const string Hard = "language_key_152";
    public const string SoundOption = "language_key_179";
    public const string PowerSavingOption = "language_key_180";
    public const string SocialPage = "language_key_183";
    public const string FanForum = "language_key_288";
    /// <summary>
    /// A separate text from LanguageTitle and ApplyLanguage, which hold 2514 and 2515; rewording
    /// those leaves this question as it was.
    /// </summary>
    public const string ChangeLanguageQuestion = "language_key_554";
    public const string OpenSettings = "language_key_555";
}
