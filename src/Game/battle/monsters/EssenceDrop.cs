using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>The chance that a death leaves one essence.</summary>
public static class EssenceDrop
{
    /// <summary>Nothing drops for a player who holds this many.</summary>
    public const int Limit = 1500;

    public static void OnLadder(csPlayGameController _hub) => Roll(_hub, _wins: 1, _outOf: 20);

    public static void InDungeon(csPlayGameController _hub) => Roll(_hub, _wins: 2, _outOf: 10);

    private static void Roll(csPlayGameController _hub, int _wins, int _outOf)
    {
        if (Counts.Get(StoreKeys.Essence) >= Limit || Dice.Int(0, _outOf) >= _wins)
            return;
        _hub.ShowEssenceEffect();
        using (Exchange.Open(ExchangeKinds.EssenceDrop))
            Counts.Add(StoreKeys.Essence, 1);
    }
}
