using System.Collections.Generic;
using Zelvorn.Engine;
using Zelvorn.Game.Core.Logging;
using Zelvorn.Game.Core.Names;
using Zelvorn.Game.Core.Save;
using Zelvorn.Game.Core.Stats;

namespace Zelvorn.Game.Battle.Monsters;

/// <summary>The dragon. It bites or breathes fire, and keeps its wounds from one run to the next.</summary>
public sealed class csMonster_Dragon : csMonsterBase
{
    public const string BreathTrigger = "Monster_DragonBoss_Attack";
    public const string BiteTrigger = "Monster_DragonBoss_Attack2";

    private const int BreathsInTen = 2;

    /// <summary>What each lick of the breath deals, of a bite's damage.</summary>
    private const int BreathPercent = 30;

    public SceneObject mBreathObject = null!;

    // It is a puppet, not one picture, so it has no name key.
    protected override string DisplayName => MonsterNames.Translated(Prefabs.ChaMonsterDragonrade);

    public override void CustomStart() => mBreathObject.SetActive(false);

    public override void Listener(string _tag, Dictionary<string, string>? _info)
    {
        base.Listener(_tag, _info);
        if (_tag == Tags.BossAttackAnimationDoneDot)
            Strike(mAttackDamage.AtPercent(BreathPercent));
        else if (_tag is Tags.StartDragonBreath or Tags.EndDragonBreath)
            mBreathObject.SetActive(_tag == Tags.StartDragonBreath);
    }

    protected override void ReadFigures(IReadOnlyDictionary<string, string> _info)
    {
        base.ReadFigures(_info);
        mCurrentMonsterHP = Saved.Big(StoreKeys.DragonHpRemaining, mCurrentMonsterHP);
    }

    protected override void Flinch()
    {
        Saved.Set(StoreKeys.DragonHpRemaining, mCurrentMonsterHP.ToText());
        base.Flinch();
    }

    protected override string ChooseAttack()
    {
        string trigger = Dice.Int(0, 10) < BreathsInTen ? BreathTrigger : BiteTrigger;
        Debug.Log(trigger);
        return trigger;
    }
}
