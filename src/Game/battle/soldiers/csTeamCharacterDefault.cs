namespace Zelvorn.Game.Battle.Soldiers;

/// <summary>The component of every soldier: they differ only in their table rows.</summary>
public sealed class csTeamCharacterDefault : csTeamCharacterBase;
