/*
 * Names the tags with which animation clips report that a movement, a boss's attack or a
 * projectile's flight has reached a certain point. A clip's event carries the tag as plain text,
 * so the compiler can't notice when a constant and its clip drift apart.
 */
namespace Zelvorn.Game.Core.Names;

public static partial class Tags
{
    // Sent by the events of animation clips.
    public const string AnimationDone = "AnimationDone";
    public const string LabelAnimationDone = "LabelAnimationDone";
    public const string EnableAnimationDone = "EnableAnimationDone";
    public const string DisableAnimationDone = "DisableAnimationDone";
    public const string Hide = "HIDE";
    public const string ShowUi = "ShowUI";

    // Monsters.
    public const string BossAttackAnimationDone = "BossAttackAnimationDone";
    /// <summary>
    /// Shares its beginning with BossAttackAnimationDone; a receiver has to compare whole texts to
    /// tell them apart.
    /// </summary>
    public const string BossAttackAnimationDoneDot = "BossAttackAnimationDone_Dot";
    public const string BossDieAnimationDone = "BossDieAnimationDone";
    public const string StartDragonBreath = "StartDragonBreath";
    public const string EndDragonBreath = "EndDragonBreath";

    // Projectiles and skills.
    public const string ArrivedAnimation = "ArrivedAnimation";
    public const string RemoveAction = "RemoveAction";
    public const string FirstMoveDone = "FIRST_MOVE_DONE";
    public const string SecondMoveDone = "SECOND_MOVE_DONE";
    public const string ThirdMoveDone = "THIRD_MOVE_DONE";
    /// <summary>
    /// Mixes capitals and small letters, which must be kept exactly.
    /// </summary>
    public const string AudioPingStart = "Audio_ping_Start";
}
