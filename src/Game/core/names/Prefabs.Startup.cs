namespace Zelvorn.Game.Core.Names;

public static partial class Prefabs
{
    /// <summary>The splash. A movie is a template that removes itself when it has played.</summary>
    public const string IntroMovie = "downloadedonplay.mp4";

    public const string FxReadyGoEffect = "Fx_ReadyGoEffect";
}
