using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

// What is given for nothing, or for a visit, a video or a new day.
public static partial class ExchangeKinds
{
    /// <summary>What every player starts with.</summary>
    public static readonly ExchangeKind NewGame = AtOnce("NEW_GAME", [],
        [StoreKeys.Gold, StoreKeys.Food, .. EquipmentLevels(), Family(StoreKeys.QuestLevel), Family(StoreKeys.QuestValue)]);

    /// <summary>
    /// What a start gives a save once, or what an older save was left owed: the first soldier slots, the first legacy and dragon
    /// tickets, the dragon's apology, a rebirth's legacy.
    /// </summary>
    public static readonly ExchangeKind StartGift = AtOnce("START_GIFT", [],
        [StoreKeys.SoldierSlots, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket, StoreKeys.Zem, Family(ItemKeys.Legacy)]);

    /// <summary>The guest of the first conversation on the road, who joins a player without soldiers.</summary>
    public static readonly ExchangeKind FirstSoldier = AtOnce("FIRST_SOLDIER", [], [Family(ItemKeys.Soldier)]);

    /// <summary>A new day's tickets. They are set, not added to, so that yesterday's are not kept.</summary>
    public static readonly ExchangeKind NewDay = AtOnce("NEW_DAY", DailyTickets(), DailyTickets());

    /// <summary>Zem for coming in the morning, at lunch or in the evening.</summary>
    public static readonly ExchangeKind LoginReward = AtOnce("LOGIN_REWARD", [], [StoreKeys.Zem]);

    /// <summary>Zem for the first visit of the messenger channel.</summary>
    public static readonly ExchangeKind ChannelVisit = AtOnce("CHANNEL_VISIT", [], [StoreKeys.Zem]);

    /// <summary>Double speed for a video watched.</summary>
    public static readonly ExchangeKind VideoDoubleSpeed = AtOnce("VIDEO_DOUBLE_SPEED", [], [StoreKeys.DoubleSpeedTime]);

    /// <summary>The developers' buttons, which give goods to try things with.</summary>
    public static readonly ExchangeKind DeveloperGrant = AtOnce("DEVELOPER_GRANT", [],
        [StoreKeys.Gold, StoreKeys.Food, StoreKeys.Zem, StoreKeys.Essence, StoreKeys.LegacyDungeonTicket]);

    private static readonly ExchangeKind[] GrantKinds =
        [NewGame, StartGift, FirstSoldier, NewDay, LoginReward, ChannelVisit, VideoDoubleSpeed, DeveloperGrant];

    private static string[] DailyTickets() =>
        [StoreKeys.DungeonTicket, StoreKeys.PrisonTicket, StoreKeys.LegacyDungeonTicket, StoreKeys.DragonTicket];
}
