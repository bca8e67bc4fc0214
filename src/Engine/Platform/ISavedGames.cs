using System;

namespace Zelvorn.Engine.Platform;

public sealed record SavedGame(string Title)
{
    public byte[] Data { get; init; } = [];
    public string Description { get; init; } = "";
    public string DeviceName { get; init; } = "";
    public long PlayedMilliseconds { get; init; }
    public long Progress { get; init; }

    /// <summary>A PNG file, or nothing.</summary>
    public byte[] CoverImage { get; init; } = [];

    public string CoverImageUrl => CoverImage.Length == 0 ? "" : "data:image/png;base64," + Convert.ToBase64String(CoverImage);
}

/// <summary>What the player picked on the saved-game screen: a game to load, or none to create a new one.</summary>
public sealed record SavedGameChoice(SavedGame? Game);

/// <summary>The games saved in the player's platform account.</summary>
public interface ISavedGames
{
    void List(Action<Outcome<SavedGame[]>> answer);

    /// <summary>Gives the last good state of a saved game, which is created if it is missing.</summary>
    void Open(string title, Action<Outcome<SavedGame>> answer);

    void Commit(SavedGame game, Action<Outcome<SavedGame>> answer);

    /// <summary>Opens the platform's own screen. Leaving it without a choice is a failure.</summary>
    void ShowScreen(string heading, Action<Outcome<SavedGameChoice>> answer);
}
