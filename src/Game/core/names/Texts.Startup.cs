/*
 * Names the language keys for the start of the game, from the splash and story to the count-in and
 * the first attack, with consecutive numbers from 2200 to 2207.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    public const string TapToStart = "language_key_2200";
    public const string SkipStory = "language_key_2201";
    public const string TapToContinue = "language_key_2202";
    public const string LoadingScene = "language_key_2203";
    public const string CountInReady = "language_key_2204";
    public const string CountInGo = "language_key_2205";
    public const string TapToAttack = "language_key_2206";
    public const string SplashMotto = "language_key_2207";
}
