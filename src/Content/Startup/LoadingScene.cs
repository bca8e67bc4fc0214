/*
 * Lays out the loading screen and gives csSceneLoadingProgress its two bars and the label for the
 * percentage; nothing here moves them.
 */
using Zelvorn.Content.Interface;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Effects;
using Zelvorn.Game.Core.Names;

namespace Zelvorn.Content.Startup;

/// <summary>The loading screen: the hero waits over a bar and a percentage.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        SceneObject screen = Kit.ScreenRoot();
        // The title's backdrop is used again, under a blue-grey tint.
        screen.Image("Bg_Title").Color = Color.Rgb(0x6F7BA8);
        screen.Image("logo", (0, 400));
        screen.Hero((0, -360), 1.2f);
        screen.Caption(Texts.LoadingScene, TextStyle.Action, (0, -425), 600);
        screen.Group("LoadingController").Add<csSceneLoadingProgress>(loading =>
        {
            loading.ScriptPercent = screen.Bar(Palette.Green, (0, -480), (560, 44));
            // The label is a child of the bar, so the bar has to be made first.
            loading.textScript = loading.ScriptPercent.Owner.Label(TextStyle.Action, Vec2.Zero, 120);
            loading.Script = screen.Bar(Palette.Amber, (0, -520), (320, 20));
        });
    }
}
