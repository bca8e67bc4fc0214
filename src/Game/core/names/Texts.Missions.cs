/*
 * Names the language keys for quest tips, missions, time missions, soldier quests and the greeting
 * on coming back. Numbered names such as QuestTip1 and TimeMissionStep1 follow a fixed offset to
 * their keys, while the other groups have to be looked up by name.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>
    /// Tip n has the key 112 + n, so tip 7 ends the run at 119. The next number, 120, is
    /// BatteryLow, so an eighth tip could not simply carry on the count.
    /// </summary>
    public const string QuestTip1 = "language_key_113";
    public const string QuestTip2 = "language_key_114";
    public const string QuestTip3 = "language_key_115";
    public const string QuestTip4 = "language_key_116";
    public const string QuestTip5 = "language_key_117";
    public const string QuestTip6 = "language_key_118";
    public const string QuestTip7 = "language_key_119";
    public const string MissionsTitle = "language_key_283";
    public const string MissionTabAttacks = "language_key_284";
    public const string MissionTabLevel = "language_key_285";
    public const string MissionTabStage = "language_key_286";

    /// <summary>Appended directly to the step's number.</summary>
    public const string TimeMissionTitleSuffix = "language_key_54";

    /// <summary>Appended directly to the step's number.</summary>
    public const string TimeMissionStatusSuffix = "language_key_55";

    public const string TimeMissionReady = "language_key_50";
    public const string TimeMissionWait = "language_key_52";
    public const string TimeMissionNoVideo = "language_key_53";
    /// <summary>
    /// Its key, 249, lies far from those of the ready, wait and no-video texts at 50, 52 and 53, so
    /// the states of a time mission can't be told apart by an offset.
    /// </summary>
    public const string TimeMissionClaim = "language_key_249";
    public const string TimeMissionHint = "language_key_208";
    /// <summary>
    /// Step n has the key 208 + n: step 1 is 209 and step 9 is 217. Counting from zero would show
    /// TimeMissionHint, 208, and counting to ten would show LegacyFoundToast, 218.
    /// </summary>
    public const string TimeMissionStep1 = "language_key_209";
    public const string TimeMissionStep2 = "language_key_210";
    public const string TimeMissionStep3 = "language_key_211";
    public const string TimeMissionStep4 = "language_key_212";
    public const string TimeMissionStep5 = "language_key_213";
    public const string TimeMissionStep6 = "language_key_214";
    public const string TimeMissionStep7 = "language_key_215";
    public const string TimeMissionStep8 = "language_key_216";
    public const string TimeMissionStep9 = "language_key_217";
    public const string SoldierQuestTitle = "language_key_192";
    public const string SoldierQuestHint = "language_key_193";
    public const string SoldierQuestGoldHint = "language_key_194";
    public const string SoldierQuestHonourHint = "language_key_195";
    public const string WelcomeBackTitle = "language_key_196";
    public const string WelcomeBackGreeting = "language_key_197";
    public const string WelcomeBackEarnings = "language_key_198";
    public const string WelcomeBackHint = "language_key_199";
}
