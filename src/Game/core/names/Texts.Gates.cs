/*
 * Supplies the language-table keys for the captions, hints and earnings shown at dungeon gates and
 * in results. Callers pass a key to LO.String to get the text, so a mistyped number still compiles
 * and shows up only on screen.
 */
namespace Zelvorn.Game.Core.Names;

// What the dungeons' gates and results explain.
public static partial class Texts
{
    public const string PrisonHint = "language_key_2880";
    public const string AwakeningHint = "language_key_2881";
    public const string Awaken = "language_key_2882";
    public const string TrainingHint = "language_key_2883";
    public const string AbyssHint = "language_key_2884";
    public const string EndsInRebirth = "language_key_2885";
    /// <summary>
    /// Its number lies outside the run of its neighbours, so keys here can't be computed by
    /// counting up.
    /// </summary>
    public const string EndsInSuperRebirth = "language_key_3250";
    public const string SeaGodHint = "language_key_2886";
    public const string Challenge = "language_key_2887";
    public const string DragonHint = "language_key_2888";
    public const string Tomorrow = "language_key_2889";
    public const string TapTheEgg = "language_key_2890";
    public const string OneLevelUp = "language_key_2891";
    public const string OneMaxLevelUp = "language_key_2892";
    public const string DragonSoldierGained = "language_key_2893";
    /// <summary>
    /// A separate entry from FloorReached, despite the similar name.
    /// </summary>
    public const string ReachedFloor = "language_key_2894";
    public const string RecordFloor = "language_key_2895";
    public const string ZemEarned = "language_key_2896";
    public const string MemoryEarned = "language_key_2898";
    public const string StatPointsEarned = "language_key_2899";
}
