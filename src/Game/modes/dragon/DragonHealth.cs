using System.Numerics;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Stages;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Tables;
using Zelvorn.Game.Core.Text;

namespace Zelvorn.Game.Modes.Dragon;

/// <summary>The hit points of a dragon, whose wounds last from one run to the next.</summary>
public readonly record struct DragonHealth(BigInteger Remaining, BigInteger Max)
{
    /// <summary>The dragon that waits in the lair. Stored hit points above its maximum are forgotten.</summary>
    public static DragonHealth Stored()
    {
        BigInteger max = GameTables.DragonFloors[FloorLadder.Dragon.Floor.Current].Big(Columns.MonsterHp);
        if (Saved.Big(StoreKeys.DragonHpRemaining, 0) > max)
            Saved.Clear(StoreKeys.DragonHpRemaining);
        return new DragonHealth(Saved.Big(StoreKeys.DragonHpRemaining, max), max);
    }

    public void ShowOn(ProgressBar _bar, Label _label)
    {
        _bar.Value = (int)(Remaining * 100 / Max) / 100f;
        _label.Text = Remaining.ToHealth(Max);
    }
}
