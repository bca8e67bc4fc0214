/*
 * Turns signals into mono WAV files. Effect and Loop both pass through Finish, which sets
 * loudness, halves the rate, cuts the end and limits peaks; they differ only in the cut. WriteTo
 * then stores the finished samples under a folder named after the category.
 */
using System;
using System.IO;
using Zelvorn.Sounds.Notation;
using Zelvorn.Sounds.Synth;

namespace Zelvorn.Sounds;

/// <summary>A finished sound, ready to be written as a 16-bit mono WAV file.</summary>
internal sealed class Recording(string category, string name, double[] samples)
{
    public static Recording Effect(string name, Level level, Signal signal) =>
        new("effects", name, Finish(level, signal, Mastering.TrimTail));

    public static Recording Loop(string name, Score score) =>
        new("music", name, Finish(Level.Music, score.Render(), samples => Mastering.FoldTail(samples, score.Seconds)));

    public void WriteTo(string folder)
    {
        // Shorts, because BinaryWriter takes a field's width from the argument's type: an int here
        // would write four bytes and shift the rest of the header.
        const short Pcm = 1, Channels = 1, BytesPerSample = 2;
        var dataBytes = samples.Length * BytesPerSample;
        var directory = Directory.CreateDirectory(Path.Combine(folder, category));

        using var file = new BinaryWriter(File.Create(Path.Combine(directory.FullName, name + ".wav")));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes, so the 44-byte header counts as 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Mastering.Rate);
        file.Write(Mastering.Rate * BytesPerSample);
        file.Write(BytesPerSample);
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in samples)
            file.Write((short)Math.Round(sample * short.MaxValue));
    }

    static double[] Finish(Level level, Signal signal, Func<double[], double[]> cut)
    {
        // Below 35 Hz there is nothing to hear, only headroom to lose.
        var levelled = signal.HighPass(35).AtLoudness(level.Loudness);
        // Limiting comes last because folding a loop's tail over its start can raise new peaks.
        return Mastering.Limit(cut(Mastering.Downsample(levelled)), level.Ceiling);
    }
}
