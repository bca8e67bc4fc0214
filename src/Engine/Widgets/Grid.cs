using System;
using System.Linq;

namespace Zelvorn.Engine.Widgets;

/// <summary>
/// Places its object's active children in cells, left to right and then downwards, each line centred on the object.
/// It does so whenever it is enabled and on <see cref="Reposition"/>.
/// </summary>
public sealed class Grid : Component, IScrollContent
{
    public Vec2 CellSize { get; set; }

    /// <summary>Cells in a line: 1 makes a column, 0 one endless row.</summary>
    public int Columns { get; set; }

    /// <summary>False puts the middle of the first line on the object; true puts the middle of all lines there.</summary>
    public bool IsCenteredVertically { get; set; }

    public float Height { get; private set; }

    public void Reposition()
    {
        SceneObject[] cells = [.. Owner.Children.Where(child => child.IsActive)];
        int columns = Columns > 0 ? Columns : Math.Max(1, cells.Length);
        Height = (cells.Length + columns - 1) / columns * CellSize.Y;
        float top = IsCenteredVertically ? (Height - CellSize.Y) / 2 : 0;
        for (int i = 0; i < cells.Length; i++)
        {
            (int line, int column) = Math.DivRem(i, columns);
            int inLine = Math.Min(columns, cells.Length - line * columns);
            cells[i].LocalPosition = new Vec2((column - (inLine - 1) / 2f) * CellSize.X, top - line * CellSize.Y);
        }
    }

    protected override void OnEnable() => Reposition();
}
