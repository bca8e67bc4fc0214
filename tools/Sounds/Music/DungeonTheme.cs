/*
 * Writes the dungeon music as text, in four sections of eight bars that Score puts in order. Prowl
 * and Chase share one theme and its chords, while Clash and Hush bring their own. The war drum
 * plays in all four and ties them together. A bar is 8 steps long, and a pattern with fewer bars
 * than its section is repeated, so its number of bars must divide eight.
 */
using Zelvorn.Sounds.Notation;
using static Zelvorn.Sounds.Notation.Voice;
using static Zelvorn.Sounds.Synth.Drums;
using static Zelvorn.Sounds.Synth.Instruments;

namespace Zelvorn.Sounds.Music;

/// <summary>A prowl in D minor over war drums, in a large stone room.</summary>
internal static class DungeonTheme
{
    /// <summary>
    /// The seventh bar holds two chords: the theme's F and D fall on Bb, its E and C# on A, which
    /// leads home to D minor.
    /// </summary>
    const string ThemeChords = "Dm | Dm | Bb | A | Dm | Gm | Bb A | Dm";
    const string Theme =
        "D4:2 F4 A4 D5:3 C#5 | D5 A4 F4:2 A4:3 - | Bb4:2 D5 F5 E5:2 D5:2 | C#5:3 Bb4 A4:3 - |" +
        "D5:2 F5 E5 D5:2 A4:2 | Bb4:2 D5 G5 F5:2 D5:2 | F5:2 D5:2 E5:2 C#5:2 | D5:6 -:2";

    /// <summary>
    /// Thirty-two bars of 2 s make 64 s.
    /// </summary>
    public static Score Score => new(BeatsPerMinute: 120, BeatsPerBar: 4, RoomSeconds: 2.0, [Prowl, Chase, Clash, Hush]);

    static Section Prowl => new(ThemeChords,
        Tune(Reed, 0, Theme),
        Figure(Lute, -6, "G3", "1 1 5 1 1 5 3 1"),
        Figure(Bass, -2, "D2", "1:2 - 1 1:2 5:2"),
        Beat(WarDrum, -3, "x..o..x. | x..o...."),
        Beat(WoodBlock, -17, "..x...x. | ..x..ox."));

    /// <summary>
    /// The marimba doubles the reed an octave higher. The tom's pattern of four bars runs twice, so
    /// its fill in sixteenth notes comes in bars 4 and 8.
    /// </summary>
    static Section Chase => new(ThemeChords,
        Tune(Reed, -1, Theme),
        Tune(Marimba, -7, Theme, octaves: 1),
        Figure(Strings, -7, "F3", "*:4 *:4"),
        Figure(Bass, -2, "D2", "1 1 8 1 1 8 1 5"),
        Beat(WarDrum, -3, "x..x..x."),
        Beat(Tom, -8, "..o..o.o | ..o..o.o | ..o..o.o | ....o...x.oox.xx"),
        Beat(Shaker, -20, "xoxoxoxo"));

    /// <summary>
    /// The cymbal's four bars make it strike in bars 1 and 5. E major, with G# in the horn, leads
    /// to A, and A to the D minor of Hush.
    /// </summary>
    static Section Clash => new("Gm | Dm | Eb | Bb | Gm | Dm | E | A",
        Tune(Horn, 0,
            "G4:3 A4 Bb4:2 D5:2 | A4:6 F4:2 | G4:3 Bb4 Eb5:2 D5 C5 | D5:6 -:2 |" +
            "D5:3 C5 Bb4:2 G4:2 | F5:3 E5 D5:2 A4:2 | G#4:2 B4:2 E5:2 D5:2 | C#5:4 E5:2 A4:2"),
        Figure(Strings, -6, "F3", "*:8"),
        Figure(Lute, -7, "D4", "8 5 3 8 5 3 8 5"),
        Figure(Bass, -2, "D2", "1 1 8 1 1 8 1 5"),
        Beat(WarDrum, -3, "x..xx..."),
        Beat(Snare, -9, "....x..o....x.oo | ....x..o..o.xoxo"),
        Beat(Shaker, -19, "xoxoxoxo"),
        Beat(Cymbal, -14, "x | . | . | ."));

    /// <summary>
    /// The tom waits for six bars, then builds up in eighths and sixteenths. The section ends on A,
    /// which pulls towards the D minor that Prowl starts with.
    /// </summary>
    static Section Hush => new("Dm | Bb | Gm | A | Dm | Bb | Gm | A",
        Tune(Bell, -1,
            "A5:3 F5:3 D5:2 | F5:3 D5:3 Bb4:2 | G5:3 Bb5:3 A5 G5 | E5:6 -:2 |" +
            "A5:3 D6:3 A5:2 | Bb5:3 F5:3 D5:2 | G5:2 F5:2 E5:2 D5:2 | C#5:4 A4:4"),
        Figure(Strings, -7, "F3", "*:8"),
        Figure(Harp, -8, "D3", "1 5 8 10 8 5 8 5"),
        Figure(Bass, -3, "D2", "1:6 1:2"),
        Beat(WarDrum, -5, "xo......"),
        Beat(Tom, -9, ". | . | . | . | . | . | ....o.o. | o.o.o.o.xoxoxxxx"));
}
