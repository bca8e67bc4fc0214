namespace Zelvorn.Game.Core.Names;

public static partial class Texts
{
    /// <summary>In the stage caption, a dungeon's name is followed by a blank and the floor.</summary>
    public const string CastleDungeon = "language_key_6";

    public const string LegacyDungeon = "language_key_7";
    public const string PrisonDungeon = "language_key_421";
    public const string TrainingDungeon = "language_key_449";
    public const string Abyss = "language_key_375";
    public const string SeaGodDungeon = "language_key_573";
    public const string DoorName = "language_key_2";

    /// <summary>Appended directly to a floor number.</summary>
    public const string FloorSuffix = "language_key_79";

    /// <summary>[VALUE] is the floor.</summary>
    public const string CastleFloor = "language_key_67";

    /// <summary>[VALUE] is the floor.</summary>
    public const string PrisonFloor = "language_key_427";

    public const string BusyWithWanted = "language_key_82";
    public const string BusyInLegacyDungeon = "language_key_83";
    public const string NotEnoughZemToEnter = "language_key_97";
    public const string DungeonNeedsNetwork = "language_key_456";
    public const string CastleLocked = "language_key_85";
    public const string LegacyDungeonLocked = "language_key_86";
    public const string TrainingLocked = "language_key_465";
    public const string PrisonLocked = "language_key_425";
    public const string SeaGodLocked = "language_key_568";
    public const string SeaGodOpened = "language_key_572";
    public const string CastleClearedToday = "language_key_84";
    public const string LegacyDungeonClearedToday = "language_key_96";
    public const string PrisonClearedToday = "language_key_424";
    public const string TrainingClearedToday = "language_key_448";
    public const string GiveUpCastleQuestion = "language_key_26";
    public const string GiveUpLegacyDungeonQuestion = "language_key_27";
    public const string GiveUpPrisonQuestion = "language_key_426";
    public const string GiveUpTrainingQuestion = "language_key_452";
    public const string GiveUpAbyssQuestion = "language_key_376";
    public const string Tickets = "language_key_91";

    /// <summary>[VALUE] is the number of tickets.</summary>
    public const string TicketsLeft = "language_key_435";

    public const string CastleHint = "language_key_92";
    public const string CastleTicketHint = "language_key_93";
    public const string EnterWithTicket = "language_key_94";
    public const string EnterWithZem = "language_key_95";
    public const string CastleResultTitle = "language_key_72";
    public const string CastleResultHint = "language_key_73";

    /// <summary>[VALUE] is the floor.</summary>
    public const string FloorReached = "language_key_75";

    /// <summary>[VALUE] is the floor.</summary>
    public const string BestFloor = "language_key_76";

    public const string LegacyDungeonTitle = "language_key_200";
    public const string LegacyDungeonHint = "language_key_201";
    public const string CurrentFloor = "language_key_202";
    public const string EnterFree = "language_key_203";
    public const string LegacyDungeonEnter = "language_key_204";
    public const string Reset = "language_key_205";
    public const string LegacyDungeonRules = "language_key_206";

    /// <summary>[VALUE] is the price in Zem. Shown in a white label: the text brings its own colours.</summary>
    public const string LegacyResetQuestion = "language_key_98";

    public const string LegacyResetLocked = "language_key_99";
    public const string LegacyResetDone = "language_key_100";

    /// <summary>[VALUE] is the chance of a legacy, in percent.</summary>
    public const string LegacyBossWarning = "language_key_266";

    /// <summary>Titles the results of both the legacy dungeon and the sea god's temple.</summary>
    public const string ExpeditionResultTitle = "language_key_142";

    public const string LastFloorReached = "language_key_143";

    /// <summary>[VALUE] is the number of floors to the next tenth floor.</summary>
    public const string FloorsToGuardian = "language_key_144";

    public const string LegaciesFound = "language_key_145";
    public const string HonourEarned = "language_key_146";

    /// <summary>Said by an abyss monster when a soldier's skill has no effect on it.</summary>
    public const string AbyssTaunt = "language_key_377";

    public const string SeaGodQuestion = "language_key_571";
}
