/*
 * Stores each saved game as JSON under its title, so a title names at most one game. Open and
 * Commit both write through Write, and database errors reach the caller as a failed outcome.
 */
using System;
using System.Linq;
using System.Text.Json;
using Zelvorn.Engine.Platform;

namespace Zelvorn.Local.GameServices;

/// <summary>Saved games kept on this computer. With one device there are no conflicts.</summary>
internal sealed class LocalSavedGames(IDevice device, Database database, IGameServiceScreens screens) : ISavedGames
{
    public void List(Action<Outcome<SavedGame[]>> answer) => answer(Database.Attempt(ReadAll));

    /// <summary>
    /// A title not found is written at once as a new game, so opening also creates.
    /// </summary>
    public void Open(string title, Action<Outcome<SavedGame>> answer) =>
        answer(Database.Attempt(() => Array.Find(ReadAll(), game => game.Title == title) ?? Write(new SavedGame(title))));

    public void Commit(SavedGame game, Action<Outcome<SavedGame>> answer) => answer(Database.Attempt(() => Write(game)));

    public void ShowScreen(string heading, Action<Outcome<SavedGameChoice>> answer) => List(games =>
    {
        // Closing the screen without a choice gives null, which is answered as the error
        // "Cancelled".
        if (games.IsSuccess)
            screens.ShowSavedGames(heading, games.Value, choice => answer(new(choice, choice is null ? "Cancelled" : "")));
        else
            answer(new(null, games.Error, games.StatusCode));
    });

    private SavedGame[] ReadAll() =>
    [
        .. database.Texts("SELECT json FROM saved_games ORDER BY title")
            .Select(json => JsonSerializer.Deserialize<SavedGame>(json)!),
    ];

    private SavedGame Write(SavedGame game)
    {
        // The device name is replaced before writing, so the returned copy, not the argument,
        // matches what is stored.
        game = game with { DeviceName = device.Description };
        database.Execute("INSERT OR REPLACE INTO saved_games VALUES ($0, $1)", game.Title, JsonSerializer.Serialize(game));
        return game;
    }
}
