using Zelvorn.Game.Core.Exchanges;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Online.Library;

namespace Zelvorn.Game.Online.Time;

/// <summary>What a new day brings: full tickets, fresh dungeons, open login windows and the next offer of the day shop.</summary>
public static class DailyReset
{
    /// <summary>Counts are set, not added to: yesterday's tickets are not kept.</summary>
    private static readonly (string Key, int Count)[] DailyCounts =
    [
        (StoreKeys.DungeonTicket, 3), (StoreKeys.PrisonTicket, 3), (StoreKeys.LegacyDungeonTicket, 1),
        (StoreKeys.DragonTicket, 3), (StoreKeys.TrainingGold, 0), (StoreKeys.LegacyDungeonResetsToday, 0),
        (StoreKeys.DragonTryCount, 0), (StoreKeys.TimeMissionChains, 0),
    ];

    private static readonly string[] DailyTexts =
    [
        StoreKeys.DungeonStage, StoreKeys.DungeonCleared, StoreKeys.DungeonSavedHp,
        StoreKeys.PrisonStage, StoreKeys.PrisonCleared, StoreKeys.PrisonSavedHp,
        StoreKeys.TrainingStage, StoreKeys.TrainingCleared,
        StoreKeys.LegacyDungeonStage, StoreKeys.LegacyDungeonCleared,
        StoreKeys.DragonCleared,
        StoreKeys.LoginRewardMorning, StoreKeys.LoginRewardLunch, StoreKeys.LoginRewardEvening,
    ];

    /// <summary>
    /// Starts a new day if the date script's reply names another date than the stored one. Dates are mere text.
    /// </summary>
    /// <returns>False when the reply is not an XML document.</returns>
    public static bool TryApply(string _reply)
    {
        if (ScriptXml.Parse(_reply) is not { } root)
            return false;
        string date = root.Value;

        if (date != "" && date != Saved.Text(StoreKeys.ServerDate))
            StartDay(date);
        return true;
    }

    private static void StartDay(string _date)
    {
        Saved.Set(StoreKeys.ServerDate, _date);
        using (Exchange.Open(ExchangeKinds.NewDay))
        {
            foreach (var (key, count) in DailyCounts)
                Counts.Set(key, count);
        }
        Saved.Clear(DailyTexts);

        // A save's first day is the day shop's day 0.
        if (!Saved.FirstTime(StoreKeys.DayShopStarted))
            Counts.Add(StoreKeys.DayShopDayCount, 1);
    }
}
