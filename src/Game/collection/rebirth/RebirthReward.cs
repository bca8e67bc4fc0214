using System;
using System.Numerics;
using Zelvorn.Game.Battle.Stats;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Stats;
using Zelvorn.Game.Core.Tables;

namespace Zelvorn.Game.Collection.Rebirth;

/// <summary>The honour that a rebirth pays for the stage reached.</summary>
public static class RebirthReward
{
    /// <summary>Higher stages pay what this one does.</summary>
    private const int LastRisingStage = 400;

    public static BigInteger WithoutBonus(int _stage)
    {
        int stage = Math.Min(_stage, LastRisingStage);
        string digits = GameTables.Rebirth.AtLevel(stage)[Columns.Offset];
        return GameTables.WithOffset(digits, OffsetKeys.RebirthReward, GameTables.RoundsOf(stage));
    }

    /// <summary>With what the rebirth legacy adds.</summary>
    public static BigInteger For(int _stage) =>
        WithoutBonus(_stage).PlusPercent(csGameInfoController.Current.GetRebirthAddPercent());
}
