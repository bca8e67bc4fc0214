/*
 * Writes the battle music as text: chords, melodies and drum marks for five sections of eight
 * bars. Score lists the sections in playing order, and rendering it parses the strings, so a slip
 * in the notation shows up only then, as an exception. A bar holds 8 steps, an eighth note each,
 * and the notes and rests of a pitched voice must add up to that. Drum marks are not checked,
 * since they divide the bar evenly whatever their number.
 */
using Zelvorn.Sounds.Notation;
using static Zelvorn.Sounds.Notation.Voice;
using static Zelvorn.Sounds.Synth.Drums;
using static Zelvorn.Sounds.Synth.Instruments;

namespace Zelvorn.Sounds.Music;

/// <summary>A sunny march in G major. It is heard for hours, so it is the longest piece and thins out in the middle.</summary>
internal static class BattleTheme
{
    /// <summary>
    /// Six bars, to which a section adds the two that fit its ending. The closing "|" here and in
    /// Theme keeps the bars apart when the strings are joined.
    /// </summary>
    const string ThemeChords = "G | D | Em | C | G | Em |";
    const string Theme =
        "G4 B4 D5:2 G5:3 F#5 | E5 D5 A4:2 D5:3 - | E5 F#5 G5:2 B5:2 A5 G5 | E5:3 G5 E5:2 -:2 |" +
        "D5 B4 D5:2 G5:3 A5 | B5:2 A5 G5 E5:2 G5:2 |";
    /// <summary>
    /// Goes over "Am | D" and stops on the dominant, so that the tune asks for more.
    /// </summary>
    const string OpenEnding = "C5 E5 A5:2 G5:2 E5:2 | F#5:3 E5 D5:2 -:2";
    /// <summary>
    /// Goes over "C D | G". In its first bar the first four steps lie over C and the last four over
    /// D, and the tune then comes to rest on G.
    /// </summary>
    const string ClosedEnding = "E5 G5 C6:2 A5:2 F#5:2 | G5:6 -:2";

    /// <summary>
    /// Strokes fall on beats 2 and 4. The eighth bar has 16 marks, so each is a sixteenth note, and
    /// makes a fill into the next section.
    /// </summary>
    const string Backbeat = "..x...x. | ..x...x. | ..x...x. | ..x...xo | ..x...x. | ..x...x. | ..x...x. | ....x..ox.o.xoxx";
    /// <summary>
    /// A shorter pattern would be repeated, so the seven silent bars are needed to keep the stroke
    /// to the first of eight.
    /// </summary>
    const string FirstBarOnly = "x | . | . | . | . | . | . | .";

    /// <summary>
    /// Forty bars of 4 * 60 / 128 = 1.875 s make 75 s.
    /// </summary>
    public static Score Score =>
        new(BeatsPerMinute: 128, BeatsPerBar: 4, RoomSeconds: 1.2, [Setting, Answer, Call, Stroll, Finale]);

    static Section Setting => new(ThemeChords + "Am | D",
        Tune(Flute, 0, Theme + OpenEnding),
        Figure(Lute, -5, "G3", "- * - * - * - *"),
        Figure(Bass, -2, "E2", "1:2 5:2 1:2 5:2"),
        Beat(Kick, -5, "x...x..."),
        Beat(WoodBlock, -15, "..x...x. | ..x...xo"),
        Beat(Shaker, -20, "oxoxoxox"));

    static Section Answer => new(ThemeChords + "C D | G",
        Tune(Flute, 0, Theme + ClosedEnding),
        Figure(Lute, -5, "G3", "- * - * - * - *"),
        Figure(Strings, -8, "B3", "*:4 *:4"),
        Figure(Bass, -2, "E2", "1:2 5 8 1:2 5 3"),
        Beat(Kick, -4, "x...x..o"),
        Beat(Snare, -10, Backbeat),
        Beat(Shaker, -19, "oxoxoxox"));

    /// <summary>
    /// The closing B major, with the horn on its third, D#, leads to the E minor that opens Stroll.
    /// </summary>
    static Section Call => new("C | D | Bm | Em | C | D | Em | B",
        Tune(Horn, 0,
            "E4:3 G4 C5:4 | D5:3 C5 A4:4 | B4:3 A4 F#4:2 D5:2 | B4:6 G4 A4 |" +
            "G4:3 E4 G4:2 C5:2 | A4:3 F#4 A4:2 D5:2 | E5:3 D5 B4:2 G4:2 | F#4:2 B4:2 D#5:4"),
        Figure(Harp, -7, "G4", "1 5 8 5 3 5 8 5"),
        Figure(Strings, -7, "G3", "*:8"),
        Figure(Bass, -2, "E2", "1:3 1 5:2 8 5"),
        Beat(Kick, -4, "x..xx..."),
        Beat(Snare, -10, Backbeat),
        Beat(Shaker, -19, "x.oox.oox.oox.oo"),
        Beat(Cymbal, -14, FirstBarOnly));

    /// <summary>
    /// The thin section: the kick plays once a bar, snare and shaker are silent, and the tom enters
    /// only for short fills in bars 4 and 8.
    /// </summary>
    static Section Stroll => new("Em | C | G | D | Em | C | Am | D",
        Tune(Marimba, 0,
            "E5 - B4 E5 G5 - E5 - | E5 - C5 E5 G5 A5 G5 E5 | D5 - B4 D5 G5 - D5 - | F#5 E5 D5 A4 D5:2 -:2 |" +
            "E5 - B4 E5 G5 - B5 - | C6 B5 G5 E5 G5:2 E5:2 | A5 G5 E5 C5 E5:2 A5:2 | F#5 - A5 - D5 C5 B4 A4"),
        Figure(Lute, -6, "G3", "-:2 * -:2 * * -"),
        Figure(Strings, -10, "G3", "*:8"),
        Figure(Bass, -2, "E2", "1:2 - 1 5:2 -:2"),
        Beat(Kick, -7, "x......."),
        Beat(WoodBlock, -14, "..x..ox."),
        Beat(Tom, -7, ". | . | . | ......ox | . | . | . | ....oxxx"));

    /// <summary>
    /// The bell doubles the flute an octave higher and 12 dB lower, while the horn adds a slower
    /// line of its own beneath them.
    /// </summary>
    static Section Finale => new(ThemeChords + "C D | G",
        Tune(Flute, 0, Theme + ClosedEnding),
        Tune(Bell, -12, Theme + ClosedEnding, octaves: 1),
        Tune(Horn, -5, "B3:4 D4:4 | F#4:6 A4:2 | G4:4 E4:4 | G4:4 C5:4 | B4:4 D4:4 | G4:4 B4:4 | G4:4 F#4:2 A4:2 | B4:6 -:2"),
        Figure(Lute, -6, "G3", "- * - * - * - *"),
        Figure(Bass, -2, "E2", "1:2 5 8 1:2 5 3"),
        Beat(Kick, -4, "x...x..o"),
        Beat(Snare, -10, Backbeat),
        Beat(Shaker, -19, "x.oox.oox.oox.oo"),
        Beat(Cymbal, -14, FirstBarOnly));
}
