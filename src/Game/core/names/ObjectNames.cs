namespace Zelvorn.Game.Core.Names;

/// <summary>Scene objects that code finds by name.</summary>
public static class ObjectNames
{
    public const string IntroController = "IntroController";
    public const string StartGameController = "StartGameController";
    public const string PlayGameController = "PlayGameController";
    public const string ResizeUIController = "ResizeUIController";

    /// <summary>A popup's panel, under its title ribbon.</summary>
    public const string PopupFrame = "Frame";
}
