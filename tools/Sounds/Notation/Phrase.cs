using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Zelvorn.Sounds.Synth;

namespace Zelvorn.Sounds.Notation;

/// <summary>
/// A line of notes such as "G4 B4 D5:2 -:4". Each lasts one step, or as many as follow its colon, and "-" is a rest.
/// In a score a step is an eighth note.
/// </summary>
internal static class Phrase
{
    public static IEnumerable<(string Name, int Start, int Steps)> Read(string phrase)
    {
        var start = 0;
        foreach (var word in phrase.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = word.Split(':');
            var steps = fields is [_, var length] ? int.Parse(length, CultureInfo.InvariantCulture) : 1;
            yield return (fields[0], start, steps);
            start += steps;
        }
    }

    /// <summary>Plays a phrase on its own, for a jingle. "C4+E4" sounds notes together.</summary>
    public static Signal Play(Instrument instrument, double stepSeconds, string phrase) => Signal.Mix(
        from note in Read(phrase)
        where note.Name != "-"
        from name in note.Name.Split('+')
        select (note.Start * stepSeconds, instrument(Pitch.Hertz(Pitch.Parse(name)), note.Steps * stepSeconds)));
}
