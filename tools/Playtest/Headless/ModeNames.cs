/*
 * Strips the enum type's name and one separator character from a mode's name.
 */
using static Zelvorn.Game.Battle.Hub.csPlayGameController;

namespace Zelvorn.Playtest.Headless;

public static class ModeNames
{
    public static string ShortName(this GameModeType mode) => mode.ToString()[(nameof(GameModeType).Length + 1)..];
}
