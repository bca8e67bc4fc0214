using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Playtest.Headless;

namespace Zelvorn.Playtest.Crashes;

/// <summary>How each start of a sweep comes to the battle. Every flow is swept in both ways.</summary>
public enum StartWay
{
    /// <summary>The battle opens at once, on a save that has passed the title.</summary>
    Battle,

    /// <summary>Through the splash and the title, as a player starts, and past the story of a new game.</summary>
    SplashAndTitle,
}

public static class StartWays
{
    public static readonly StartWay[] All = [StartWay.Battle, StartWay.SplashAndTitle];

    public static string Describe(this StartWay way) =>
        way is StartWay.Battle ? "at the battle" : "through the splash and the title";

    /// <summary>Whether a scene has been opened in the running launch.</summary>
    public static bool HasOpenedScene(this HeadlessGame game)
    {
        game.Runtime.MakeCurrent();
        return Scenes.CurrentName.Length > 0;
    }

    /// <summary>
    /// Starts the game in that way and waits until the battle is loaded. A save that has not passed the title yet can come
    /// to the battle only through it.
    /// </summary>
    public static void OpenBattle(this HeadlessGame game, StartWay way)
    {
        game.Runtime.MakeCurrent();
        if (way is StartWay.Battle && Saved.Flag(StoreKeys.IntroShown))
        {
            game.Open(SceneNames.Battle);
        }
        else
        {
            game.Open(SceneNames.Intro);
            game.PassTitle();
            if (Scenes.CurrentName == SceneNames.Story)
                game.Click("Skip");
        }
        game.WaitUntil(() => csPlayGameController.GetPlayController() is not null, what: "the battle");
    }
}
