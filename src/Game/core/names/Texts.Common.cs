namespace Zelvorn.Game.Core.Names;

/// <summary>Keys of the language table, by topic. <c>LO.String</c> turns one into text in the player's language.</summary>
public static partial class Texts
{
    public const string Notice = "language_key_1";
    public const string Ok = "language_key_74";
    public const string Cancel = "language_key_90";
    public const string Close = "language_key_153";

    /// <summary>Marks a claimed mission and a fully reinforced soldier.</summary>
    public const string Complete = "language_key_38";

    public const string Unlock = "language_key_112";
    public const string LevelUp = "language_key_234";
    public const string InUse = "language_key_60";
    public const string Use = "language_key_61";

    /// <summary>Titles both the time-mission list and the prison's result.</summary>
    public const string Rewards = "language_key_207";

    public const string NotEnoughHonour = "language_key_40";
    public const string NotEnoughZem = "language_key_41";
    public const string NoVideoReady = "language_key_34";
}
