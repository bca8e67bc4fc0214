/*
 * Builds the title scene from back to front and gives csStartGameController the parts it handles.
 * Sky, Road and Logo each fill a group of their own with figures and clips that loop unaided. A
 * button over the whole screen calls ButtonActionMove, while the notice and the popups are added
 * after it and so lie above it.
 */
using Zelvorn.Content.Hud;
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Engine.Animation;
using Zelvorn.Engine.Rendering;
using Zelvorn.Engine.Widgets;
using Zelvorn.Game.Battle.Startup;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Startup;

/// <summary>The title: the company meets its first monsters on the road to the tower. A click anywhere starts.</summary>
public static class TitleScene
{
    public static void Build()
    {
        SceneObject screen = Kit.ScreenRoot();
        var title = screen.Group(ObjectNames.StartGameController).Add<csStartGameController>();
        title.mResizeObj = screen.Image("Bg_Title").Owner;
        Sky(screen.Group("Sky"));
        Road(screen.Group("Road"));
        title.mTitleSprite = Logo(screen.Group("Logo", (0, 455)));
        title.mLabelObject = screen.Caption(Texts.TapToStart, TextStyle.Title.Sized(44), (0, -545), 640).Named("Prompt").Owner;

        Button start = screen.BareButton("Start", title.ButtonActionMove, Vec2.Zero, Screen.Size);
        // The click already calls ButtonActionMove; this adds the sound beside it.
        start.Clicked += () => Audio.Play(Sounds.Button);
        // The music hangs on the start of the veil's clip, so it begins when the scene plays, not
        // while it is being built. Dawning has just given the veil that clip, hence the assertion
        // that it is not null.
        screen.Dawning(Color.White).Opening!.Event(0, () => Audio.Play(Sounds.StoryMusic));
        HudParts.UnsavedNotice(screen, (0, -604), (520, 62));
        title.mPopupController = HudParts.PopupStack(screen.Group("Popups"), screen.Group("Toasts"));
    }

    private static void Sky(SceneObject sky)
    {
        (Vec2, float, float)[] clouds = [((-250, 330), 0.9f, 9), ((230, 560), 1.1f, 12), ((60, 250), 0.55f, 6)];
        foreach ((Vec2 at, float scale, float speed) in clouds)
        {
            // A lap is 1040 units, so speeds of 9, 12 and 6 take about 116, 87 and 173 seconds.
            // The smallest cloud is the slowest, which makes it look farthest away.
            SceneObject cloud = sky.Group("Cloud", at, scale);
            cloud.Image("cloud").Alpha = 0.85f;
            cloud.Drifting(speed);
        }

        SceneObject flock = sky.Group("Flock", (-300, 200));
        foreach ((Vec2 at, float beat) in new (Vec2, float)[] { ((0, 0), 0.5f), ((-44, 22), 0.56f), ((-58, -18), 0.62f) })
        {
            SceneObject bird = flock.Group("Bird", at, scale: 0.7f).Image("bird").Owner;
            // A height of -0.5 turns the picture upside down at half size, which makes the
            // downstroke from a single image. The beats differ so that the birds do not flap
            // together.
            bird.Playing(Clip.Loop(beat).ScaleY(bird, (0, 1), (beat / 2, -0.5), (beat, 1)));
        }
        flock.Drifting(46);

        SceneObject dragon = sky.Group("Dragon", (270, 150));
        // The negative width turns the dragon to face left, the way its negative speed takes it.
        // The bobbing is on the child picture, so it does not interfere with the drift of the
        // group.
        dragon.LocalScale = (-0.4f, 0.4f);
        dragon.Image("fx_dragon").Owner.Floating(height: 36, seconds: 1.3f);
        dragon.Drifting(-34);
    }

    private static void Road(SceneObject road)
    {
        road.Figure("Cha_Team_Type_0003", (-190, -318), 0.72f, breathSeconds: 1.3f);
        road.Figure("Cha_Team_Type_0001", (-275, -385), 0.85f, breathSeconds: 1.6f);
        road.Figure("Cha_Monster_00101", (278, -335), 0.8f, breathSeconds: 1.1f);
        road.Hero((-45, -410), 1.25f);
        Hopping(road.Figure("Cha_Monster_00201", (205, -425), 0.75f, breathSeconds: 1).Owner);
        Hopping(road.Figure("pet_2", (-180, -462), 0.85f, breathSeconds: 1).Owner, rest: 1.5f);
        road.Group("Breeze", (-380, 60)).Streaming("fx_leaf", Color.White, count: 7, life: 8, (26, 20), leaves =>
            (leaves.Spread, leaves.Direction, leaves.Speed, leaves.Spin) = ((0, 700), (-28, -8), (95, 150), 130));
    }

    /// <summary>
    /// Needs a body that already has an Animator, as Figure gives it, and replaces the breathing
    /// clip there. The jump takes 0.8 seconds and the rest follows, so a lap is 1.5 seconds by
    /// default and 2.3 for the pet. The shadow is not part of the body, so it stays on the ground.
    /// </summary>
    private static void Hopping(SceneObject body, float rest = 0.7f) => body.Get<Animator>().Opening = Clip.Loop(0.8f + rest)
        .Squash(body, (0, 1), (0.16, 0.84), (0.3, 1.1), (0.58, 1), (0.66, 0.88), (0.8, 1))
        .MoveY(body, (0.16, 0), (0.4, 50), (0.62, 0));

    /// <returns>The ribbon under the logo, which is lettered in the system's language.</returns>
    private static Sprite Logo(SceneObject place)
    {
        place.Icon("fx_rays", (0, -10), 820).Tinted(Color.White.WithAlpha(0.45f)).Owner.Spinning(60);
        // The entrance scales and the sign inside it floats, so each motion has an object to
        // itself. The rays hang on the place outside both, and are there before the sign pops up.
        SceneObject entrance = place.Group("Entrance");
        SceneObject sign = entrance.Group("Sign");
        // Added before the logo so that it lies beneath. It starts with the default picture and is
        // returned so that the controller can hold it.
        Sprite ribbon = sign.Image(csStartGameController.DefaultTitle, (0, -178));
        sign.Image("logo");
        sign.Twinkling((0, -10), (580, 150), count: 5, size: 44);
        sign.Floating(height: 10, seconds: 3.6f);
        entrance.Playing(Clip.Hold(0.9f).Scale(entrance, (0.15, 0), (0.5, 1.12), (0.7, 0.96), (0.9, 1)));
        return ribbon;
    }
}
