/*
 * Counts plays by sound name and holds the name of the latest music, so that a caller can ask
 * afterwards what was requested. Play sets the music and the stop methods clear it, while the
 * counts only grow.
 */
using System.Collections.Generic;
using System.Linq;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Playtest.Headless;

/// <summary>Plays nothing and remembers what it was asked.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    private readonly Dictionary<string, int> counts = [];

    public float Volume { get; set; } = 1;

    /// <summary>The music that is playing, or null.</summary>
    public string? Music { get; private set; }

    public int TimesPlayed(string name) => counts.GetValueOrDefault(name);

    /// <summary>Every sound played, of whatever name.</summary>
    public int SoundsPlayed => counts.Values.Sum();

    public void Play(SoundFile sound, float volume)
    {
        // An uncounted name reads as 0, so its first play stores 1.
        counts[sound.Name] = TimesPlayed(sound.Name) + 1;
        if (sound.Category == SoundCategory.Music)
            Music = sound.Name;
    }

    public void Stop(SoundFile sound)
    {
        // Stopping a track that another has replaced leaves the newer one playing.
        if (IsPlaying(sound))
            Music = null;
    }

    public void StopAll(SoundCategory category)
    {
        if (category == SoundCategory.Music)
            Music = null;
    }

    public bool IsPlaying(SoundFile sound) => sound.Name == Music;

    public void SetPaused(bool isPaused) { }
}
