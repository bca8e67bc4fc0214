namespace Zelvorn.Sounds.Synth;

/// <summary>Plays one note held for <paramref name="seconds"/>; it may ring on after that.</summary>
internal delegate Signal Instrument(double hertz, double seconds);
