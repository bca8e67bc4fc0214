/*
 * Maps the occasions on which the game plays audio to file names, so that callers depend on the
 * occasion and a file can be swapped in one place. The texts carry neither folder nor extension.
 * Many differ widely from their constants, so search by the text when tracing a file and by the
 * constant when tracing its use.
 */
namespace Zelvorn.Game.Core.Names;

/// <summary>Names of the music and the sound effects: each is a file under <c>Resources/audio</c>.</summary>
public static class Sounds
{
    // Music
    public const string BattleMusic = "default_bgm_battle_sound";
    public const string DungeonMusic = "default_bgm_battle_dungeon";
    public const string StoryMusic = "bgm_story_mode";

    // Interface
    public const string Button = "ui_button_sound_default";
    public const string Purchase = "ui_purchase";
    public const string LevelUp = "level_up";
    public const string Upgrade = "upgrade_player_effect";
    public const string NewTreasure = "GetPetFirst";
    /// <summary>
    /// The file is named after a skill buff although the constant stands under the interface
    /// sounds; replacing the file changes what is heard at a hatching.
    /// </summary>
    public const string EggHatch = "Sound_1_21_skill_buff1";
    public const string Rebirth = "rebirth_effect_sound";
    public const string SplashJingle = "splash_jingle";
    /// <summary>
    /// Nothing in the file's name tells of its use, so this constant is the only link between the
    /// two here.
    /// </summary>
    public const string Notification = "slow_spring_board";
    public const string Lighter = "lighter_flick";

    // Battle
    public const string ReadyGo = "sound_ready_go";
    public const string Warning = "emergency_siren";
    public const string SwordSwing = "sword_swing";
    public const string Hit = "effect_knife_default_hit";
    public const string CriticalHit = "effect_knife_critical";
    public const string HeroHurt = "player_hit_sound";
    public const string Heal = "player_healing_sound";
    public const string Coin = "drop_the_coin";
    public const string CoinCollected = "get_the_coin";

    // Monsters
    public const string MonsterArrive = "monster_show_arrived";
    public const string MonsterAttack = "monster_attack";
    public const string MonsterDeath = "monster_death";
    public const string BossLanding = "Enable_Boss_Boom";
    public const string BossDeath = "boss_death";
    public const string DoorBreak = "door_break";
    public const string DragonRoar = "dragon_roar";
    public const string DragonBreath = "dragon_breath";

    // Skills
    public const string EnergyBolt = "skill_audio_type_15";
    /// <summary>
    /// The numbers in these file names skip values (15, 16, 18, 20, 21, 27, 29), so a name cannot
    /// be built from a counter.
    /// </summary>
    public const string Fireball = "skill_audio_type_16";
    public const string PowerBuff = "skill_audio_type_18";
    public const string HeavyStrike = "skill_audio_type_20";
    public const string SpeedBuff = "skill_audio_type_21";
    public const string GodSpear = "skill_audio_type_27";
    public const string GravityBall = "skill_audio_type_29";
    /// <summary>
    /// Skill 30 is split into four files with a second number, 1 to 4. There is no plain
    /// "skill_audio_type_30" in this list, so a name made from the skill's number alone would not
    /// match any of the four.
    /// </summary>
    public const string SummonedDragonFlash = "skill_audio_type_30_1";
    public const string SummonedDragonArrive = "skill_audio_type_30_2";
    public const string SummonedDragonCry = "skill_audio_type_30_3";
    public const string SummonedDragonFire = "skill_audio_type_30_4";
    public const string Thunder = "thunder_sound_default";
    public const string Explosion = "cannon_explosion";
    /// <summary>
    /// Differs from SampleArrowDrop only in its last digit, 2 against 1; mixing them up gives a
    /// valid name but the wrong sound.
    /// </summary>
    public const string FireArrow = "default_arrow_drop_2";
    public const string SampleArrowDrop = "default_arrow_drop_1";
    public const string SampleArrowArrived = "default_arrow_arrived";
}
