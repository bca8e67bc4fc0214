using Zelvorn.Game.Core.Names;

namespace Zelvorn.Game.Core.Exchanges;

// What the fight pays, what a stage or a death settles, and the rebirth.
public static partial class ExchangeKinds
{
    /// <summary>A wave monster's gold, which waits on the stage until its boss falls.</summary>
    public static readonly ExchangeKind LadderKill = AtOnce("LADDER_KILL", [], [StoreKeys.WaitingGold]);

    /// <summary>A coin left on the field, paid as it is picked up or swept away.</summary>
    public static readonly ExchangeKind LooseCoin = AtOnce("LOOSE_COIN", [], [StoreKeys.Gold, StoreKeys.Zem, StoreKeys.Food]);

    /// <summary>The chance of an essence at a death, on the road and in the dungeons.</summary>
    public static readonly ExchangeKind EssenceDrop = AtOnce("ESSENCE_DROP", [], [StoreKeys.Essence]);

    /// <summary>The gold that waited on a stage, paid by the banner after it.</summary>
    public static readonly ExchangeKind StageGold = AtOnce("STAGE_GOLD", [StoreKeys.WaitingGold], [StoreKeys.Gold]);

    /// <summary>The gold that waited on a stage, lost as the hero dies on it or starts it again.</summary>
    public static readonly ExchangeKind StageGoldLost = AtOnce("STAGE_GOLD_LOST", [StoreKeys.WaitingGold], []);

    /// <summary>Fighting on after a death, for Zem.</summary>
    public static readonly ExchangeKind DeathContinue = AtOnce("DEATH_CONTINUE", [StoreKeys.Zem], []);

    /// <summary>A level of the hero, for the experience it took, and the stat point that comes with it.</summary>
    public static readonly ExchangeKind LevelUp = AtOnce("LEVEL_UP", [StoreKeys.Experience], [StoreKeys.StatPoints]);

    /// <summary>
    /// The gold, the gear, the quests and the stage, for honour; after an abyss run, with the run's honour, whose count stays
    /// for its result to show.
    /// </summary>
    public static readonly ExchangeKind Rebirth = AtOnce("REBIRTH",
        [StoreKeys.Gold, StoreKeys.WaitingGold, StoreKeys.Experience, .. RebirthResets()],
        [StoreKeys.Food, StoreKeys.AbyssFood, .. RebirthResets()]);

    // A monster of a side mode. Winnings that wait are credited by the run's result; the others are the player's at once.
    public static readonly ExchangeKind CastleKill =
        AtOnce("CASTLE_KILL", [], [StoreKeys.DungeonWaitingFood, StoreKeys.DungeonWaitingZem]);
    public static readonly ExchangeKind PrisonKill =
        AtOnce("PRISON_KILL", [], [StoreKeys.PrisonWaitingFood, StoreKeys.PrisonWaitingMemory]);
    public static readonly ExchangeKind WantedKill =
        AtOnce("WANTED_KILL", [], [StoreKeys.Food, Family(number => StoreKeys.BossKills(ItemKeys.Soldier(number)))]);
    public static readonly ExchangeKind LegacyDungeonKill =
        AtOnce("LEGACY_DUNGEON_KILL", [], [StoreKeys.Food, StoreKeys.LegacyDungeonFood, Family(ItemKeys.Legacy)]);
    public static readonly ExchangeKind TrainingKill = AtOnce("TRAINING_KILL", [], [StoreKeys.Gold, StoreKeys.TrainingGold]);
    public static readonly ExchangeKind AbyssKill = AtOnce("ABYSS_KILL", [], [StoreKeys.AbyssFood]);
    public static readonly ExchangeKind DragonKill = AtOnce("DRAGON_KILL", [], [StoreKeys.Zem, StoreKeys.DragonEggs]);
    public static readonly ExchangeKind SeaGodKill = AtOnce("SEA_GOD_KILL", [],
    [
        StoreKeys.Food, StoreKeys.PiecesOfMemory, StoreKeys.PoseidonFood, Family(ItemKeys.Legacy),
        Family(StoreKeys.PoseidonBootyLegacy),
    ]);

    /// <summary>What a rebirth sets back to the start, as a new game has it.</summary>
    private static string[] RebirthResets() =>
        [.. EquipmentLevels(), Family(StoreKeys.QuestLevel), Family(StoreKeys.QuestValue), Family(StoreKeys.QuestAuto)];

    private static readonly ExchangeKind[] BattleKinds =
    [
        LadderKill, LooseCoin, EssenceDrop, StageGold, StageGoldLost, DeathContinue, LevelUp, Rebirth,
        CastleKill, PrisonKill, WantedKill, LegacyDungeonKill, TrainingKill, AbyssKill, DragonKill, SeaGodKill,
    ];
}
