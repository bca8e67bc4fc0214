using System;
using System.IO;
using System.Linq;
using Xunit;
using Zelvorn.Desktop.Platform;

namespace Zelvorn.Desktop.Tests;

public class WaveLoopTests
{
    [Fact]
    public void Music_goes_round_from_its_last_sample_to_its_first_past_other_chunks()
    {
        short[] samples = [.. Enumerable.Range(1, 9).Select(i => (short)i)];
        using var music = new WaveLoop(new MemoryStream(Wave(format: 1, channels: 1, bits: 16, samples)));
        Assert.Equal((22050, 1), (music.SampleRate, music.Channels));

        var piece = new byte[16];
        short[] heard = [.. Enumerable.Range(0, 3).SelectMany(_ =>
        {
            music.Read(piece);
            return Enumerable.Range(0, 8).Select(i => BitConverter.ToInt16(piece, i * 2));
        })];

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2, 3, 4, 5, 6, 7, 8, 9, 1, 2, 3, 4, 5, 6], heard.Select(s => (int)s));
        music.Rewind();
        music.Read(piece.AsSpan(0, 4));
        Assert.Equal(1, BitConverter.ToInt16(piece, 0));
        Assert.ThrowsAny<IOException>(() => new WaveLoop(new MemoryStream(Wave(1, 1, 16, samples)[..30])));
    }

    [Theory]
    [InlineData(3, 1, 32, 4)]
    [InlineData(1, 1, 8, 4)]
    [InlineData(1, 6, 16, 4)]
    [InlineData(1, 1, 16, 0)]
    public void What_cannot_be_streamed_is_refused(int format, int channels, int bits, int samples)
    {
        byte[] file = Wave(format, channels, bits, new short[samples]);
        Assert.Throws<InvalidDataException>(() => new WaveLoop(new MemoryStream(file)));
    }

    private static byte[] Wave(int format, int channels, int bits, short[] samples)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(0);
        writer.Write("WAVE"u8);
        // A chunk of odd length is followed by a byte of padding.
        writer.Write("LIST"u8);
        writer.Write(3);
        writer.Write("abc\0"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)format);
        writer.Write((short)channels);
        writer.Write(22050);
        writer.Write(22050 * channels * bits / 8);
        writer.Write((short)(channels * bits / 8));
        writer.Write((short)bits);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        Array.ForEach(samples, writer.Write);
        writer.Flush();
        return bytes.ToArray();
    }
}
