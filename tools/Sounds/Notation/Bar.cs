namespace Zelvorn.Sounds.Notation;

/// <summary>One bar's time and harmony. Its chords share it equally.</summary>
internal sealed record Bar(int Steps, double StepSeconds, Chord[] Chords)
{
    public Chord ChordAt(int step) => Chords[step * Chords.Length / Steps];
}
