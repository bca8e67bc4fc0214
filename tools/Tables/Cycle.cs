using System;

namespace Zelvorn.Tables;

/// <summary>
/// A figure that the game carries past a table's last row by starting over at the first with zeros appended. It grows
/// evenly by exactly those zeros over the rows, so there is no step at the seam.
/// </summary>
/// <param name="First">The value in row 1.</param>
/// <param name="Zeros">How many zeros each further round appends.</param>
sealed record Cycle(double First, int Zeros)
{
    public const int Rows = 100;

    public string Offset => new('0', Zeros);

    public double this[double level] => First * Math.Pow(10, Zeros * (level - 1) / Rows);
}
