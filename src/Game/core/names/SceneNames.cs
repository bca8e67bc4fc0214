namespace Zelvorn.Game.Core.Names;

/// <summary>The scenes, by the names they are loaded under.</summary>
public static class SceneNames
{
    public const string Intro = "SceneIntro";
    public const string Title = "SceneStart";
    public const string Story = "SceneStory";
    public const string Battle = "ScenePlayGame";
    public const string Loading = "SceneLoading";

    /// <summary>The scene that the loading screen brings in.</summary>
    public const string LoadingTarget = "SceneGame";
}
