using System.Collections.Generic;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>The keys of the record that describes a monster to be spawned, and the values of its type.</summary>
public static class MonsterInfo
{
    public const string Type = "TYPE";
    public const string AttackDelay = "ATT_DELAY";
    public const string Damage = "DAMAGE";
    public const string Hp = "HP";
    public const string Reward = "REWARD";
    public const string RewardType = "REWARD_TYPE";

    public const string DefaultType = "Default";
    public const string StrongType = "StrongMonster";

    public static bool IsStrong(IReadOnlyDictionary<string, string> _info) => _info[Type] != DefaultType;
}
