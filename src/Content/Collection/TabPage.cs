using Zelvorn.Content.Battle;
using Zelvorn.Engine;

namespace Zelvorn.Content.Collection;

/// <summary>The layout of a tab that has a bar of buttons above its list. Positions are from the tab's origin.</summary>
/// <param name="BarHeight">What the bar takes from the top of the list.</param>
public sealed record TabPage(float BarHeight)
{
    /// <summary>A bar for one line of buttons, <see cref="ButtonHeight"/> high.</summary>
    public static readonly TabPage Standard = new(68);

    public float ButtonHeight => BarHeight - 10;

    public float BarY => BattleLayout.ListCenter.Y + (BattleLayout.ListSize.Y - BarHeight) / 2 - 2;

    public Vec2 ListCenter => BattleLayout.ListCenter - (0, BarHeight / 2);

    public Vec2 ListSize => BattleLayout.ListSize - (0, BarHeight);
}
