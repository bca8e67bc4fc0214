using System;

namespace Zelvorn.Tables;

/// <summary>
/// A curve through anchor points, given by rising X and with Y above 0. From one anchor to the next it grows by a
/// constant factor a step, and beyond either end it keeps the growth of the nearest stretch.
/// </summary>
sealed class Curve(params (double X, double Y)[] anchors)
{
    public double this[double x]
    {
        get
        {
            var next = 1;
            while (next < anchors.Length - 1 && anchors[next].X < x)
                next++;
            var (from, to) = (anchors[next - 1], anchors[next]);
            return from.Y * Math.Pow(to.Y / from.Y, (x - from.X) / (to.X - from.X));
        }
    }
}
