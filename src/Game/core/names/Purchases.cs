namespace Zelvorn.Game.Core.Names;

/// <summary>
/// The names under which <see cref="Save.Payment"/> keeps a price until what it buys has been handed over. They are stored,
/// so they are part of the save format.
/// </summary>
public static class Purchases
{
    public const string Awakening = "AWAKENING";
    public const string DungeonEntry = "DUNGEON_ENTRY";
    public const string WantedFight = "WANTED_FIGHT";
}
