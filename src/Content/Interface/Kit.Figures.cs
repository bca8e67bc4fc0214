using Zelvorn.Engine;
using Zelvorn.Engine.Rendering;

namespace Zelvorn.Content.Interface;

public static partial class Kit
{
    /// <summary>A part of a puppet, drawn on the puppet's origin. The returned object turns it about its joint.</summary>
    public static SceneObject Limb(this SceneObject puppet, string picture, Vec2 joint) =>
        puppet.Group("Joint", joint).Image(picture, -joint).Owner.Parent!;

    /// <summary>Golden rays that turn behind something precious.</summary>
    public static void Halo(this SceneObject parent, Vec2 at, float size) =>
        parent.Icon("fx_rays", at, size).Tinted(Palette.Gold.WithAlpha(0.55f)).Owner.Spinning();

    /// <summary>Particles thrown every way, once.</summary>
    public static Particles Burst(
        this SceneObject parent, string picture, Color color, int count, float speed, (float Start, float End) size) =>
        parent.Group("Burst").Add<Particles>(burst =>
        {
            (burst.Picture, burst.Color, burst.Count) = (Resources.Picture(picture), color, count);
            (burst.Speed, burst.Size, burst.Spin) = ((speed * 0.45f, speed), size, 180);
        });

    /// <summary>Particles that keep rising from a box.</summary>
    public static Particles Motes(
        this SceneObject parent, string picture, Color color, Vec2 at, Vec2 box, float size, int count) =>
        parent.Group("Motes", at).Add<Particles>(motes =>
        {
            (motes.Picture, motes.Color, motes.Count, motes.IsStream) = (Resources.Picture(picture), color, count, true);
            (motes.Spread, motes.Direction, motes.Speed, motes.Life) = (box, (90, 90), (90, 170), 0.8f);
            motes.Size = (size, size / 2);
        });
}
