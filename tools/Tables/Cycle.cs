using System;

namespace Zelvorn.Tables;

/// <summary>
/// A figure that the game carries past a table's last row by starting over at the first with zeros appended. It grows
/// by exactly those zeros over the rows, so there is no step at the seam.
/// </summary>
/// <param name="First">The value in row 1.</param>
/// <param name="Zeros">How many zeros each further round appends.</param>
/// <param name="Shape">
/// Where in a round its growth comes: from a round's start (0) to its end (1), to the share of the round's zeros grown
/// by then. It starts at (0, 0) and ends at (1, 1), and every round repeats it. Without one the growth is even.
/// </param>
sealed record Cycle(double First, int Zeros, (double Round, double Grown)[]? Shape = null)
{
    public const int Rows = 100;

    public string Offset => new('0', Zeros);

    public double this[double level]
    {
        get
        {
            double rounds = (level - 1) / Rows, whole = Math.Floor(rounds);
            return First * Math.Pow(10, Zeros * (whole + Grown(rounds - whole)));
        }
    }

    double Grown(double part)
    {
        if (Shape is null)
            return part;
        var next = 1;
        while (next < Shape.Length - 1 && Shape[next].Round < part)
            next++;
        var (from, to) = (Shape[next - 1], Shape[next]);
        return from.Grown + (to.Grown - from.Grown) * (part - from.Round) / (to.Round - from.Round);
    }
}
