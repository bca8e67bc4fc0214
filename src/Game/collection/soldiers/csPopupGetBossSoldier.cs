using System;
using System.Linq;
using Zelvorn.Game.Battle.Hub;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Ui.Popups;

namespace Zelvorn.Game.Collection.Soldiers;

/// <summary>The wanted popup: two posters a day, one from each <see cref="WantedChain"/>.</summary>
public sealed class csPopupGetBossSoldier : StackedPopup
{
    private const string UnknownDay = "DefaultKey";

    public csGetSoldierPopupItem mCenterItem = null!;
    public csGetSoldierPopupItem mCenterItem_Warning = null!;

    /// <summary>The server's date, by which posters and the free fight are stored.</summary>
    public static string Today => Saved.Text(StoreKeys.ServerDate, UnknownDay);

    /// <summary>Whether a fight may start now.</summary>
    public static bool CheckEnableDungeon() =>
        csPlayGameController.Current is var hub && hub.GetIsPlayingGame() && !hub.mStageController.mReloading;

    public static void ResetBossKillCount_Normal() => SoldierRecord.ClearKills(WantedChain.Default.Members);

    public static void ResetBossKillCount_Warning() => SoldierRecord.ClearKills(WantedChain.Warning.Members);

    public static string GetRandomBossSoldier() => WantedChain.Default.Pick();

    public static string GetRandomBossSoldier_Warning() => WantedChain.Warning.Pick();

    /// <summary>Moves the default chain on by one and logs the pick.</summary>
    public static void TEST() => Debug.Log(GetRandomBossSoldier());

    public static void TestPrint() => Debug.Log(string.Join(" -> ", WantedChain.Default.Members.Select(soldier => soldier.Key)));

    public void ShowPopup(csPopupController _popupController)
    {
        mPopupController = _popupController;
        if (Saved.Flag(StoreKeys.WantedTestReset))
        {
            Debug.Log("Change!!-------------------------------------");
            Saved.Clear(StoreKeys.WantedTestReset, StoreKeys.WantedDefault(Today), StoreKeys.WantedWarning(Today));
        }
        if (!Saved.Has(StoreKeys.WantedDefault(Today)))
        {
            SoldierRecord.ClearKills(SoldierRecord.All);
            ForgetEarlierDays();
        }

        string ordinary = SetCenterItemInfo();
        string elite = SetCenterItemInfo_Warning();
        if (ordinary == SoldierRecord.None && elite == SoldierRecord.None)
        {
            CloseWithNotice(Texts.WantedAllCaught);
            return;
        }
        mCenterItem.SettingKey(ordinary);
        mCenterItem_Warning.SettingKey(elite);
    }

    /// <summary>
    /// A day's posters and free fight are read on that day alone. Kept, they would add three entries to the save for every
    /// day played, for as long as the game is kept.
    /// </summary>
    private static void ForgetEarlierDays()
    {
        string stem = StoreKeys.WantedDefault("");
        string[] today = [StoreKeys.WantedDefault(Today), StoreKeys.WantedWarning(Today), StoreKeys.WantedFought(Today)];
        Saved.Forget([.. csDataReadWriteManager.GetInstance().ReadAllEntries().Keys
            .Where(key => key.StartsWith(stem, StringComparison.Ordinal) && !today.Contains(key))]);
    }

    private static string SetCenterItemInfo() => WantedChain.Default.PosterOf(Today, GetRandomBossSoldier);

    private static string SetCenterItemInfo_Warning() => WantedChain.Warning.PosterOf(Today, GetRandomBossSoldier_Warning);
}
