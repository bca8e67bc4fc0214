/*
 * Assembles a speech balloon from a body, a tail and a label, and hands them to the SpeechBalloon
 * component, which sits on the outer object so that only the bubble inside is hidden.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Game.Battle.Effects;

namespace Zelvorn.Content.Interface;

public static partial class Kit
{
    /// <summary>A speech balloon whose tail points at <paramref name="at"/>. It is hidden until something is said.</summary>
    public static SpeechBalloon Balloon(this SceneObject parent, Vec2 at, float scale = 1, float textWidth = 220) =>
        parent.Group("Balloon", at, scale).Add<SpeechBalloon>(balloon =>
        {
            balloon.mTextWidth = textWidth;
            balloon.mBubble = balloon.Owner.Group("Bubble").Hidden();
            Sprite body = balloon.mBalloonSprite = balloon.mBubble.Panel(Skin.Balloon, Vec2.Zero, (80, 70));
            // The pivot is at the middle of the bottom edge, so the body grows upwards and
            // sideways while its foot stays put.
            body.Pivot = (0.5f, 0);
            balloon.mBalloonTail = body.Owner.Image(Skin.BalloonTail);
            balloon.mLabelMessage = body.Owner.Label(TextStyle.Body.Sized(19), Vec2.Zero, width: 0);
            body.Owner.Playing(Clip.Once(0.18f).Scale(body.Owner, (0, 0.5), (0.11, 1.05), (0.18, 1)));
        });
}
