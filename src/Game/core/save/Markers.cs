namespace Zelvorn.Game.Core.Save;

/// <summary>
/// What a stored number carries to say what it is. Writers add the marker; readers remove it wherever it stands.
/// </summary>
public static class Markers
{
    public const string Count = "Cash_";
    public const string Level = "LEVEL_";
    public const string Value = "VALUE_";
    public const string Stage = "Stage_";
    public const string EquipIndex = "INDEX_";
    public const string QuestIndex = "Index_";
    public const string Time = "TIME_";

    /// <summary>The only marker that follows its number.</summary>
    public const string AvatarLevel = "_level";
}
