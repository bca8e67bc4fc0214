using Zelvorn.Engine.Platform;

namespace Zelvorn.Engine;

/// <summary>Sounds by name. Music loops until it is stopped and outlives scenes; an effect plays once.</summary>
public static class Audio
{
    private static IAudioOutput Output => App.Service<IAudioOutput>();

    /// <summary>The volume of everything, 0 to 1.</summary>
    public static float Volume
    {
        get => Output.Volume;
        set => Output.Volume = value;
    }

    /// <summary>Plays a sound. One piece of music plays at a time, and asking for it again does not restart it.</summary>
    public static void Play(string name, float volume = 1, float delay = 0)
    {
        if (Find(name) is not { } sound)
            return;
        if (delay > 0)
        {
            PlayLater(name, volume, delay);
            return;
        }
        if (sound.Category == SoundCategory.Music)
        {
            if (Output.IsPlaying(sound))
                return;
            Output.StopAll(SoundCategory.Music);
        }
        Output.Play(sound, volume);
    }

    public static void Stop(string name)
    {
        if (Find(name) is { } sound)
            Output.Stop(sound);
    }

    public static void StopAll(SoundCategory category) => Output.StopAll(category);

    public static bool IsPlaying(string name) => Find(name) is { } sound && Output.IsPlaying(sound);

    private static void PlayLater(string name, float volume, float delay) =>
        Runtime.Current.World.Timekeeper.CallAfter(delay, () => Play(name, volume));

    private static SoundFile? Find(string name)
    {
        SoundFile? sound = App.Service<ResourceFolder>().FindSound(name);
        if (sound is null)
            EngineLog.MissingContent($"sound \"{name}\"");
        return sound;
    }
}
