/*
 * Runs a trial through the platform's saved games: open by name, log the contents, commit sample
 * data and log the result. Each step follows in the callback of the one before, and a failure is
 * logged and ends the chain.
 */
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;

namespace Zelvorn.Game.Online.Accounts;

public sealed partial class csGlimboAccountManager
{
    private const int CoverWidth = 512;
    private const int SamplePlayedMilliseconds = 10000;

    /// <summary>Tries the platform's saved games: reads one, and writes sample data over it.</summary>
    public void OpenSnapshot(string _name) => App.Service<ISavedGames>().Open(_name, opened =>
    {
        if (opened.Value is not { } game)
        {
            Debug.Log("Open Snapshots Failed: " + opened.Error);
            return;
        }
        Debug.Log("We have snapshot, reading data...");
        SavedGameLog.PrintContents(game);
        // From here the saved game under the given name loses its data to the sample.
        WriteSampleOver(game);
    });

    private static void WriteSampleOver(SavedGame _game)
    {
        // The copy keeps the fields not named here, such as the title, and leaves the opened game
        // as it was; a progress of 4 is committed as 5.
        var changed = _game with
        {
            Data = "My game data"u8.ToArray(),
            Description = "Hello Description",
            PlayedMilliseconds = SamplePlayedMilliseconds,
            Progress = _game.Progress + 1,
            CoverImage = App.Service<IScreenshots>().Take(CoverWidth),
        };
        App.Service<ISavedGames>().Commit(changed, committed =>
        {
            if (committed.IsSuccess)
                SavedGameLog.PrintMeta(committed.Value);
            else
                Debug.Log("CommitAndClose Snapshots Failed: " + committed.Error);
        });
    }
}
