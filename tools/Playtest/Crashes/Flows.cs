using System.Collections.Generic;
using Zelvorn.Game.Core.Names;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>Every flow in which something is paid or granted.</summary>
public static partial class Flows
{
    public static IEnumerable<Flow> All => [.. Dungeons];

    /// <summary>A player past stage 600 with nobody in the formation, so that nothing earns while a flow is watched.</summary>
    private static PreparedSave Quiet(this PreparedSave save)
    {
        save.Late();
        for (int slot = 1; slot <= 3; slot++)
            save.Text(StoreKeys.TeamPosition(slot), "");
        return save;
    }

    private static void OpenGate(this HeadlessGame game, string way)
    {
        game.Click("TopRight/Menu");
        game.Click($"PopupMenu/{way}");
    }
}
