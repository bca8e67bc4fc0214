using System;
using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Online.Accounts;

namespace Zelvorn.Game.Devtools.Samples;

// The platform's saved games and achievements.
public sealed partial class csTestScenePemmick
{
    public const string USER_PID_DATA_SAVED_GOOGLE = "USER_PID_DATA_SAVED_GOOGLE";

    private static ISavedGames SavedGames => App.Service<ISavedGames>();
    private static IAchievements Achievements => App.Service<IAchievements>();

    public void ButtonActionTest2() => SavedGames.List(OrLog<SavedGame[]>("Load Snapshots Failed: ", games =>
    {
        Debug.Log("Load Snapshots Succeeded, count: " + games.Length.ToText());
        Array.ForEach(games, PrintMeta);
    }));

    public void ButtonActionTest3() => SavedGames.ShowScreen(
        "Hello World!", OrLog<SavedGameChoice>("Snapshots UI Failed: ", choice =>
        {
            Debug.Log(choice.Game is null ? "User choosed to create the Snapshot" : "User choosed to load the Snapshot");
            if (choice.Game is null)
                CreateSnapshot();
            else
                LoadSnapshot(choice.Game);
        }));

    public void ButtonActionTest4() => OpenSnapshot(USER_PID_DATA_SAVED_GOOGLE);

    public void OpenSnapshot(string _snapShotName) => SavedGames.Open(
        _snapShotName, OrLog<SavedGame>("Open Snapshots Failed: ", game =>
        {
            Debug.Log("We have snapshot, reading data...");
            PrintMeta(game);
            Debug.Log("LENGTH:" + game.Data.Length.ToText());
            SavedGameLog.PrintContents(game);
        }));

    public void LoadSnapshot(SavedGame _meta)
    {
        PrintMeta(_meta);
        OpenSnapshot(USER_PID_DATA_SAVED_GOOGLE);
    }

    public void CreateSnapshot() => OpenSnapshot(USER_PID_DATA_SAVED_GOOGLE);

    public void PrintMeta(SavedGame _meta) => SavedGameLog.PrintMeta(_meta);

    public void ButtonAction5() => Achievements.ShowScreen(error => Debug.Log("Failed to Get Achievements Intent " + error));

    /// <summary>Lists the account's achievements, and then brings each one step further.</summary>
    public void ButtonAction6() => Achievements.Load(OrLog<Achievement[]>("Load Achievements Failed: ", all =>
    {
        Debug.Log("Load Achievements Succeeded, count: " + all.Length.ToText());
        Array.ForEach(all, Print);
        Array.ForEach(all, Advance);
    }));

    private static Action<Outcome<T>> OrLog<T>(string _failure, Action<T> _onSuccess) where T : class => outcome =>
    {
        if (outcome.IsSuccess)
            _onSuccess(outcome.Value);
        else
            Debug.Log(_failure + outcome.Error);
    };

    private static void Print(Achievement _achievement) => Debug.Log($"""
        {SavedGameLog.Rule}
        Id: {_achievement.Id}
        Description: {_achievement.Description}
        Name: {_achievement.Name}
        UnlockedImageUrl: {_achievement.UnlockedImageUrl}
        CurrentSteps: {_achievement.CurrentSteps.ToText()}
        TotalSteps: {_achievement.TotalSteps.ToText()}
        Type: {_achievement.Type}
        State: {_achievement.State}
        {SavedGameLog.Rule}
        """);

    private static void Advance(Achievement _achievement)
    {
        if (_achievement.Type == AchievementType.Incremental)
            Achievements.Increment(_achievement.Id, 1);
        else if (_achievement.State == AchievementState.Hidden)
            Achievements.Reveal(_achievement.Id);
        else if (_achievement.State != AchievementState.Unlocked)
            Achievements.Unlock(_achievement.Id);
    }
}
