using System;
using System.IO;
using Microsoft.Xna.Framework.Audio;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// A piece of music played from its file as it goes, round and round. Loaded whole, the battle's and the story's music
/// held 5 MB of samples for as long as the game ran.
/// </summary>
internal sealed class MusicStream : IDisposable
{
    /// <summary>
    /// Four seconds are queued, so the game may stall for three before the music breaks off. With a second and a half,
    /// scene loads on a machine at a load of 200 left gaps of up to a second.
    /// </summary>
    private const int QueuedPieces = 4;

    private const float PieceSeconds = 1;

    private readonly WaveLoop samples;
    private readonly DynamicSoundEffectInstance voice;
    private readonly byte[] piece;
    private float volume;

    /// <exception cref="IOException">The file cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is not music in a form that can be streamed.</exception>
    public MusicStream(string path)
    {
        FileStream file = File.OpenRead(path);
        try
        {
            samples = new WaveLoop(file);
            var channels = samples.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo;
            voice = new DynamicSoundEffectInstance(samples.SampleRate, channels);
            piece = new byte[(int)(PieceSeconds * samples.SampleRate) * samples.Channels * 2 / 4 * 4];
        }
        catch (ArgumentException exception)
        {
            file.Dispose();
            throw new InvalidDataException(exception.Message, exception);
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            file.Dispose();
            throw;
        }
    }

    public bool IsPlaying => voice.State != SoundState.Stopped;

    public void Play(float volume, float masterVolume)
    {
        voice.Stop();
        samples.Rewind();
        this.volume = volume;
        voice.Volume = volume * masterVolume;
        Fill();
        voice.Play();
    }

    public void Stop() => voice.Stop();

    public void SetMasterVolume(float masterVolume) => voice.Volume = volume * masterVolume;

    public void SetPaused(bool isPaused)
    {
        if (isPaused && voice.State == SoundState.Playing)
            voice.Pause();
        else if (!isPaused && voice.State == SoundState.Paused)
            voice.Resume();
    }

    /// <summary>Call it once a frame, after the mixer has given back what it played.</summary>
    public void Refill()
    {
        if (voice.State != SoundState.Stopped)
            Fill();
    }

    public void Dispose()
    {
        voice.Dispose();
        samples.Dispose();
    }

    private void Fill()
    {
        while (voice.PendingBufferCount < QueuedPieces)
        {
            samples.Read(piece);
            // The voice copies the samples, so one array serves every piece.
            voice.SubmitBuffer(piece);
        }
    }
}
