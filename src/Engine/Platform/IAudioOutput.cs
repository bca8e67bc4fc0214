namespace Zelvorn.Engine.Platform;

public enum SoundCategory
{
    Effect,
    Music,
}

public sealed record SoundFile(string Name, string FilePath, SoundCategory Category);

public interface IAudioOutput
{
    /// <summary>The volume of everything, 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Starts a voice. Music loops.</summary>
    void Play(SoundFile sound, float volume);

    void Stop(SoundFile sound);
    void StopAll(SoundCategory category);
    bool IsPlaying(SoundFile sound);
    void SetPaused(bool isPaused);
}
