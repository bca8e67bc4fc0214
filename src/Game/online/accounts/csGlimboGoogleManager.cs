using Zelvorn.Engine;
using Zelvorn.Engine.Platform;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Utilities;

namespace Zelvorn.Game.Online.Accounts;

/// <summary>The platform's leaderboards and achievements. Nothing is reported back, and a failure is only logged.</summary>
public sealed class csGlimboGoogleManager : Component
{
    /// <summary>The name of the game's saved game on the platform.</summary>
    public const string USER_PID_DATA_SAVED_GOOGLE = "USER_PID_DATA_SAVED_GOOGLE";

    private static readonly PerRun<csGlimboGoogleManager> _instance = new();

    public bool IsSignedIn => App.Service<ISignIn>().IsSignedIn;

    public static csGlimboGoogleManager GetInstance() => _instance.GetOrCreate("GlimboGoogleManager");

    public void SummitLeaderBoardScore(string _key, int _value)
    {
        Debug.Log("SummitLeaderBoardScore>>>");
        App.Service<ILeaderboards>().Submit(_key, _value, tag: "");
    }

    public void ShowLeaderBoard()
    {
        Debug.Log("ShowLeaderBoard>>>");
        App.Service<ILeaderboards>().ShowScreen(error => Debug.Log("Failed to Get leaderboards Intent " + error));
    }

    public void ShowAchievementsUI()
    {
        Debug.Log("ShowAchievementsUI>>>");
        App.Service<IAchievements>().ShowScreen(error => Debug.Log("Failed to Get Achievements Intent " + error));
    }

    public void AchievementClear(string _achieveKey)
    {
        Debug.Log("AchievementClear>>>");
        App.Service<IAchievements>().Unlock(_achieveKey);
    }

    // The platform needs no set-up beyond the title scene's sign-in.
    public void CustomInit() { }
    public void TryConnect() { }
}
