/*
 * Keeps three instances of one effect and starts them in rotation: oldest is the index of the next
 * to use, so plays go to 0, 1, 2 and then 0 again, cutting off what still sounds there. It owns
 * the effect it is given and disposes it after the instances.
 */
using System;
using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Zelvorn.Desktop.Platform;

/// <summary>The few copies of one sound that may be heard at once. One more takes the place of the oldest.</summary>
internal sealed class Voices : IDisposable
{
    private const int EffectVoices = 3;

    /// <summary>Copies that start closer together than this are heard as one, only louder, and would clip.</summary>
    private static readonly TimeSpan ShortestGap = TimeSpan.FromMilliseconds(40);

    private readonly SoundEffect sound;
    private readonly SoundEffectInstance[] voices;
    /// <summary>
    /// Volumes before the master is applied: at 0.5 and a master of 0.4 a voice gets 0.2, and a
    /// master raised to 1 gives it 0.5.
    /// </summary>
    private readonly float[] volumes;
    private int oldest;
    private long lastStart;

    public Voices(SoundEffect sound)
    {
        this.sound = sound;
        voices = new SoundEffectInstance[EffectVoices];
        volumes = new float[voices.Length];
        for (int i = 0; i < voices.Length; i++)
            voices[i] = sound.CreateInstance();
    }

    public bool IsPlaying => Array.Exists(voices, voice => voice.State != SoundState.Stopped);

    public void Play(float volume, float masterVolume)
    {
        // A dropped play leaves lastStart alone: after a start at 0 ms, one at 30 ms is dropped
        // and one at 45 ms is heard.
        if (Stopwatch.GetElapsedTime(lastStart) < ShortestGap && IsPlaying)
            return;
        lastStart = Stopwatch.GetTimestamp();
        SoundEffectInstance voice = voices[oldest];
        volumes[oldest] = volume;
        oldest = (oldest + 1) % voices.Length;
        // Play does nothing on an instance that is already playing, so it is stopped first to
        // begin anew.
        voice.Stop();
        voice.Volume = volume * masterVolume;
        voice.Play();
    }

    public void Stop() => Array.ForEach(voices, voice => voice.Stop());

    public void SetMasterVolume(float masterVolume)
    {
        for (int i = 0; i < voices.Length; i++)
            voices[i].Volume = volumes[i] * masterVolume;
    }

    public void SetPaused(bool isPaused)
    {
        foreach (SoundEffectInstance voice in voices)
        {
            if (isPaused && voice.State == SoundState.Playing)
                voice.Pause();
            else if (!isPaused && voice.State == SoundState.Paused)
                voice.Resume();
        }
    }

    public void Dispose()
    {
        Array.ForEach(voices, voice => voice.Dispose());
        sound.Dispose();
    }
}
