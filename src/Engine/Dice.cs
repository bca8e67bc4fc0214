using System;
using System.Collections.Generic;

namespace Zelvorn.Engine;

/// <summary>The run's one source of chance. The host seeds it: one seed, one run.</summary>
public static class Dice
{
    private const int FloatSteps = 1 << 24;

    /// <summary>A whole number from <paramref name="min"/> up to but never reaching <paramref name="limit"/>.</summary>
    public static int Int(int min, int limit) => App.Service<Random>().Next(min, limit);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Float(float min, float max) => min + (max - min) * ((float)Int(0, FloatSteps + 1) / FloatSteps);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Int(0, choices.Count)];
}
