using System.Collections.Generic;
using System.Linq;
using Zelvorn.Sounds.Synth;

namespace Zelvorn.Sounds.Notation;

/// <summary>A piece of music: its sections in playing order, and the room they are played in.</summary>
internal sealed record Score(double BeatsPerMinute, int BeatsPerBar, double RoomSeconds, Section[] Sections)
{
    const int StepsPerBeat = 2;

    /// <summary>The time to the last bar line. The rendered signal rings on beyond it.</summary>
    public double Seconds => Sections.Sum(section => section.BarCount) * BarSeconds;

    double BarSeconds => BeatsPerBar * 60 / BeatsPerMinute;

    public Signal Render()
    {
        var steps = BeatsPerBar * StepsPerBeat;
        var played = new List<(double, Signal)>();
        var bar = 0;
        foreach (var section in Sections)
        {
            played.Add((bar * BarSeconds, section.Render(steps, BarSeconds / steps)));
            bar += section.BarCount;
        }
        return Signal.Mix(played).Reverb(RoomSeconds, wet: 0.4);
    }
}
