using System;
using System.Buffers.Binary;
using System.IO;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// The samples of a PCM WAV file, read a piece at a time and from the start again at its end, so that a piece of music
/// needs a few kilobytes of memory instead of all of its minutes.
/// </summary>
public sealed class WaveLoop : IDisposable
{
    private const int PcmFormat = 1;
    private const int HeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    private readonly Stream file;
    private readonly long dataStart;
    private readonly long dataBytes;
    private long position;

    /// <exception cref="InvalidDataException">The file is not 16-bit PCM in one or two channels.</exception>
    public WaveLoop(Stream file)
    {
        this.file = file;
        Span<byte> header = stackalloc byte[HeaderBytes];
        file.ReadExactly(header);
        if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..].SequenceEqual("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");
        Span<byte> chunk = stackalloc byte[ChunkHeaderBytes];
        while (dataStart == 0)
        {
            file.ReadExactly(chunk);
            uint length = BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]);
            if (chunk[..4].SequenceEqual("fmt "u8))
                ReadFormat(length);
            else if (chunk[..4].SequenceEqual("data"u8))
                (dataStart, dataBytes) = (file.Position, WholeSamples(Math.Min(length, file.Length - file.Position)));
            else
                file.Seek(length + (length & 1), SeekOrigin.Current);
        }
        if (dataBytes == 0)
            throw new InvalidDataException("It holds no samples.");
    }

    public int SampleRate { get; private set; }

    public int Channels { get; private set; }

    /// <summary>Fills <paramref name="piece"/>, whose length is a multiple of 4, going round from the end to the start.</summary>
    public void Read(Span<byte> piece)
    {
        while (!piece.IsEmpty)
        {
            if (position == dataBytes)
                position = 0;
            file.Position = dataStart + position;
            int read = file.Read(piece[..(int)Math.Min(piece.Length, dataBytes - position)]);
            if (read == 0)
                throw new EndOfStreamException("The file is shorter than it says.");
            position += read;
            piece = piece[read..];
        }
    }

    /// <summary>Goes back to the first sample.</summary>
    public void Rewind() => position = 0;

    public void Dispose() => file.Dispose();

    private long WholeSamples(long bytes) => Channels != 0
        ? bytes / (2 * Channels) * (2 * Channels)
        : throw new InvalidDataException("Its samples come before their format.");

    private void ReadFormat(uint length)
    {
        if (length < 16)
            throw new InvalidDataException("Its format is cut short.");
        Span<byte> format = stackalloc byte[16];
        file.ReadExactly(format);
        file.Seek(length - 16 + (length & 1), SeekOrigin.Current);
        (int kind, int channels) = (BinaryPrimitives.ReadUInt16LittleEndian(format), BinaryPrimitives.ReadUInt16LittleEndian(format[2..]));
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (kind != PcmFormat || bits != 16 || channels is not (1 or 2))
            throw new InvalidDataException($"It holds {bits}-bit samples of kind {kind} in {channels} channels, not 16-bit PCM.");
        (SampleRate, Channels) = (BinaryPrimitives.ReadInt32LittleEndian(format[4..]), channels);
    }
}
