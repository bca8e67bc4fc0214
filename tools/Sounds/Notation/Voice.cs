using System;
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Sounds.Synth;

namespace Zelvorn.Sounds.Notation;

/// <summary>
/// What one player does in a section. Bars are separated by "|", and fewer bars than the section has are repeated.
/// </summary>
/// <param name="Decibels">Its loudness against the other voices; a lead melody is 0.</param>
/// <param name="PlayBar">Turns a bar's text into sounds, each with its start in steps from the bar line.</param>
internal sealed record Voice(double Decibels, string Bars, Func<string, Bar, IEnumerable<(double Step, Signal Sound)>> PlayBar)
{
    /// <summary>A melody, written as a <see cref="Phrase"/>.</summary>
    public static Voice Tune(Instrument instrument, double decibels, string bars, int octaves = 0) =>
        Pitched(instrument, decibels, bars, (name, _) => [Pitch.Parse(name) + 12 * octaves]);

    /// <summary>An accompaniment that follows the harmony: a phrase of the degrees of <see cref="Chord.Tones"/>.</summary>
    public static Voice Figure(Instrument instrument, double decibels, string lowest, string bars) =>
        Pitched(instrument, decibels, bars, (degree, chord) => chord.Tones(degree, Pitch.Parse(lowest)));

    /// <summary>A drum, as marks that divide each bar evenly: "x" is a stroke, "o" a light one and "." none.</summary>
    public static Voice Beat(Signal drum, double decibels, string bars) => new(decibels, bars, (marks, bar) =>
        from mark in marks.Index()
        where mark.Item != '.'
        select ((double)mark.Index * bar.Steps / marks.Length, mark.Item == 'x' ? drum : drum * 0.45));

    static Voice Pitched(Instrument instrument, double decibels, string bars, Func<string, Chord, int[]> pitches) =>
        new(decibels, bars, (phrase, bar) =>
        {
            var notes = Phrase.Read(phrase).ToList();
            if (notes.Sum(note => note.Steps) != bar.Steps)
                throw new FormatException($"The bar \"{phrase}\" is not {bar.Steps} steps long.");

            // Notes between the beats are played a little lighter, as a musician would.
            return from note in notes
                   where note.Name != "-"
                   from pitch in pitches(note.Name, bar.ChordAt(note.Start))
                   let sound = instrument(Pitch.Hertz(pitch), note.Steps * bar.StepSeconds)
                   select ((double)note.Start, note.Start % 2 == 0 ? sound : sound * 0.8);
        });
}
