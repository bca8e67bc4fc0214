using Zelvorn.Engine;

namespace Zelvorn.Game.Battle.Startup;

/// <summary>Answers the events of the splash's animation.</summary>
public sealed class csIntroAnimation : Component
{
    public void AudioSoundPlay(string _audio) => Audio.Play(_audio);

    public void AnimationScrollDone() { }
}
