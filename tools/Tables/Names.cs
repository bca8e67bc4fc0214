namespace Zelvorn.Tables;

/// <summary>The keys and words that several tables share with the game.</summary>
static class Names
{
    public const string None = "NULL";
    public const string Honour = "HONOR";
    public const string Zem = "ZEM";
    public const string Experience = "EXP";

    public static string Text(int number) => $"language_key_{number}";

    public static string Skill(int number) => $"skill_{number}";
}
