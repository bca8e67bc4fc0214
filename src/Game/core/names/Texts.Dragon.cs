namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>Follows "LV", the level and a blank in the stage caption.</summary>
    public const string DragonCaption = "language_key_474";

    /// <summary>Follows "LV", the level and a blank in the entry popup.</summary>
    public const string DragonName = "language_key_475";

    public const string GiveUpDragonQuestion = "language_key_478";
    public const string DragonSurvived = "language_key_479";
    public const string DragonSlain = "language_key_496";
    public const string DragonComesTomorrow = "language_key_493";
    public const string DragonResetQuestion = "language_key_542";
    public const string DragonApologyGift = "language_key_567";

    /// <summary>Followed by " : " and the number of eggs.</summary>
    public const string DragonEggs = "language_key_486";

    public const string HatchStart = "language_key_488";
    public const string HatchFinish = "language_key_489";
    public const string HatchNeedsNetwork = "language_key_487";
    public const string HatchNothingLeft = "language_key_483";
    public const string HatchConsolation = "language_key_524";
}
