/*
 * Tells whether two floats differ by strictly less than a tolerance.
 */
using System;

namespace Zelvorn.Game.Devtools.Utilities;

/// <summary>Comparing floats.</summary>
public static class ZUtilNumber
{
    public static bool FloatsEqual(float _a, float _b, float _epsilon) => MathF.Abs(_a - _b) < _epsilon;
}
