using System;

namespace Zelvorn.Sounds.Notation;

/// <summary>Pitches are counted in semitones, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public static double Hertz(int pitch) => 440 * Math.Pow(2, (pitch - 69) / 12.0);

    /// <summary>Reads a note such as "G4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => note is [.. var name, >= '0' and <= '8' and var octave]
        ? 12 * (octave - '0' + 1) + AboveC(name)
        : throw new FormatException($"The note \"{note}\" has no octave.");

    public static int AboveC(string name) => name switch
    {
        [>= 'A' and <= 'G' and var letter] => "C D EF G A B".IndexOf(letter),
        [_, '#'] => AboveC(name[..1]) + 1,
        [_, 'b'] => AboveC(name[..1]) - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };
}
