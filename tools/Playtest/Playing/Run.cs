using System;
using System.Collections.Generic;

namespace Zelvorn.Playtest.Playing;

/// <summary>One climb of the ladder, from a rebirth to the next. Its clock stands still in the side modes.</summary>
public sealed class Run
{
    private const int FirstRebirthStage = 20, Stretch = 10, NearTheTop = 3;
    private const double SlowStretchSeconds = 600, SlowStretchShare = 0.2, SecondsToBeSure = 45;

    /// <summary>Ten stages that take an hour are a wall, however long the run has been.</summary>
    private const double WallStretchSeconds = 3600;

    /// <summary>When each stage was first reached, from stage 1.</summary>
    private readonly List<double> arrivals = [0];

    public double Seconds { get; private set; }
    public int Top => arrivals.Count;

    public void Pass(double seconds, int stage)
    {
        Seconds += seconds;
        while (Top < stage)
            arrivals.Add(Seconds);
    }

    /// <summary>
    /// A wall: the last ten stages took ten minutes, and a fifth of the run or an hour. A death sets the stage back, and with
    /// it the reward, so the player first climbs again unless even that has become hopeless.
    /// </summary>
    public bool IsOverAt(int stage)
    {
        double sinceTop = Seconds - arrivals[^1];
        return stage >= FirstRebirthStage && sinceTop > SecondsToBeSure
            && Seconds - arrivals[Top - 1 - Stretch] > Math.Clamp(SlowStretchShare * Seconds, SlowStretchSeconds, WallStretchSeconds)
            && (stage >= Top - NearTheTop || sinceTop > SlowStretchSeconds);
    }
}
