using System.Numerics;
using Zelvorn.Engine;
using Zelvorn.Game.Battle.Hub;

namespace Zelvorn.Game.Battle.Weapons;

/// <summary>A ball that deals its damage in equal hits, the first at once, and vanishes when it finds nobody to hit.</summary>
public sealed class csWeaponGravity : Component
{
    private BigInteger mDamage;
    private int nCount;

    public void SettingDataStart(BigInteger _damage, int _attackCount, float _sec)
    {
        (mDamage, nCount) = (_damage / _attackCount, _attackCount);
        CallEvery(_sec / _attackCount, SkillAction);
    }

    private void SkillAction()
    {
        if (nCount-- > 0 && csPlayGameController.Current.AttackHelper(mDamage, false))
            return;
        CancelCall(SkillAction);
        Owner.Destroy();
    }
}
