using System;
using System.Linq;

namespace Zelvorn.Sounds.Notation;

/// <summary>A major or minor triad, written "G", "Bb" or "F#m".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    public static Chord Parse(string symbol) => new(Pitch.AboveC(symbol.TrimEnd('m')), symbol.EndsWith('m'));

    /// <summary>
    /// The pitches of a degree (1, 3, 5, 8 or 10) over the first root at or above <paramref name="lowest"/>. "*" is the
    /// whole chord, inverted to fit the octave above <paramref name="lowest"/> so that it moves little from bar to bar.
    /// </summary>
    public int[] Tones(string degree, int lowest)
    {
        var root = Lift(Root);
        var third = IsMinor ? 3 : 4;
        return degree switch
        {
            "1" => [root],
            "3" => [root + third],
            "5" => [root + 7],
            "8" => [root + 12],
            "10" => [root + 12 + third],
            "*" => [.. new[] { root, root + third, root + 7 }.Select(Lift)],
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };

        int Lift(int pitch) => lowest + ((pitch - lowest) % 12 + 12) % 12;
    }
}
