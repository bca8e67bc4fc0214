namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>The three stage captions are followed by a blank and the stage number.</summary>
    public const string EasyStage = "language_key_8";

    public const string NormalStage = "language_key_9";
    public const string HardStage = "language_key_10";
    public const string StrongMonsterWarning = "language_key_22";
    public const string BossWarning = "language_key_23";
    public const string StageCleared = "language_key_158";
    public const string GoldEarned = "language_key_121";

    /// <summary>[VALUE] is the honour.</summary>
    public const string HonourGainedToast = "language_key_4";

    /// <summary>[VALUE] is the gold, in letter units.</summary>
    public const string GoldGainedToast = "language_key_453";

    public const string AutoCaption = "language_key_3600";
    public const string SpeedCaption = "language_key_3601";

    /// <summary>[VALUE] is what is left of double speed, as minutes and seconds.</summary>
    public const string SpeedTimeLeft = "language_key_3608";

    /// <summary>[VALUE] is the wait before double speed can be had again, as minutes and seconds.</summary>
    public const string SpeedWaitLeft = "language_key_3609";

    /// <summary>[VALUE] is what is left of auto play, as minutes and seconds.</summary>
    public const string AutoTimeLeft = "language_key_3612";

    /// <summary>[VALUE] is the cool-down before auto play can be started again, as minutes and seconds.</summary>
    public const string AutoWaitLeft = "language_key_3613";

    /// <summary>Over the hero, when a blow missed.</summary>
    public const string Miss = "language_key_3602";

    public const string DoubleSpeedTitle = "language_key_31";
    public const string DoubleSpeedQuestion = "language_key_33";
    public const string DoubleSpeedResting = "language_key_32";
    public const string AngelLine1 = "language_key_437";
    public const string AngelLine2 = "language_key_438";
    public const string AngelLine3 = "language_key_439";
    public const string AngelLine4 = "language_key_440";
    public const string DefeatTitle = "language_key_159";
    public const string DefeatQuestion = "language_key_160";

    /// <summary>Says what happens when the death menu's countdown ends.</summary>
    public const string DefeatCountdown = "language_key_161";

    public const string DefeatCountdownAbyss = "language_key_385";
    public const string Continue = "language_key_162";
    public const string WatchVideo = "language_key_163";
    public const string FreeRevive = "language_key_164";
    public const string GoldAtStake = "language_key_165";
    public const string GoldAtStakeHint = "language_key_166";
    public const string Retreat = "language_key_87";
    public const string Replay = "language_key_88";

    /// <summary>Follows a stage caption and a blank; [VALUE] is the stage.</summary>
    public const string RestartPoint = "language_key_89";
}
