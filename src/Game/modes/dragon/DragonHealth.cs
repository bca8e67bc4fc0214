using System.Numerics;
using Zelvorn.Engine;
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
        if (Saved.Text(StoreKeys.DragonHpRemaining, "0").ToBig() > max)
            Saved.Clear(StoreKeys.DragonHpRemaining);
        return new DragonHealth(Saved.Text(StoreKeys.DragonHpRemaining, max.ToText()).ToBig(), max);
    }

    public void ShowOn(ProgressBar _bar, Label _label)
    {
        _bar.Value = (int)(Remaining * 100 / Max) / 100f;
        _label.Text = $"{Remaining.ToShort()}/{Max.ToShort()}";
    }
}
