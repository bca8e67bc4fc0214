/*
 * Writes the story music as text: a waltz of three sections of eight bars, listed by Score. With
 * three beats a bar has 6 steps, so melodies and figures from the themes in four do not fit here
 * and would throw when rendered. The outer sections share a theme with different endings, and
 * Wandering has a tune of its own between them.
 */
using Zelvorn.Sounds.Notation;
using static Zelvorn.Sounds.Notation.Voice;
using static Zelvorn.Sounds.Synth.Drums;
using static Zelvorn.Sounds.Synth.Instruments;

namespace Zelvorn.Sounds.Music;

/// <summary>A storybook waltz in F major, soft enough to read over.</summary>
internal static class StoryTheme
{
    const string ThemeChords = "F | C | Dm | Bb | F | Gm |";
    const string Theme = "A5:3 G5 F5:2 | G5:2 C5:2 E5:2 | F5:3 E5 D5:2 | D5:4 F5:2 | C5:2 F5:2 A5:2 | Bb5:3 A5 G5:2 |";
    const string OpenEnding = "F5:2 D5:2 F5 A5 | G5:4 -:2";
    const string ClosedEnding = "C5:2 E5:2 G5:2 | F5:4 -:2";

    /// <summary>
    /// Twenty-four bars of 1.8 s make 43.2 s.
    /// </summary>
    public static Score Score => new(BeatsPerMinute: 100, BeatsPerBar: 3, RoomSeconds: 1.8, [MusicBox, Wandering, Homecoming]);

    /// <summary>
    /// The bass takes the first beat and the harp's chords the other two, which gives the waltz its
    /// lilt. It ends on C, the dominant.
    /// </summary>
    static Section MusicBox => new(ThemeChords + "Bb | C",
        Tune(Bell, 0, Theme + OpenEnding),
        Figure(Harp, -5, "A3", "-:2 *:2 *:2"),
        Figure(Bass, -4, "E2", "1:6"),
        Beat(Shaker, -23, "..x.x."));

    /// <summary>
    /// Three marks in the kick's bar are one to a beat, six in the shaker's are one to a step.
    /// </summary>
    static Section Wandering => new("Bb | C | Am | Dm | Gm | F | G | C",
        Tune(Flute, -1,
            "D5:2 F5:2 Bb5:2 | G5:4 E5:2 | C5:2 E5:2 A5:2 | F5:4 D5:2 |" +
            "Bb4:2 D5:2 G5:2 | A5:3 G5 F5:2 | D5:2 G5:2 B4:2 | C5:4 -:2"),
        Figure(Harp, -5, "E3", "1 5 8 10 8 5"),
        Figure(Strings, -11, "A3", "*:6"),
        Figure(Bass, -4, "E2", "1:4 5:2"),
        Beat(Kick, -12, "x.."),
        Beat(Shaker, -22, "..xox."));

    static Section Homecoming => new(ThemeChords + "C | F",
        Tune(Bell, 0, Theme + ClosedEnding),
        Tune(Flute, -6, "C5:6 | E4:4 G4:2 | A4:6 | Bb4:4 D5:2 | A4:6 | D5:4 Bb4:2 | G4:4 Bb4:2 | A4:4 -:2"),
        Figure(Harp, -6, "E3", "1 5 8 10 8 5"),
        Figure(Strings, -10, "A3", "*:6"),
        Figure(Bass, -4, "E2", "1:4 5:2"),
        Beat(Kick, -11, "x.."),
        Beat(WoodBlock, -21, ".xo"),
        Beat(Shaker, -22, "..xox."));
}
