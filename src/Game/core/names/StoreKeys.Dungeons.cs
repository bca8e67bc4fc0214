/*
 * Holds the store keys for each dungeon's progress, tickets and rewards not yet shown. The texts
 * are what saved values are found under: a constant can be renamed freely, but a changed text
 * leaves the old value unread. Dungeons do not share keys, so each keeps its own floor and
 * rewards. The sets also differ in content, so code for one dungeon cannot assume that another has
 * the same keys.
 */
using static System.FormattableString;

namespace Zelvorn.Game.Core.Names;

public static partial class StoreKeys
{
    // Default dungeon. Its floors, and the prison's, are "Stage_" and a number; the other dungeons store the number alone.
    public const string DungeonTicket = "CURRENT_PLAYER_DUNGEON_TICKET";
    /// <summary>
    /// Holds a text such as "Stage_12". Read the digits as a number before comparing floors,
    /// because as text "Stage_9" sorts after "Stage_12".
    /// </summary>
    public const string DungeonStage = "CURRENT_PLAYER_DUNGEON_STAGE";
    public const string DungeonBestStage = "CURRENT_BEST_DUNGEON_STAGE";
    public const string DungeonCleared = "CURRENT_PLAYER_DUNGEON_STAGE_CLEARED";
    public const string DungeonSavedHp = "CURRENT_DUNGEON_MONSTER_SAVED_HP";
    /// <summary>
    /// Separate from PrisonWaitingFood, so handing over the food of one dungeon leaves the other's
    /// waiting amount alone.
    /// </summary>
    public const string DungeonWaitingFood = "CURRENT_PLAYER_WAIT_DUNGEON_REWARD_FOOD";
    public const string DungeonWaitingZem = "CURRENT_PLAYER_WAIT_DUNGEON_REWARD_ZEM";

    // Prison.
    public const string PrisonTicket = "CURRENT_PLAYER_PRISON_DUNGEON_TICKET";
    public const string PrisonStage = "CURRENT_PRISON_DUNGEON_STAGE";
    public const string PrisonCleared = "CURRENT_PLAYER_PRISON_DUNGEON_STAGE_CLEARED";
    /// <summary>
    /// The word order differs from the prison's other keys, "DUNGEON_PRISON" instead of
    /// "PRISON_DUNGEON", so the key cannot be formed by swapping a suffix.
    /// </summary>
    public const string PrisonSavedHp = "CURRENT_DUNGEON_PRISON_MONSTER_SAVED_HP";
    public const string PrisonWaitingFood = "CURRENT_PLAYER_WAIT_PRISON_DUNGEON_REWARD_FOOD";
    public const string PrisonWaitingMemory = "CURRENT_PLAYER_WAIT_PRISON_DUNGEON_REWARD_PIECEOFMEMORY";

    // Legacy dungeon.
    public const string LegacyDungeonTicket = "CURRENT_PLAYER_LEGACY_DUNGEON_TICKET";
    /// <summary>
    /// Holds the bare number, so floor 12 is "12". Code taken over from the default dungeon must
    /// not expect or add "Stage_".
    /// </summary>
    public const string LegacyDungeonStage = "CURRENT_LEGACY_DUNGEON_STAGE";
    public const string LegacyDungeonBestStage = "CURRENT_BEST_LEGACY_DUNGEON_STAGE";
    public const string LegacyDungeonCleared = "CURRENT_PLAYER_LEGACY_DUNGEON_STAGE_CLEARED";
    public const string LegacyDungeonResetsToday = "LEGACY_DUNGEON_RESET_COUNT_TODAY";
    public const string LegacyDungeonFood = "GetFoodFromLegacyDungeon";
    public const string LegacyDungeonPopupWait = "LegacyDungeonPopupWait";

    // Training.
    public const string TrainingStage = "CURRENT_TRAINING_DUNGEON_STAGE";
    /// <summary>
    /// This group has neither a ticket nor a best floor, unlike the legacy dungeon's.
    /// </summary>
    public const string TrainingCleared = "CURRENT_PLAYER_TRAINING_DUNGEON_STAGE_CLEARED";
    public const string TrainingGold = "CURRENT_PLAYER_GOLD_TRAINING_DUNGEON";

    // Abyss.
    public const string AbyssRunState = "GO_ABYSS_DUNGEON";
    public const string AbyssStage = "CURRENT_ABYSS_REBORN_DUNGEON_STAGE";
    public const string AbyssBestStage = "CURRENT_BEST_ABYSS_REBORN_DUNGEON_STAGE";
    /// <summary>
    /// A second record beside AbyssBestStage, differing only by "_TEMP"; writing one does not
    /// update the other.
    /// </summary>
    public const string AbyssBestStageTemp = "CURRENT_BEST_ABYSS_REBORN_DUNGEON_STAGE_TEMP";
    public const string AbyssTryCount = "ABYSS_DUNGEON_TRY_COUNT";
    public const string AbyssFood = "CURRENT_PLAYER_FOOD_AbyssTemp";
    public const string AbyssPopupWait = "ShowAbyssRewardPopup";

    // Dragon.
    public const string DragonTicket = "CURRENT_PLAYER_DRAGON_DUNGEON_TICKET";
    public const string DragonLevel = "CURRENT_DRAGON_LEVEL";
    /// <summary>
    /// Kept apart from DragonLevel, so a change of the current level does not overwrite the level
    /// last slain.
    /// </summary>
    public const string DragonSlainLevel = "LAST_SLAIN_DRAGON_LEVEL";
    public const string DragonCleared = "CURRENT_PLAYER_DRAGON_DUNGEON_STAGE_CLEARED";
    public const string DragonTryCount = "CURRENT_PLAYER_DRAGON_DUNGEON_TRY_COUNT";
    public const string DragonHpRemaining = "DRAGON_HP_REMAIN";
    public const string DragonPopupWait = "IsShowDragonDungeonResult";
    public const string DragonEggs = "CURRENT_PLAYER_DRAGON_EGG";
    public const string DragonEggHatchStart = "START_TIME_HATCH_DRAGON_EGG";
    /// <summary>
    /// Holds one of the EggPrizes texts, for example "eye", and not a number as the floor keys do.
    /// </summary>
    public const string DragonEggNextResult = "NEXT_DRAGON_EGG_RESULT";

    // Sea god.
    public const string PoseidonStage = "CURRENT_HEAVEN_POSEIDON_DUNGEON_STAGE";
    public const string PoseidonBestStage = "CURRENT_BEST_HEAVEN_POSEIDON_DUNGEON_STAGE";
    public const string PoseidonCleared = "CURRENT_PLAYER_HEAVEN_POSEIDON_DUNGEON_STAGE_CLEARED";
    public const string PoseidonFood = "GetFoodFromHeavenDungeon";
    public const string PoseidonPopupWait = "HeavenPoseidonDungeonPopupWait";
    /// <summary>
    /// Shares its stem with PoseidonBootyLegacy, which appends a number: 42 gives
    /// "BootyHeavenPoseidonDungeon_42". The word endings here cannot collide with those numbers.
    /// </summary>
    public const string PoseidonBootyMemory = "BootyHeavenPoseidonDungeon_Memory";
    public const string PoseidonBootyHonor = "BootyHeavenPoseidonDungeon_Honor";

    /// <summary>Count: levels of legacy 42, 43 or 44 won in the current run.</summary>
    public static string PoseidonBootyLegacy(int _legacy) => Invariant($"BootyHeavenPoseidonDungeon_{_legacy}");
}
