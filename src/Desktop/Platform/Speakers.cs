/*
 * Routes each request by the sound's category: music goes through one open stream, and any other
 * sound gets a set of voices that is loaded at its first play and kept until Dispose. Both hold
 * null where loading failed or no device opened, and later calls pass over it. Play clamps the
 * volume it is given to 0 to 1 and hands it on with the master volume, which the Volume setter
 * also sends to what is already loaded. Update has to run once a frame, since it refills the music
 * stream.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Desktop.Platform;

/// <summary>
/// Plays WAV files: an effect from memory, music from its file as it plays. Without an audio device it is silent, and
/// nothing else changes.
/// </summary>
public sealed class Speakers : IAudioOutput, IDisposable
{
    private const string NoDeviceLine = "No sound device was found: the game plays without sound.";

    private readonly bool hasDevice = OpenDevice();
    /// <summary>
    /// A null value marks a sound that failed to load or had no device; its key stays, so the file
    /// is not tried again.
    /// </summary>
    private readonly Dictionary<SoundFile, Voices?> sounds = [];
    /// <summary>
    /// Music between its Play and its Stop, kept apart from the stream so that IsPlaying answers
    /// the same without a device or with an unreadable file.
    /// </summary>
    private readonly HashSet<SoundFile> playingMusic = [];
    private (SoundFile File, MusicStream? Stream)? music;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            foreach (Voices? voices in sounds.Values)
                voices?.SetMasterVolume(field);
            music?.Stream?.SetMasterVolume(field);
        }
    } = 1;

    public void Play(SoundFile sound, float volume)
    {
        if (sound.Category == SoundCategory.Music)
        {
            playingMusic.Add(sound);
            StreamOf(sound)?.Play(Math.Clamp(volume, 0, 1), Volume);
            return;
        }
        if (!sounds.TryGetValue(sound, out Voices? voices))
            sounds[sound] = voices = hasDevice ? Load(sound) : null;
        voices?.Play(Math.Clamp(volume, 0, 1), Volume);
    }

    public void Stop(SoundFile sound)
    {
        playingMusic.Remove(sound);
        sounds.GetValueOrDefault(sound)?.Stop();
        if (music?.File == sound)
            music?.Stream?.Stop();
    }

    public void StopAll(SoundCategory category)
    {
        // Stop changes playingMusic and the voices but not the keys of this dictionary, so the
        // loop may call it.
        foreach (SoundFile sound in sounds.Keys)
        {
            if (sound.Category == category)
                Stop(sound);
        }
        if (music?.File.Category == category)
            Stop(music.Value.File);
    }

    public bool IsPlaying(SoundFile sound) =>
        playingMusic.Contains(sound) || sounds.GetValueOrDefault(sound) is { IsPlaying: true }
        || (music?.File == sound && music?.Stream is { IsPlaying: true });

    public void SetPaused(bool isPaused)
    {
        foreach (Voices? voices in sounds.Values)
            voices?.SetPaused(isPaused);
        music?.Stream?.SetPaused(isPaused);
        if (hasDevice)
            Mixer.SetPaused(isPaused);
    }

    /// <summary>Once a frame: gives the channels of finished sounds back to the mixer.</summary>
    public void Update()
    {
        if (!hasDevice)
            return;
        FrameworkDispatcher.Update();
        try
        {
            music?.Stream?.Refill();
        }
        catch (IOException exception)
        {
            EngineLog.Error($"The music \"{music?.File.Name}\" stopped: {exception.Message}");
            music?.Stream?.Dispose();
            // Keeping the file beside a null stream stops StreamOf from opening it again until
            // other music has taken its place.
            music = (music!.Value.File, null);
        }
    }

    public void Dispose()
    {
        foreach (Voices? voices in sounds.Values)
            voices?.Dispose();
        music?.Stream?.Dispose();
    }

    /// <summary>One piece of music plays at a time, so only the latest keeps its file open.</summary>
    private MusicStream? StreamOf(SoundFile sound)
    {
        // Without a device music is never set, so this returns null.
        if (music?.File == sound || !hasDevice)
            return music?.Stream;
        // The old file is closed before the new one opens; if opening fails, the catch puts null
        // in place of the disposed stream.
        music?.Stream?.Dispose();
        try
        {
            music = (sound, new MusicStream(sound.FilePath));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The music \"{sound.Name}\" cannot be played: {exception.Message}");
            music = (sound, null);
        }
        return music.Value.Stream;
    }

    private static bool OpenDevice()
    {
        AudioLibraryLog.Silence();
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            // A notice: standard output carries only what the program was asked for, such as the first-picture line.
            Console.Error.WriteLine(NoDeviceLine);
            return false;
        }
    }

    private static Voices? Load(SoundFile sound)
    {
        try
        {
            return new Voices(SoundEffect.FromFile(sound.FilePath));
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException or ArgumentException)
        {
            EngineLog.Error($"The sound \"{sound.Name}\" cannot be played: {exception.Message}");
            return null;
        }
    }
}
