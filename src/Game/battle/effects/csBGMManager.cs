/*
 * Keeps the key of one current piece of music and a flag that says whether music may sound.
 * Starting, pausing and resuming work through these two, while effects bypass them and are neither
 * remembered nor held back by a pause.
 */
using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Effects;

/// <summary>Remembers the current piece of music, so that it can be silenced and taken up again.</summary>
public static class csBGMManager
{
    private static readonly PerRun<Player> _instance = new();

    private static Player State => _instance.Value ??= new Player();

    public static void PlayBGM(string _itemKey)
    {
        if (_itemKey == State.mCurrentPlaySound)
            return;
        StopCurrent();
        // The key is stored even during a pause, so that ResumePlay starts the newest piece asked
        // for.
        State.mCurrentPlaySound = _itemKey;
        if (State.mEnable)
            Audio.Play(_itemKey);
    }

    /// <summary>Silences the music until <see cref="ResumePlay"/>, whatever the time.</summary>
    public static void PauseTimer(float _time)
    {
        State.mEnable = false;
        StopCurrent();
    }

    public static void ResumePlay()
    {
        State.mEnable = true;
        if (State.mCurrentPlaySound != "")
            Audio.Play(State.mCurrentPlaySound);
    }

    public static void CompusionStopBGM()
    {
        StopCurrent();
        // Cleared only after the stop, which needs the key; a later ResumePlay then starts
        // nothing.
        State.mCurrentPlaySound = "";
    }

    public static void PlayEffect(string _itemKey) => Audio.Play(_itemKey);

    public static void StopEffect(string _itemkey) => Audio.Stop(_itemkey);

    private static void StopCurrent()
    {
        if (State.mCurrentPlaySound != "")
            Audio.Stop(State.mCurrentPlaySound);
    }

    private sealed class Player
    {
        public string mCurrentPlaySound = "";
        public bool mEnable = true;
    }
}
