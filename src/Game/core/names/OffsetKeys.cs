namespace Zelvorn.Game.Core.Names;

/// <summary>Rows of the offset table: the digits appended to a figure for every hundred stages or levels.</summary>
public static class OffsetKeys
{
    public const string MonsterHp = "OFFSET_MONSTER_HP";
    public const string MonsterAttack = "OFFSET_MONSTER_ATT";
    public const string MonsterReward = "OFFSET_MONSTER_REWARD";
    public const string BossHp = "OFFSET_BOSS_HP";
    public const string BossAttack = "OFFSET_BOSS_ATT";
    public const string RebirthReward = "REBIRTH_REWARD";
    public const string HitPointPrice = "WEAPON_HP_PRICE";
    public const string HitPointGain = "WEAPON_HP_VALUE";
}
