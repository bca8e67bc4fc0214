/*
 * Turns a section's text into sound. Render parses the harmony into bars, Play lays each voice
 * over them, and the results are mixed from time zero; Score then places the section in the piece.
 */
using System;
using System.Linq;
using Zelvorn.Sounds.Synth;

namespace Zelvorn.Sounds.Notation;

/// <summary>A run of bars, given by their chords ("G | Em | C D | G"), and the voices that play over them.</summary>
internal sealed class Section(string harmony, params Voice[] voices)
{
    public int BarCount => Split(harmony).Length;

    public Signal Render(int stepsPerBar, double stepSeconds)
    {
        // Chords in a bar must be parted by exactly one space, as an empty symbol makes
        // Chord.Parse throw.
        var bars = Split(harmony).Select(chords => new Bar(stepsPerBar, stepSeconds, [.. chords.Split(' ').Select(Chord.Parse)]));
        return Signal.Mix(voices.Select(voice => (0.0, Play(voice, [.. bars]))));
    }

    static Signal Play(Voice voice, Bar[] bars)
    {
        var written = Split(voice.Bars);
        // Two written bars fill eight by playing four times; three would be cut off, so they are
        // refused.
        if (bars.Length % written.Length != 0)
            throw new FormatException($"\"{voice.Bars}\" does not fill a section of {bars.Length} bars.");

        // With 8 steps to a bar, step 4 of the third bar starts at (2 * 8 + 4) steps.
        var sounds = bars.SelectMany((bar, i) => voice.PlayBar(written[i % written.Length], bar)
            .Select(played => ((i * bar.Steps + played.Step) * bar.StepSeconds, played.Sound)));
        // The level is set on the whole line, after its lighter notes have been mixed in.
        return Signal.Mix(sounds).AtLoudness(voice.Decibels);
    }

    static string[] Split(string bars) => bars.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
