namespace Zelvorn.Game.Core.Names;

/// <summary>The values of <see cref="StoreKeys.Difficulty"/>.</summary>
public static class Difficulties
{
    public const string Easy = "EASY";
    public const string Normal = "NORMAL";
    public const string Hard = "HARD";
}
