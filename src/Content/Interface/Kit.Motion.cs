using Zelvorn.Engine;
using Zelvorn.Engine.Animation;

namespace Zelvorn.Content.Interface;

public static partial class Kit
{
    /// <summary>The trigger of <see cref="Bouncing"/>.</summary>
    public const string Bounce = "bounce";

    /// <summary>Lets an object play a clip whenever it is shown: for ever if the clip loops.</summary>
    public static Animator Playing(this SceneObject target, Clip clip) =>
        target.Add<Animator>(animator => animator.Opening = clip);

    /// <summary>Lets an object swell for a moment on the trigger <see cref="Bounce"/>.</summary>
    public static Animator Bouncing(this SceneObject target, float peak) =>
        target.Add<Animator>().On(Bounce, Clip.Once(0.18f).Scale(target, (0, 1), (0.06, peak), (0.18, 1)));

    public static Animator Pulsing(this SceneObject target, float peak = 1.06f, float seconds = 1.2f) =>
        target.Playing(Clip.Loop(seconds).Scale(target, (0, 1), (seconds / 2, peak), (seconds, 1)));

    public static Animator Floating(this SceneObject target, float height = 8, float seconds = 2) =>
        target.Playing(Clip.Loop(seconds).MoveY(target, (0, 0), (seconds / 2, height), (seconds, 0)));

    public static Animator Spinning(this SceneObject target, float seconds = 12) =>
        target.Playing(Clip.Loop(seconds).Rotate(target, (0, 0), (seconds, -360)).Eased(Ease.Linear));

    /// <summary>The idle clip of something alive, whose pivot is at its feet.</summary>
    public static Clip Breath(SceneObject body, float seconds = 1.5f) =>
        Clip.Loop(seconds).Squash(body, (0, 1), (seconds / 2, 1.03), (seconds, 1));
}
