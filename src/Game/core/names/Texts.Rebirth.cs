namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string RebirthTitle = "language_key_168";
    public const string RebirthHint = "language_key_169";
    public const string RebirthCurrentStage = "language_key_101";

    /// <summary>The stage number is appended directly, so the text ends in a blank.</summary>
    public const string RebirthStagePrefix = "language_key_105";

    public const string RebirthReward = "language_key_170";
    public const string RebirthRewardTable = "language_key_171";

    /// <summary>The button of the rebirth popup, and of the death menu in the abyss.</summary>
    public const string BeReborn = "language_key_172";

    public const string RebirthStage50 = "language_key_173";
    public const string RebirthStage100 = "language_key_174";
    public const string RebirthStage150 = "language_key_175";
    public const string RebirthStage200 = "language_key_176";
    public const string RebirthStage250 = "language_key_177";
    public const string RebirthStage300 = "language_key_178";
    public const string RebirthQuestion = "language_key_102";
    public const string SuperRebirthQuestion = "language_key_104";
    public const string RebirthLocked = "language_key_24";
    public const string SuperRebirthLocked = "language_key_103";
    public const string AbyssLocked = "language_key_380";
}
